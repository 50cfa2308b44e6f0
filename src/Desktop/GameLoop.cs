using System.Diagnostics;
using System.Runtime.InteropServices;
using ProjectSaltmarrow.Desktop.Sound;
using ProjectSaltmarrow.Desktop.Windowing;
using ProjectSaltmarrow.Scenes;

namespace ProjectSaltmarrow.Desktop;

/// <summary>
/// Steps the game sixty times a second and draws it, until the game quits, the window closes after a save, the display
/// server loses the window or a signal ends the run.
/// </summary>
internal sealed class GameLoop(GameRun game, GameWindow window)
{
    private const int MaxCatchUpSteps = 5;
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1) / Clock.StepsPerSecond;
    private static readonly TimeSpan MinimisedPollTime = TimeSpan.FromMilliseconds(100);

    /// <summary>Behind other windows the game plays on, and is drawn ten times a second.</summary>
    private const int UnfocusedStepsPerFrame = 6;

    private readonly Stopwatch _clock = new();
    private TimeSpan _nextStep;
    private long _drawnAt;
    private volatile bool _signalled;

    private Runtime Runtime => game.Runtime;

    public void Run()
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        window.SendInputTo(Runtime);
        Runtime.Step();
        window.Draw(Runtime);
        Log.Info(GameWindow.FirstFrameLine);
        window.ShowIcon();

        // Opening a sound card can take a third of a second, so it waits until there is something to look at.
        using var sound = SoundOutput.Open(Runtime.Content);
        Runtime.Audio = sound;
        _clock.Start();
        DisplayFaults.Lost = () => game.Quit(LostCause);
        var cause = "the game loop failed";
        try
        {
            cause = Play(sound);
        }
        finally
        {
            DisplayFaults.Lost = null;
            game.Quit(cause);
            Runtime.Audio = null;
        }
    }

    private const string LostCause = "the display server lost the window";

    /// <returns>How the run ended, for the log.</returns>
    private string Play(SoundOutput? sound)
    {
        while (true)
        {
            if (_signalled)
                return "a signal asked it to";
            if (Runtime.QuitRequested)
                return "the game quit";
            if (DisplayFaults.HasFailed)
                return LostCause;
            // A close whose save fails leaves the window open, and the game asks the player what to do.
            if (window.TakeCloseRequest() && game.Close())
                return "the window was closed";
            Turn(sound);
        }
    }

    private void Turn(SoundOutput? sound)
    {
        var rest = Runtime.IsPaused ? MinimisedPollTime : _nextStep - _clock.Elapsed;
        if (rest > TimeSpan.Zero)
            Thread.Sleep((int)Math.Ceiling(rest.TotalMilliseconds));
        window.PollEvents();
        Runtime.SetPaused(window.IsMinimised);
        sound?.SetPaused(Runtime.IsPaused);
        if (Runtime.IsPaused)
        {
            _nextStep = _clock.Elapsed;
            return;
        }

        var due = (int)((_clock.Elapsed - _nextStep) / StepTime) + 1;
        _nextStep += due * StepTime;
        // Once the game has made its last save, it is not stepped beyond it.
        for (var i = 0; i < Math.Min(due, MaxCatchUpSteps) && !Runtime.QuitRequested; i++)
            Runtime.Step();
        if (window.IsFocused || Runtime.StepCount - _drawnAt >= UnfocusedStepsPerFrame)
        {
            window.Draw(Runtime);
            _drawnAt = Runtime.StepCount;
        }
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _signalled = true);
}
