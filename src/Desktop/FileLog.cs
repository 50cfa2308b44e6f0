using Microsoft.Extensions.Logging;

namespace ProjectSaltmarrow.Desktop;

/// <summary>This run's log. The run before it is kept beside it, with ".old" added to the name.</summary>
public sealed class FileLog : ILogger, IDisposable
{
    private const long MaxBytes = 4 << 20;

    private readonly Lock _gate = new();
    private readonly FileStream _file;

    /// <param name="path">No link, pipe or device stands there; a regular file there becomes the old log.</param>
    public FileLog(string path)
    {
        var isKept = KeepRunBefore(path);
        // Created exclusively, so that nothing that appeared at the name meanwhile is written through.
        _file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        if (!isKept)
        {
            this.LogWarning("{Message}",
                $"{path}.old is no plain file, so the log of the run before was not kept: remove it, and the next run keeps this one.");
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            var text = exception is null ? formatter(state, exception) : $"{formatter(state, exception)} {exception}";
            Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {logLevel}: {Engine.Log.OneLine(text.TrimEnd())}\n");
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _file.Dispose();
    }

    /// <summary>
    /// A rename replaces a link, a pipe or a device at the old log's name as themselves. A folder there is left as it is,
    /// and the log before goes.
    /// </summary>
    /// <returns>Whether the log before is kept, if there was one.</returns>
    private static bool KeepRunBefore(string path)
    {
        if (!File.Exists(path))
            return true;
        try
        {
            new Services.DiskFileSystem().Move(path, path + ".old");
            return true;
        }
        catch (IOException) when (Directory.Exists(path + ".old"))
        {
            File.Delete(path);
            return false;
        }
    }

    private void Write(string entry)
    {
        try
        {
            lock (_gate)
            {
                if (_file.CanWrite && _file.Position < MaxBytes)
                    _file.Write(System.Text.Encoding.UTF8.GetBytes(entry));
            }
        }
        catch (IOException)
        {
            // A full disk must not stop the game, and there is nowhere left to report it.
        }
    }
}
