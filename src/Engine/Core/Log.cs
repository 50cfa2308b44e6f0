using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace ProjectSaltmarrow.Engine;

/// <summary>
/// The program's log. Safe on any thread. Each message is one line: its line breaks and other control characters,
/// which a text read from a file may hold, are written as escapes.
/// </summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    /// <summary>For lines that come many times a minute; the log file leaves them out.</summary>
    public static void Debug(string message) => Sink.LogDebug("{Message}", OneLine(message));

    public static void Info(string message) => Sink.LogInformation("{Message}", OneLine(message));

    public static void Warning(string message) => Sink.LogWarning("{Message}", OneLine(message));

    public static void Error(string message, Exception? fault = null) => Sink.LogError(fault, "{Message}", OneLine(message));

    /// <summary>The text with \n, \r, \t or a \u escape in place of each control character and line separator.</summary>
    public static string OneLine(string text)
    {
        if (!text.Any(IsBreaking))
            return text;
        var line = new StringBuilder(text.Length + 8);
        foreach (var letter in text)
        {
            line.Append(letter switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when IsBreaking(letter) => $"\\u{(int)letter:x4}",
                _ => letter.ToString(),
            });
        }
        return line.ToString();
    }

    private static bool IsBreaking(char letter) => char.IsControl(letter) || letter is '\u2028' or '\u2029';
}
