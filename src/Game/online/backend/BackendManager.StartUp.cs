/*
 * Runs the start-up checks behind the login scene's loading bar: maintenance, lowest version,
 * client data and game connection. The first begins when an access to the backend first succeeds.
 * The maintenance and version steps also load a stored record, whose answer can clear the step's
 * flag on the bar and show a popup; a failed or malformed answer leaves the bar running.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

// The start-up steps. Each sets the loading bar going, and the bar begins the next when it is full.
public sealed partial class BackendManager
{
    private const float CheckBarSeconds = 1.5f;
    /// <summary>
    /// The request leaves 1 second into a 1.5 second bar, so about half a second is left for its
    /// answer before the bar is full.
    /// </summary>
    private const float CheckDelaySeconds = 1;
    private const float ClientDataBarSeconds = 2.5f;
    private const float GameConnectBarSeconds = 3;
    private const float MaintenanceQuitSeconds = 5;

    private static LoginSceneManager Login => LoginSceneManager.Instance;

    private static LoadingImageBarEffect Bar => Login.LoginLoadingImageBar.Owner.Get<LoadingImageBarEffect>();

    public IEnumerable<Wait> CoroStartAppVersionLoad()
    {
        BeginStep("업데이트 버전 확인 중...", CheckBarSeconds).AppVersionCheck = true;
        yield return Wait.Seconds(CheckDelaySeconds);
        AppVersionLoad();
    }

    public IEnumerable<Wait> CoroStartClientDataLoad()
    {
        BeginStep("클라이언트 데이터 확인 중...", ClientDataBarSeconds).ClientDataCheck = true;
        yield break;
    }

    public IEnumerable<Wait> CoroStartGameConnectLoad()
    {
        BeginStep("게임에 접속 중입니다. 잠시만 기다려주세요.", GameConnectBarSeconds).GameConnectCheck = true;
        yield break;
    }

    public void MaintenanceLoad() => _plugin.StorageLoad(IBackendClient.MaintenanceKey, OnMaintenanceAnswer);

    public void AppVersionLoad() => _plugin.StorageLoad(IBackendClient.AppVersionKey, OnAppVersionAnswer);

    /// <summary>
    /// Empties the bar before the caller raises the step's flag on it, so that no step starts with
    /// the last one's full time.
    /// </summary>
    private static LoadingImageBarEffect BeginStep(string text, float barSeconds)
    {
        Login.LoginLoadingImageText.Text = text;
        Bar.LoadingTime = 0;
        Bar.LoadingMaxTime = barSeconds;
        return Bar;
    }

    private IEnumerable<Wait> _coroStartMaintenanceLoad()
    {
        BeginStep("서버 데이터 확인 중...", CheckBarSeconds).MaintenanceCheck = true;
        yield return Wait.Seconds(CheckDelaySeconds);
        MaintenanceLoad();
    }

    private void OnMaintenanceAnswer(BackendAnswer answer)
    {
        if (!answer.IsSuccess)
            return;
        // Four fields parted by backticks, such as true, a title, a body and false for active
        // maintenance without a community. Further fields are ignored; fewer, or a flag that is no
        // boolean, make the record malformed.
        if (answer.Values.Text("value")?.Split('`') is not [var active, var title, var body, var community, ..]
            || !bool.TryParse(active, out var isActive) || !bool.TryParse(community, out var hasCommunity))
        {
            LogMalformed("maintenance record", answer);
            return;
        }
        // Set even when no maintenance is active, since the record carries this flag either way.
        GameManager.Instance.CafeCheck = hasCommunity;
        // An answer so late that the login scene is gone counts as none.
        if (!isActive || !LoginSceneManager.Exists)
            return;
        SaveSystem.DeleteMirrorFiles();
        Bar.MaintenanceCheck = false;
        Login.MaintenancePopupUI.Show();
        Login.MaintenancePopupUIText.Text = $"{title}\n\n{body}".Replace("\\n", "\n");
        Start(GameManager.Instance.CoroNotSaveGameQuit(MaintenanceQuitSeconds));
    }

    private static void OnAppVersionAnswer(BackendAnswer answer)
    {
        if (!answer.IsSuccess)
            return;
        // TryParse accepts NaN, which would fail the comparison below for every version and show
        // the popup, so only finite numbers pass.
        if (!float.TryParse(answer.Values.Text("value"), out var lowest) || !float.IsFinite(lowest))
        {
            LogMalformed("version record", answer);
            return;
        }
        if (float.Parse(GameHost.Version) >= lowest || !LoginSceneManager.Exists)
            return;
        SaveSystem.DeleteMirrorFiles();
        Bar.AppVersionCheck = false;
        Login.AppVersionPopupUI.Show();
    }
}
