using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace ProjectSaltmarrow.Engine;

/// <summary>The program's log. Safe on any thread.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    /// <summary>For lines that come many times a minute; the log file leaves them out.</summary>
    public static void Debug(string message) => Sink.LogDebug("{Message}", message);

    public static void Info(string message) => Sink.LogInformation("{Message}", message);

    public static void Warning(string message) => Sink.LogWarning("{Message}", message);

    public static void Error(string message, Exception? fault = null) => Sink.LogError(fault, "{Message}", message);
}
