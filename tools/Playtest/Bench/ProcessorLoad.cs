using System.Diagnostics;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Playtest;

/// <summary>
/// The processor time of all threads of the real program in a busy battle, beside that of a bare window of the same size
/// drawn at the same rate, each in a process of its own on the bench's display. Needs xdotool, which touches the title and
/// gives the focus to another window.
/// </summary>
internal static class ProcessorLoad
{
    public const string BareCommand = "bare-window";

    private const int Seconds = 60;
    private const int FocusTakerSide = 160;

    /// <summary>Seconds: every buff runs for longer than the whole measurement.</summary>
    private const float BuffTime = 3600;
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(5);

    /// <summary>Prints each figure in percent of one core, and the game's over the bare window's.</summary>
    public static void Run(int width, int height)
    {
        double bare;
        using (var window = Launch(BareCommand, $"{width}", $"{height}"))
            bare = ShareOfACore(window);
        Bench.Print("cpu_bare_percent", 100 * bare);

        using var player = GameDriver.NewGame(store =>
        {
            BusyBattle.Arrange(store);
            store.Stage = store.BestStage = 201;
            (store.ShopWizardBuff1Time, store.ShopWizardBuff2Time, store.Merge50WizardBuff3Time) = (BuffTime, BuffTime, BuffTime);
            (store.ShopAutoMergeBuffTime, store.ShopSkip1StageBuffTime) = (BuffTime, BuffTime);
        });
        player.Quit();
        using var game = new GameProcess(player.DataFolder);
        EnterGame(game);
        var focused = ShareOfACore(Process.GetProcessById(game.Id));
        Bench.Print("cpu_percent", 100 * focused);
        Bench.Print("cpu_ratio", focused / bare);

        using var other = Launch(BareCommand, $"{FocusTakerSide}", $"{FocusTakerSide}");
        Xdotool("windowfocus", "--sync", WindowOf(other.Id));
        var unfocused = ShareOfACore(Process.GetProcessById(game.Id));
        Bench.Print("cpu_unfocused_percent", 100 * unfocused);
        Bench.Print("cpu_unfocused_ratio", unfocused / bare);
        other.Kill();
    }

    /// <summary>Touches the title until the game scene has loaded, as a returning player does.</summary>
    private static void EnterGame(GameProcess game)
    {
        var window = WindowOf(game.Id);
        game.WaitUntil(() =>
        {
            Xdotool("mousemove", "--window", window, "5", "5", "click", "1");
            return game.HasLogged($"Loaded {GameManager.GameSceneName}.");
        }, pollMilliseconds: 200);
    }

    private static double ShareOfACore(Process process)
    {
        Thread.Sleep(SettlingTime);
        process.Refresh();
        var (start, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(Seconds));
        process.Refresh();
        return (process.TotalProcessorTime - start) / clock.Elapsed;
    }

    /// <summary>Another copy of this tool, started as the game is: through the runtime's host.</summary>
    private static Process Launch(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(ProcessorLoad).Assembly.Location, .. arguments]))!;

    private static string WindowOf(int process)
    {
        for (var tries = 0; ; tries++)
        {
            if (Xdotool("search", "--onlyvisible", "--pid", $"{process}").Split('\n')[0] is { Length: > 0 } window)
                return window;
            if (tries > 100)
                throw new TimeoutException("The window did not open.");
            Thread.Sleep(100);
        }
    }

    private static string Xdotool(params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = run.StandardOutput.ReadToEnd().Trim();
        run.WaitForExit();
        return output;
    }
}
