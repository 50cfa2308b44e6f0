/*
 * Handles the quit key, pausing, the delayed quits and uploads, and the navigation bar. LateUpdate
 * opens the quit popup; CoroGameQuit then starts an upload, waits, and ends the run only if
 * SavesBeforeEnding agrees. InGameScene guards the quit key and the save on pause, so neither acts
 * in the login scene.
 */
namespace ProjectSaltmarrow.State;

/// <summary>Lives for the whole run and keeps the long-lived components under it. Saves on pause and quit.</summary>
public sealed partial class GameManager : Singleton<GameManager>, ILateUpdate
{
    public const string LoginSceneName = "LoginScene";
    public const string GameSceneName = "GameScene";

    private const float NavigationBarSeconds = 0.1f;

    /// <summary>The quit popup was confirmed.</summary>
    public bool GameQuitCheck;

    /// <summary>A new player has not closed the tutorial yet.</summary>
    public bool GameFirstCheck;

    /// <summary>The backend offers the community page.</summary>
    public bool CafeCheck;

    private Services.INavigationBar? _systemUI;

    public static bool InGameScene => Runtime.Current.SceneName == GameSceneName;

    public IEnumerable<Wait> CoroGameQuit(float seconds)
    {
        // The upload runs beside this coroutine and is not awaited; the seconds that follow are
        // the time it gets before the save that decides about quitting.
        Start(BackendManager.Instance.CoroOnlineSaveData());
        yield return Wait.Seconds(seconds);
        if (SavesBeforeEnding())
            Runtime.Current.RequestQuit();
    }

    /// <summary>For the login scene, where quitting saves nothing.</summary>
    public IEnumerable<Wait> CoroNotSaveGameQuit(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Runtime.Current.RequestQuit();
    }

    public IEnumerable<Wait> CoroAlarmOnlineSave(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Start(BackendManager.Instance.CoroOnlineSaveData());
    }

    public void LateUpdate()
    {
        if (!Runtime.Current.Input.EscapePressed || !InGameScene)
            return;
        var hub = GameSceneManager.Instance;
        // The key does nothing while a popup's backdrop, the quit popup or the item display is
        // active, so the quit popup never opens over them.
        if (!hub.PopupUIImageBack.IsActive && !hub.GameQuitPopupUI.IsActive && !ItemManager.Instance.GetItemUIImageBack.IsActive)
            hub.OpenPopup(hub.GameQuitPopupUI);
    }

    protected override void OnFirstFrame()
    {
        _systemUI = GameHost.Services.NavigationBar;
        _systemUI.Hide();
        Start(SystemUIRun());
    }

    protected override void OnFocus(bool focused)
    {
        // The bar is null until the first frame, and a focus change before that is ignored.
        _systemUI?.Hide();
        _systemUI?.Reapply();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused || !InGameScene)
            return;
        IOManager.Instance.IOSys.DeleteMirrorFiles();
        SaveEverything();
    }

    private static bool SaveEverything() => IOManager.Instance.IOSys.SaveAll();

    private IEnumerable<Wait> SystemUIRun()
    {
        while (true)
        {
            // Waiting inside the endless loop hands control back, so the bar is reapplied about
            // ten times a second.
            yield return Wait.Seconds(NavigationBarSeconds);
            _systemUI?.Reapply();
        }
    }
}
