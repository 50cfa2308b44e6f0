using Microsoft.Extensions.Logging;

namespace ProjectSaltmarrow.Desktop;

/// <summary>This run's log. The run before it is kept beside it, with ".old" added to the name.</summary>
internal sealed class FileLog : ILogger, IDisposable
{
    private const long MaxBytes = 4 << 20;

    private readonly Lock _gate = new();
    private readonly FileStream _file;

    /// <param name="path">No link, pipe or device stands there; a regular file there becomes the old log.</param>
    public FileLog(string path)
    {
        if (File.Exists(path))
            File.Move(path, path + ".old", overwrite: true);
        // Created exclusively, so that nothing that appeared at the name meanwhile is written through.
        _file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
            Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {logLevel}: {formatter(state, exception)}\n{exception}".TrimEnd() + "\n");
    }

    public void Dispose()
    {
        lock (_gate)
            _file.Dispose();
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
