using System.Diagnostics;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Driver;

/// <summary>The real program in a process of its own, for a test or a tool that was built beside it.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>
    /// Only so that a broken run ends; nothing is expected to take nearly this long, even on a machine busy with other
    /// suites.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _logFile;
    private readonly string _dataFolder;

    /// <param name="display">The X display; null keeps this process's own.</param>
    public GameProcess(string dataFolder, string? display = null, params string[] options)
        : this(dataFolder, display, "dotnet", [Path.Combine(AppContext.BaseDirectory, "tinderglade.dll"), .. options])
    {
    }

    /// <param name="program">A game's own program file, as a player starts it, or the host that runs it.</param>
    public GameProcess(string dataFolder, string? display, string program, string[] arguments)
    {
        _dataFolder = dataFolder;
        _logFile = Path.Combine(dataFolder, "game.log");
        var start = new ProcessStartInfo(program, [.. arguments, "--data", dataFolder]) { RedirectStandardError = true };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public bool HasLogged(string line)
    {
        if (!File.Exists(_logFile))
            return false;
        using var log =
            new StreamReader(new FileStream(_logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return log.ReadToEnd().Contains(line);
    }

    public void WaitUntil(Func<bool> condition, int pollMilliseconds = 50)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollMilliseconds))
        {
            if (_process.HasExited)
                throw new InvalidOperationException($"The game ended with {_process.ExitCode}: {_errors.Result}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The game did not get there.");
        }
    }

    /// <summary>
    /// Waits until the first cloud save, five seconds into the game scene, has come and gone: the scene has then played for
    /// some seconds and takes clicks, however slowly the machine ran its start.
    /// </summary>
    public void WaitForTheFirstCloudSave()
    {
        // The names of the save files begin with the separator.
        var mirror = _dataFolder.TrimEnd('/') + SaveFiles.Main.Mirror.Name;
        WaitUntil(() => File.Exists(mirror));
        WaitUntil(() => !File.Exists(mirror));
    }

    public (int Code, string Errors) WaitForExit() => _process.WaitForExit(Patience)
        ? (_process.ExitCode, _errors.Result)
        : throw new TimeoutException("The game did not end.");

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
