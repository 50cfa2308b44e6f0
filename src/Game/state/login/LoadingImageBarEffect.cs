namespace ProjectSaltmarrow.State;

/// <summary>Paces the start-up: each step sets its flag and duration, and the full bar begins the next step.</summary>
public sealed class LoadingImageBarEffect : Component, ILateUpdate
{
    private const float RestSeconds = 0.5f;

    public bool MaintenanceCheck;
    public bool AppVersionCheck;
    public bool ClientDataCheck;
    public bool LoginCheck;
    public bool GameConnectCheck;

    /// <summary>Seconds that the bar has run in this step.</summary>
    public float LoadingTime;

    /// <summary>Seconds that this step takes.</summary>
    public float LoadingMaxTime = 1;

    private Image _loadingImageBarImage = null!;
    private float _waitTime;

    private static LoginSceneManager Screen => LoginSceneManager.Instance;

    public void LateUpdate()
    {
        var running = MaintenanceCheck || AppVersionCheck || ClientDataCheck || LoginCheck || GameConnectCheck;
        if (running && !Screen.IsHalted)
            Advance();
        ShowProgress();
    }

    protected override void OnCreated() => _loadingImageBarImage = Owner.Get<Image>();

    /// <summary>The bar was full when its panel was last hidden; a step that shows the panel again starts empty.</summary>
    protected override void OnEnabled() => _loadingImageBarImage.Fill = 0;

    private void ShowProgress() => _loadingImageBarImage.Fill = LoadingTime / LoadingMaxTime;

    private void Advance()
    {
        if (_loadingImageBarImage.Fill < 1)
        {
            LoadingTime += Clock.FrameTime;
            return;
        }
        _waitTime += Clock.FrameTime;
        if (_waitTime <= RestSeconds)
            return;
        _waitTime = 0;
        if (!GameConnectCheck)
            LoadingTime = 0;
        EndStep();
    }

    private void EndStep()
    {
        if (Clear(ref MaintenanceCheck))
            Start(BackendManager.Instance.CoroStartAppVersionLoad());
        else if (Clear(ref AppVersionCheck))
            Start(BackendManager.Instance.CoroStartClientDataLoad());
        else if (Clear(ref ClientDataCheck))
            SignInOrAskConsent();
        else if (Clear(ref LoginCheck))
            ShowTitle();
        else if (Clear(ref GameConnectCheck))
            Runtime.Current.LoadScene(GameManager.GameSceneName);
    }

    private void SignInOrAskConsent()
    {
        if (SaveFiles.MainExists)
        {
            Start(BackendManager.Instance.CoroStartLoginLoad());
            return;
        }
        Screen.ClientDataPopupUI.Show();
        Screen.LoginLoadingImageBackObj.Hide();
    }

    private static void ShowTitle()
    {
        Screen.LoginLoadingImageBackObj.Hide();
        Screen.WarningTextObj.Hide();
        Screen.PressTouchTextObj.Show();
        Screen.TitleImageObj.Show();
    }

    /// <summary>Clears the flag and tells whether it was set.</summary>
    private static bool Clear(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }
}
