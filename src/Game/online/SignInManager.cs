namespace ProjectSaltmarrow.Online;

/// <summary>The platform's half of the sign-in. It sits on the parent of the login scene manager's object.</summary>
public sealed class SignInManager : Component
{
    private const float SetUpDelaySeconds = 1;

    /// <summary>Asks until the platform agrees, then goes on to the authentication service.</summary>
    public void PlatformLogin() => GameHost.Services.PlatformSignIn.Authenticate(isAuthenticated =>
    {
        if (isAuthenticated)
            Start(AuthManager.Instance.CoroLoginPlatformToAuth());
        else
            PlatformLogin();
    });

    protected override void OnFirstFrame() => Start(_coroPlatformLoginSetting());

    private static IEnumerable<Wait> _coroPlatformLoginSetting()
    {
        yield return Wait.Seconds(SetUpDelaySeconds);
        GameHost.Services.PlatformSignIn.Activate(requestIdToken: true, debugLog: true);
    }
}
