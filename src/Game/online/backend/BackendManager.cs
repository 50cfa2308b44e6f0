using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

/// <summary>
/// The player's connection to the backend: start-up checks, account load, server clock, cloud save, posts and coupons.
/// It lives for the whole run.
/// </summary>
public sealed partial class BackendManager : Singleton<BackendManager>
{
    private const string FailedLog = "Failed";

    /// <summary>The last access was refused.</summary>
    public bool ServerConnectFailCheck;

    public string UID = IBackendClient.SignedOut;

    /// <summary>An access has succeeded, and has started the start-up steps.</summary>
    private bool _firstTimeSettingCheck;

    /// <summary>The next access made in the game scene fetches the postbox.</summary>
    private bool _firstTimeGameSettingCheck;

    private IBackendClient _plugin = null!;

    private bool IsSignedIn => UID != IBackendClient.SignedOut;

    /// <summary>Opens the connection, or refreshes it under the present <see cref="UID"/>.</summary>
    public void OnSetBackend()
    {
        if (!_firstTimeSettingCheck)
            UID = IBackendClient.SignedOut;
        _plugin = GameHost.Services.Backend;
        _plugin.Identify(UID, IBackendClient.Korean);
        _plugin.Access(OnAccessAnswer);
    }

    protected override void OnEnabled() => OnSetBackend();

    private void OnAccessAnswer(BackendAnswer answer)
    {
        ServerConnectFailCheck = !answer.IsSuccess;
        if (ServerConnectFailCheck)
        {
            Log.Warning(FailedLog);
            // The requests that this scene's access would have sent again still go later in the run.
            if (_firstTimeGameSettingCheck && GameManager.InGameScene && IsSignedIn)
                PlanResend();
            return;
        }
        ServerTimeInit();
        if (_firstTimeGameSettingCheck && GameManager.InGameScene)
        {
            if (IsSignedIn)
            {
                SendAwaited();
                PostBoxItemInit();
            }
            TellOfCloudNews();
            _firstTimeGameSettingCheck = false;
        }
        if (!_firstTimeSettingCheck)
        {
            _firstTimeSettingCheck = true;
            Start(_coroStartMaintenanceLoad());
            _firstTimeGameSettingCheck = true;
        }
    }

    private static void LogMalformed(string what, BackendAnswer answer) => Log.Warning($"Malformed {what}: {answer.RawText}");
}
