namespace ProjectSaltmarrow.State;

public sealed class LoginSceneManager : Singleton<LoginSceneManager>
{
    public Label LoginLoadingImageText = null!;
    public Image LoginLoadingImageBar = null!;
    public SceneObject MaintenancePopupUI = null!;
    public Label MaintenancePopupUIText = null!;
    public SceneObject AppVersionPopupUI = null!;
    public SceneObject LoginFailedPopupUI = null!;
}
