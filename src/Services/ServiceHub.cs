namespace ProjectSaltmarrow.Services;

/// <summary>Opens and owns what the game asks of its platform. A service may be replaced before the first step.</summary>
public sealed class ServiceHub : IDisposable
{
    private const string ShippedBackendFile = "backend.json";

    private readonly ServiceThread _thread;
    private readonly BackendDatabase _database;
    private bool _isEndingLate;

    private ServiceHub(
        ServiceSettings settings, string dataFolder, SaveFolder saves, OperatorFile rules, BackendDatabase database,
        Action<Action> post, TimeProvider time)
    {
        _thread = new ServiceThread();
        _database = database;
        Settings = settings;
        DataFolder = dataFolder;
        Saves = saves;

        var backend = new EmbeddedBackend(new BackendServer(database, rules, time), _thread, post);
        (Backend, Push) = (backend, backend);
        var profile = new LocalProfile(settings.Profile, _thread, post);
        (PlatformSignIn, Authentication) = (profile, profile);
        Clip = new ClipPlayer(settings.Ads, post);
        Ads = new ClipAdNetwork(Clip);
        SecondAds = new SecondClipAdNetwork(Clip, post);
        Notifications = Tray;
    }

    public ServiceSettings Settings { get; }
    public string DataFolder { get; }
    public SaveFolder Saves { get; }

    /// <summary>Where both ads networks play; the game gives it a screen.</summary>
    public ClipPlayer Clip { get; }

    /// <summary>Where local notifications arrive; the game shows what it holds.</summary>
    public NotificationTray Tray { get; } = new();

    public IFileSystem Files
    {
        get => Saves.Files;
        set => Saves.Files = value;
    }

    public IBackendClient Backend { get; set; }
    public IPushMessaging Push { get; set; }
    public IPlatformSignIn PlatformSignIn { get; set; }
    public IAuthentication Authentication { get; set; }
    public IAdNetwork Ads { get; set; }
    public ISecondAdNetwork SecondAds { get; set; }
    public ILocalNotifications Notifications { get; set; }
    public IAddressOpener AddressOpener { get; set; } = new SystemAddressOpener();
    public INavigationBar NavigationBar { get; set; } = new DesktopNavigationBar();

    /// <param name="post">Runs an action on the game thread in a later step; called from any thread.</param>
    /// <param name="isCouponItem">Whether the game grants an item code that a coupon names; by default every one.</param>
    /// <exception cref="LaunchException">A setting is missing, or the operator's file or the database cannot be used.</exception>
    public static ServiceHub Open(
        ServiceSettings settings, string dataFolder, string contentFolder, Action<Action> post, TimeProvider time,
        Func<string, bool>? isCouponItem = null)
    {
        Require(settings.SavePassword, nameof(settings.SavePassword));
        Require(settings.Profile, nameof(settings.Profile));
        Require(settings.BackendDatabase, nameof(settings.BackendDatabase));
        var rules = OperatorFile.Read(string.IsNullOrEmpty(settings.BackendFile)
            ? Path.Combine(contentFolder, ShippedBackendFile)
            : Path.Combine(dataFolder, settings.BackendFile), isCouponItem ?? (_ => true));
        var saves = new SaveFolder(dataFolder, settings.SavePassword, time);
        var database = BackendDatabase.Open(
            Path.Combine(dataFolder, settings.BackendDatabase), settings.BackendLockWaitSeconds, saves);
        return new ServiceHub(settings, dataFolder, saves, rules, database, post, time);
    }

    /// <summary>How long the end of a run waits for the backend, which another game may hold locked for longer.</summary>
    public static readonly TimeSpan EndingLimit = TimeSpan.FromSeconds(3);

    /// <summary>Blocks until all work off the game thread has posted its answer.</summary>
    public void WaitUntilIdle() => _thread.WaitUntilIdle();

    /// <summary>
    /// At the end of a run, waits <see cref="EndingLimit"/> at most for all work off the game thread to post its answer.
    /// What is still under way then is not waited for again: it is dropped whole when the process ends.
    /// </summary>
    public void WaitForEnding() => _isEndingLate = !_thread.WaitUntilIdle(EndingLimit);

    /// <summary>
    /// Hears the openers' last answers and finishes the writes still under way, for a few seconds at most, or none where
    /// the end of the run has waited already: a write that the database has not taken by then is dropped whole when the
    /// process ends.
    /// </summary>
    public void Dispose()
    {
        (AddressOpener as IDisposable)?.Dispose();
        if (_thread.Finish(_isEndingLate ? TimeSpan.Zero : EndingLimit))
            _database.Dispose();
        else
            Log.Warning("The backend did not answer in time; its last requests are dropped.");
    }

    private static void Require(string value, string name)
    {
        if (string.IsNullOrWhiteSpace(value))
            throw new LaunchException($"The setting Services:{name} must not be empty.");
    }
}
