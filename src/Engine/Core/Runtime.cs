using System.Collections.Concurrent;

namespace ProjectSaltmarrow.Engine;

/// <summary>
/// One run of the engine: the scene tree and the step that drives it. A host feeds it input and calls <see cref="Step"/>.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly HashSet<string> _reportedFaults = [];

    public Runtime(ContentLibrary content, Random random)
    {
        Content = content;
        Random = random;
        Steps = new StepLists(this);
        Routines = new RoutineScheduler(this);
        Controls = new ControlRouter(this);
        Current = this;
    }

    /// <summary>Raised for every exception of a step, routine or handler; the game itself goes on.</summary>
    public event Action<Exception>? Faulted;

    public static Runtime Current { get; private set; } = null!;

    public ContentLibrary Content { get; }
    public Random Random { get; set; }
    public InputQueue Input { get; } = new();
    public long StepCount { get; private set; }
    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>Null is silence.</summary>
    public IAudioOutput? Audio { get; set; }

    internal StepLists Steps { get; }
    internal RoutineScheduler Routines { get; }
    internal ControlRouter Controls { get; }

    /// <summary>Runs an action on the game thread at the start of a later step. Safe on any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Step()
    {
        StepCount++;
        DeliverPosted();
        Input.Advance();
        Guard(Controls, static controls => controls.Route());
        LoadRequestedScene();
        Steps.RunFirstFrames();
        Steps.RunUpdates();
        Routines.Run();
        Steps.RunAnimations();
        Steps.RunLateUpdates();
    }

    /// <summary>Runs the actions posted so far; those that they post in turn wait for the next call.</summary>
    public void DeliverPosted()
    {
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
            Guard(action, static run => run());
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Broadcast(component => component.OnPause(paused));
    }

    public void SetFocus(bool focused)
    {
        if (!focused)
            Input.Cancel();
        Broadcast(component => component.OnFocus(focused));
    }

    /// <summary>Asks the host to end the run; it answers with <see cref="NotifyQuit"/>.</summary>
    public void RequestQuit() => QuitRequested = true;

    public void NotifyQuit() => Broadcast(component => component.OnQuit());

    public void Dispose()
    {
        SceneRoot.Destroy();
        PersistentRoot.Destroy();
    }

    internal void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Report(Exception fault)
    {
        if (_reportedFaults.Add($"{fault.GetType()}{fault.StackTrace}"))
            Log.Error("A step failed; the game goes on.", fault);
        Faulted?.Invoke(fault);
    }

    private void Broadcast(Action<Component> notify)
    {
        foreach (var component in All<Component>().Where(each => each.IsRunning).ToList())
            Guard(component, notify);
    }
}
