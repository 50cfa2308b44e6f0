using ProjectSaltmarrow.Scenes;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Driver;

/// <summary>
/// Plays the real scenes without a window, as fast as the processor allows. An exception in any step, routine or handler
/// is thrown on to the caller.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly Random _random;
    private readonly bool _ownsDataFolder;
    private GameRun? _run;
    private Exception? _fault;

    /// <param name="dataFolder">Left out, a temporary folder that goes with the driver.</param>
    public GameDriver(int seed = 1, string? dataFolder = null)
    {
        _random = new Random(seed);
        _ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("tinderglade-").FullName;
        Settings = GameSettings.Load(Content.Folder, DataFolder);
        Engine.Log.Sink = Log;
    }

    /// <summary>Called after every step, for a tool that draws or measures.</summary>
    public event Action? Stepped;

    /// <summary>Shared by all drivers, so that each file is read once.</summary>
    public static ContentLibrary ShippedContent { get; } = new(ContentLibrary.Locate());

    public string DataFolder { get; }
    public ContentLibrary Content { get; set; } = ShippedContent;

    /// <summary>May be changed before a launch.</summary>
    public GameSettings Settings { get; }

    /// <summary>Runs at each launch before the first step; the place to swap a service.</summary>
    public Action<ServiceHub>? PrepareServices { get; set; }

    public SimulatedTime Time { get; } = new();
    public RecordedLog Log { get; } = new();
    public RecordedAudio Audio { get; } = new();
    public RecordedOpener Opener { get; } = new();

    public GameRun Run => _run ?? throw new InvalidOperationException("The game is not running.");
    public Runtime Runtime => Run.Runtime;
    public IOManager Store => IOManager.Instance;
    public GameSceneManager Hub => GameSceneManager.Instance;

    /// <summary>A new player who has just closed the tutorial.</summary>
    /// <param name="arrange">Changes the loaded state before the game scene is built from it.</param>
    public static GameDriver NewGame(Action<IOManager>? arrange = null, int seed = 1) =>
        new GameDriver(seed).Launch().EnterGame(arrange);

    /// <summary>Starts the program and takes its first step, in the login scene.</summary>
    public GameDriver Launch()
    {
        Kill();
        _run = new GameRun(Content, Settings, DataFolder, _random, Time);
        Runtime.Audio = Audio;
        Runtime.Faulted += fault => _fault ??= fault;
        Run.Services.AddressOpener = Opener;
        PrepareServices?.Invoke(Run.Services);
        Step();
        return this;
    }

    /// <summary>Goes through the login scene, consent included, until it asks for a touch or stops with a popup.</summary>
    public void ReachTitle()
    {
        var login = LoginSceneManager.Instance;
        bool Arrived() => login.PressTouchTextObj.IsActive || login.IsHalted;
        WaitUntil(() => Arrived() || login.ClientDataPopupUI.IsActive);
        if (Arrived())
            return;
        Tap("ClientDataPopupUIPrivacy1CheckButton");
        Tap("ClientDataPopupUIPrivacy2CheckButton");
        Tap("ClientDataPopupUIApplyButton");
        Tap("PlatformLoginButton");
        WaitUntil(Arrived);
    }

    /// <inheritdoc cref="NewGame"/>
    public GameDriver EnterGame(Action<IOManager>? arrange = null, bool closeTutorial = true)
    {
        ReachTitle();
        if (LoginSceneManager.Instance.IsHalted)
            throw new InvalidOperationException($"The login stopped with a popup. The log:\n{string.Join('\n', Log.Lines)}");
        arrange?.Invoke(Store);
        TapAt(Canvas.Bounds.Centre);
        WaitUntil(() => GameManager.InGameScene);
        if (closeTutorial && GameManager.Instance.GameFirstCheck)
            Tap("TutorialCloseButton");
        return this;
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Quit()
    {
        Run.Quit("the window was closed");
        Kill();
    }

    /// <summary>Ends the run as a crash would: nothing more is saved.</summary>
    public void Kill()
    {
        _run?.Dispose();
        _run = null;
        ThrowFault();
    }

    /// <summary>Quits, and comes back to the game scene on the same data folder.</summary>
    public GameDriver Restart(Action<IOManager>? arrange = null)
    {
        Quit();
        return Launch().EnterGame(arrange);
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Run.Services.WaitUntilIdle();
            Time.Advance(TimeSpan.FromSeconds(1) / Clock.StepsPerSecond);
            Runtime.Step();
            ThrowFault();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * Clock.StepsPerSecond));

    public void WaitUntil(Func<bool> condition, double maxSeconds = 120)
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps > maxSeconds * Clock.StepsPerSecond)
                throw new TimeoutException($"Still waiting after {maxSeconds} s of game time.");
            Step();
        }
    }

    public void Dispose()
    {
        _run?.Dispose();
        _run = null;
        if (_ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void ThrowFault()
    {
        if (_fault is not { } fault)
            return;
        _fault = null;
        System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
    }
}
