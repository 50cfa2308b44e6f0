/*
 * Shows the start-up's panels and popups and turns the player's presses into its next routine.
 * OnCreated shows the loading panel, whose LoadingImageBarEffect then paces the steps. With no
 * main save that bar opens the consent popup, and the path runs through
 * ClientDataPopupUIApplyButton and PlatformLoginButton to the login load; with one, the bar starts
 * that load itself. Once the bar reveals the touch text, LateUpdate waits for a press and starts
 * the last step, which ends in the game scene.
 */
namespace ProjectSaltmarrow.State;

/// <summary>The login screen: loading panel, first-run consent, sign-in button and the touch to start.</summary>
public sealed class LoginSceneManager : Singleton<LoginSceneManager>, ILateUpdate
{
    private const float CloseQuitSeconds = 1;

    public SceneObject LoginLoadingImageBackObj = null!;
    public Label LoginLoadingImageText = null!;
    public Image LoginLoadingImageBar = null!;
    public SceneObject WarningTextObj = null!;
    public SceneObject PressTouchTextObj = null!;
    public SceneObject TitleImageObj = null!;
    public Label VersionText = null!;
    public SceneObject MaintenancePopupUI = null!;
    public Label MaintenancePopupUIText = null!;
    public SceneObject AppVersionPopupUI = null!;
    public SceneObject ClientDataPopupUI = null!;
    public SceneObject ClientDataPopupUIPrivacy1UI = null!;
    public SceneObject ClientDataPopupUIPrivacy2UI = null!;
    public Image ClientDataPopupUIPrivacy1CheckButtonImage = null!;
    public Image ClientDataPopupUIPrivacy2CheckButtonImage = null!;
    public SceneObject LoginFailedPopupUI = null!;
    public SceneObject PlatformLoginButtonObj = null!;
    public SceneObject ToastMessageUI = null!;

    /// <summary>A popup that ends the run is up; the loading bar stands still.</summary>
    public bool IsHalted => MaintenancePopupUI.IsActive || AppVersionPopupUI.IsActive || LoginFailedPopupUI.IsActive;

    public void AppVersionPopupUIApplyButton()
    {
        GameHost.Services.AddressOpener.Open(GameHost.Settings.StoreLink);
        Runtime.Current.RequestQuit();
    }

    public void ClientDataPopupUIPrivacy1Button() => ClientDataPopupUIPrivacy1UI.Show();

    public void ClientDataPopupUIPrivacy1CloseButton() => ClientDataPopupUIPrivacy1UI.Hide();

    public void ClientDataPopupUIPrivacy2Button() => ClientDataPopupUIPrivacy2UI.Show();

    public void ClientDataPopupUIPrivacy2CloseButton() => ClientDataPopupUIPrivacy2UI.Hide();

    public void ClientDataPopupUIPrivacy1CheckButton() => Toggle(ClientDataPopupUIPrivacy1CheckButtonImage);

    public void ClientDataPopupUIPrivacy2CheckButton() => Toggle(ClientDataPopupUIPrivacy2CheckButtonImage);

    public void ClientDataPopupUIApplyButton()
    {
        // Both boxes must be ticked; otherwise the popup stays open under the toast and the
        // sign-in button stays hidden.
        if (!IsTicked(ClientDataPopupUIPrivacy1CheckButtonImage) || !IsTicked(ClientDataPopupUIPrivacy2CheckButtonImage))
        {
            ToastMessageUI.Show();
            return;
        }
        ClientDataPopupUI.Hide();
        PlatformLoginButtonObj.Show();
        TitleImageObj.Show();
    }

    public void PlatformLoginButton()
    {
        // The game scene reads this on its first frame to open the tutorial, and its timers stand
        // still while it is true.
        GameManager.Instance.GameFirstCheck = true;
        PlatformLoginButtonObj.Hide();
        TitleImageObj.Hide();
        LoginLoadingImageBackObj.Show();
        Start(BackendManager.Instance.CoroStartLoginLoad());
    }

    public void PopupUICloseButton() => Start(GameManager.Instance.CoroNotSaveGameQuit(CloseQuitSeconds));

    public void LateUpdate()
    {
        // The touch text doubles as the state: it is shown when the login step ends, so earlier
        // presses do nothing.
        if (!PressTouchTextObj.IsActive || !Runtime.Current.Input.Pressed)
            return;
        // Hidden at once, so that a press in a later frame cannot start the routine a second time.
        PressTouchTextObj.Hide();
        LoginLoadingImageBackObj.Show();
        Start(BackendManager.Instance.CoroStartGameConnectLoad());
    }

    protected override void OnCreated()
    {
        IOSystem.RecoverFolder();
        IOManager.Instance.IOSys.DeleteMirrorFiles();
        LoginLoadingImageBackObj.Show();
    }

    protected override void OnFirstFrame() => VersionText.Text = $"Ver {GameHost.Version}";

    /// <summary>
    /// The sprite is the only record of a tick: entry 1 is ticked, and any other picture counts as
    /// unticked, so the first toggle ticks it.
    /// </summary>
    private static bool IsTicked(Image box) => box.Sprite == SpriteManager.Instance.CheckButtonSprite[1];

    private static void Toggle(Image box) => box.Sprite = SpriteManager.Instance.CheckButtonSprite[IsTicked(box) ? 0 : 1];
}
