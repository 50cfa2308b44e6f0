using System.Diagnostics;
using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Desktop;

/// <summary>An X display of its own with a window manager, on which the real program gets real pointer events.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    /// <summary>The server keeps its screen in a file here, so that a test can see what a player would.</summary>
    private readonly string _screenFolder = Directory.CreateTempSubdirectory("screen").FullName;
    private readonly Process _server;
    private readonly Process _windowManager;

    public VirtualDesktop()
    {
        _server = Launch(
            "Xvfb", "-displayfd", "1", "-screen", "0", "1000x800x24", "-fbdir", _screenFolder, "-nolisten", "tcp", "-noreset");
        Display = $":{_server.StandardOutput.ReadLine()}";
        _windowManager = Launch("env", $"DISPLAY={Display}", "openbox", "--startup", "echo ready");
        _windowManager.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>Starts the program for a returning player and touches the title, as often as it takes.</summary>
    public GameProcess Play(string dataFolder, string until = $"Loaded {GameManager.GameSceneName}.") =>
        Play(new GameProcess(dataFolder, Display), until);

    /// <param name="game">Started on this desktop.</param>
    public GameProcess Play(GameProcess game, string until = $"Loaded {GameManager.GameSceneName}.")
    {
        var window = WindowOf(game);
        game.WaitUntil(() =>
        {
            Xdotool($"mousemove --window {window} 5 5 click 1");
            return game.HasLogged(until);
        }, pollMilliseconds: 200);
        return game;
    }

    public string WindowOf(GameProcess game)
    {
        var window = "";
        game.WaitUntil(() => (window = Xdotool($"search --onlyvisible --pid {game.Id}")).Length > 0);
        return window;
    }

    /// <summary>The xdotool command that puts the pointer on a point of the canvas.</summary>
    public string MoveTo(string window, Vector2 point)
    {
        var pixel = PixelOf(window, point, onScreen: false);
        return $"mousemove --window {window} {pixel.X} {pixel.Y}";
    }

    /// <summary>A square of the screen's pixels around a point of the window's canvas, as the player sees it now.</summary>
    public byte[] SeenAround(string window, Vector2 point)
    {
        const int Half = 12;
        var centre = PixelOf(window, point, onScreen: true);
        return Seen(centre.X - Half, centre.Y - Half, 2 * Half, 2 * Half);
    }

    /// <summary>All of the window's pixels that the player sees now.</summary>
    public byte[] SeenWhole(string window)
    {
        var geometry = Geometry(window);
        return Seen(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    private byte[] Seen(int left, int top, int width, int height)
    {
        const int PixelBytes = 4;
        // The screen file has a header of big-endian words: its own length, and the length of a row at word 12; the
        // colour map follows, with an entry of 12 bytes for each colour counted in word 19.
        var screen = File.ReadAllBytes(Path.Combine(_screenFolder, "Xvfb_screen0"));
        int Word(int index) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(index * 4));
        var (pixels, row) = (Word(0) + (Word(19) * 12), Word(12));
        var seen = new byte[width * height * PixelBytes];
        for (var y = 0; y < height; y++)
        {
            screen.AsSpan(pixels + ((top + y) * row) + (left * PixelBytes), width * PixelBytes)
                .CopyTo(seen.AsSpan(y * width * PixelBytes));
        }
        return seen;
    }

    private Dictionary<string, int> Geometry(string window) =>
        Xdotool($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

    private (int X, int Y) PixelOf(string window, Vector2 point, bool onScreen)
    {
        var geometry = Geometry(window);
        var pixel = Vector2.Transform(point, new Viewport(geometry["WIDTH"], geometry["HEIGHT"]).ToPixels);
        return onScreen ? ((int)pixel.X + geometry["X"], (int)pixel.Y + geometry["Y"]) : ((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Does what is asked of the window manager, and asks again every few seconds until it is done: a busy window manager
    /// can miss an activation or a key.
    /// </summary>
    public void Ask(GameProcess game, string commands, Func<bool> done)
    {
        var asked = System.Diagnostics.Stopwatch.StartNew();
        Xdotool(commands);
        game.WaitUntil(() =>
        {
            if (done())
                return true;
            if (asked.Elapsed > AskAgainTime)
            {
                Xdotool(commands);
                asked.Restart();
            }
            return false;
        });
    }

    /// <summary>Closes the window as Alt+F4 does, and waits until the program ends.</summary>
    public (int Code, string Errors) Close(GameProcess game, string window)
    {
        Ask(game, $"windowactivate --sync {window} key alt+F4", () => game.HasExited);
        return game.WaitForExit();
    }

    private static readonly TimeSpan AskAgainTime = TimeSpan.FromSeconds(5);

    public string Xdotool(string commands) => Run("env", [$"DISPLAY={Display}", "xdotool", .. commands.Split(' ')]);

    public static string Run(string program, params string[] arguments)
    {
        using var process = Launch(program, arguments);
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        foreach (var process in (Process[])[_windowManager, _server])
        {
            Run("sh", "-c", $"kill {process.Id}");
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(_screenFolder, recursive: true);
    }

    private static Process Launch(string program, params string[] arguments)
    {
        var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        process.BeginErrorReadLine();
        return process;
    }
}
