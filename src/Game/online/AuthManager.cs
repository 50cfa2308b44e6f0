using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

/// <summary>Trades the platform's token for the user id, and shows push messages as local notifications.</summary>
public sealed class AuthManager : Singleton<AuthManager>
{
    private const float SignInDelaySeconds = 2;
    private const string BellIcon = "Icon/UI_ICON_MENU_BELL";

    /// <summary>Set off the game thread, after <see cref="UserID"/>. Volatile: whoever sees the flag sees the id.</summary>
    public volatile bool LoginCheck;

    public string UserID = "";

    private IAuthentication auth = null!;
    private IPushMessaging? _push;

    public IEnumerable<Wait> CoroLoginPlatformToAuth()
    {
        yield return Wait.Seconds(SignInDelaySeconds);
        auth.SignIn(GameHost.Services.PlatformSignIn.IdToken)
            .ContinueWith(OnSignedIn, TaskContinuationOptions.ExecuteSynchronously);
    }

    public void OnMessageReceived(PushMessage message)
    {
        if (message.Notification is not { } content)
            return;
        var notifications = GameHost.Services.Notifications;
        notifications.CancelAll();
        notifications.Send(new LocalNotification(content.Title, content.Body, BellIcon, Color.White));
    }

    /// <summary>The backend addresses players by their user id, so the token is of no use.</summary>
    public void OnTokenReceived(string token) { }

    protected override void OnFirstFrame()
    {
        auth = GameHost.Services.Authentication;
        _push = GameHost.Services.Push;
        _push.TokenReceived += OnTokenReceived;
        _push.MessageReceived += OnMessageReceived;
    }

    protected override void OnDestroyed()
    {
        _push?.TokenReceived -= OnTokenReceived;
        _push?.MessageReceived -= OnMessageReceived;
    }

    private void OnSignedIn(Task<SignedInUser> signIn)
    {
        if (!signIn.IsCompletedSuccessfully)
            return;
        var user = signIn.Result;
        Log.Info($"User signed in successfully: {user.DisplayName} ({user.UserId})");
        UserID = user.UserId;
        LoginCheck = true;
    }
}
