/*
 * Keeps formatted messages of level Information and above in memory, oldest first, so that a
 * driver can quote them when a login stops.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace ProjectSaltmarrow.Driver;

/// <summary>Keeps the latest lines of the log.</summary>
public sealed class RecordedLog : ILogger
{
    private const int Capacity = 500;

    public ConcurrentQueue<string> Lines { get; } = new();

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        // Only the formatter decides whether the exception shows in the line; the 501st line
        // pushes out the oldest.
        Lines.Enqueue(formatter(state, exception));
        if (Lines.Count > Capacity)
            Lines.TryDequeue(out _);
    }
}
