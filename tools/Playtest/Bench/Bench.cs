/*
 * Prints figures for launch time, drawing, processor load and long simulation, one "name: value"
 * line each. Run takes them in turn: real processes for the first frame, a window in this process
 * for frame times, ProcessorLoad for whole programs, and a game without a window for speed and
 * memory. The two measurements in this process hook the game's Stepped event and play the same
 * busy battle, started by StartBusyGame with in-memory save files.
 */
using System.Diagnostics;
using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Desktop.Windowing;
using ProjectSaltmarrow.Driver;

namespace ProjectSaltmarrow.Playtest;

/// <summary>Measures a busy battle: a full board, auto-merge, triple attack speed, and a rune thrown every second.</summary>
internal static class Bench
{
    private const int WindowHeight = 960;
    private const int SecondsPerHour = 3600, Hours = 8;
    private const int DrawnSeconds = 20, Launches = 3;
    private const double Megabyte = 1 << 20;

    public static void Run()
    {
        // The slowest of the three launches is reported, not their average.
        Print("first_frame_ms", Enumerable.Range(0, Launches).Max(_ => TimeFirstFrame()));
        MeasureWindow();
        // Multiplied before dividing, as integer division of the canvas sides first would lose the
        // proportion.
        ProcessorLoad.Run(WindowHeight * (int)Canvas.Width / (int)Canvas.Height, WindowHeight);
        MeasureSimulation();
    }

    public static void Print(string name, double figure) => Console.WriteLine($"{name}: {figure:0.##}");

    private static GameDriver StartBusyGame(WatchedFiles files) =>
        new GameDriver { PrepareServices = services => services.Files = files }.Launch().EnterGame(store =>
        {
            BusyBattle.Arrange(store);
            store.Stage = store.BestStage = 201;
        });

    private static double TimeFirstFrame()
    {
        // Never launched, it only supplies a data folder. Being declared first, it is disposed
        // after the process that uses the folder.
        using var folder = new GameDriver();
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(folder.DataFolder);
        game.WaitUntil(() => game.HasLogged(GameWindow.FirstFrameLine), pollMilliseconds: 2);
        return clock.Elapsed.TotalMilliseconds;
    }

    private static void MeasureWindow()
    {
        var content = GameDriver.ShippedContent;
        var art = new ArtLibrary(content);
        using var window = new GameWindow(art, KoreanFont.Find(""), WindowHeight);
        using var game = StartBusyGame(new WatchedFiles());
        // A player gives the program this time by sitting through the login scene.
        art.WaitUntilRead();

        var frames = new List<double>();
        var clock = Stopwatch.StartNew();
        // Each figure runs from the end of one draw to the end of the next, so it holds the
        // simulation step as well as the drawing.
        game.Stepped += () =>
        {
            window.Draw(game.Runtime);
            frames.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        };
        // Returns the one shared list, which the next call clears, so a caller must reduce it to a
        // number first.
        List<double> FramesOf(Action play)
        {
            frames.Clear();
            clock.Restart();
            play();
            return frames;
        }

        // A warm-up whose times are thrown away.
        FramesOf(() => PlayBusily(game, seconds: 5));
        Print("slowest_first_open_ms", FramesOf(() => OpenEverything(game)).Max());
        var bare = BareFrame.Milliseconds();
        var busy = FramesOf(() => PlayBusily(game, DrawnSeconds)).Average();
        // The bare frame is timed before and after the busy battle and averaged, so that a machine
        // slowly changing speed affects both sides of the ratio alike.
        bare = (bare + BareFrame.Milliseconds()) / 2;
        Print("frame_ms", busy);
        Print("bare_frame_ms", bare);
        Print("frame_ratio", busy / bare);
        Print("resident_mb", Environment.WorkingSet / Megabyte);
    }

    private static void OpenEverything(GameDriver game)
    {
        string[] controls =
        [
            "EnchantObjButton", "EquipObjButton", "QuestObjButton", "ShopObjButton", "StageObjButton",
            "PostButton", "PostPopupUICloseButton", "SkinButton", "SkinCloseButton",
            "OptionButton", "OptionPopupUICloseButton", "TutorialButton", "TutorialCloseButton",
        ];
        foreach (var control in controls)
        {
            game.Tap(control);
            game.Wait(0.7);
        }
    }

    private static void MeasureSimulation()
    {
        var files = new WatchedFiles();
        using var game = StartBusyGame(files);
        var (allocated, steps, seen, writes) = (0L, 0L, GC.GetAllocatedBytesForCurrentThread(), files.Writes);
        game.Stepped += () =>
        {
            var now = GC.GetAllocatedBytesForCurrentThread();
            // A step that saved counts neither its bytes nor itself, but the marks below still
            // move on, so its bytes aren't charged to the next step. Steps of 100, 5000 (saving)
            // and 100 bytes give 200 over 2 steps, or 100 each.
            if (writes == files.Writes)
                (allocated, steps) = (allocated + now - seen, steps + 1);
            (seen, writes) = (now, files.Writes);
        };

        var clock = Stopwatch.StartNew();
        PlayBusily(game, SecondsPerHour);
        // The baseline is taken after an hour of play, so what is set up early on doesn't count as
        // growth. A heap of 40 MB here and 42 MB at the end gives 5 percent.
        var firstHourHeap = GC.GetTotalMemory(forceFullCollection: true);
        PlayBusily(game, (Hours - 1) * SecondsPerHour);
        Print("simulation_x_realtime", Hours * SecondsPerHour / clock.Elapsed.TotalSeconds);
        Print("allocated_bytes_per_step", (double)allocated / steps);
        Print("heap_growth_percent", 100.0 * (GC.GetTotalMemory(forceFullCollection: true) - firstHourHeap) / firstHourHeap);
    }

    private static void PlayBusily(GameDriver game, int seconds)
    {
        for (var second = 0; second < seconds; second++)
            BusyBattle.PlaySecond(game);
    }
}
