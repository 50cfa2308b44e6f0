/*
 * Checks FileLog on real files: what becomes of a log that already stands there, and how an
 * exception is written. xUnit makes a new instance for each test, so each has its own temporary
 * folder, which Dispose removes.
 */
using Microsoft.Extensions.Logging;
using ProjectSaltmarrow.Desktop;

namespace ProjectSaltmarrow.Tests.Desktop;

public sealed class FileLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("log").FullName;

    private string LogFile => Path.Combine(_folder, "game.log");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheRunBeforeIsKeptAsTheOldLogUnlessAFolderStandsThereWhichStaysAsItIs()
    {
        File.WriteAllText(LogFile, "the run before\n");
        new FileLog(LogFile).Dispose();
        Assert.Equal("the run before\n", File.ReadAllText(LogFile + ".old"));

        File.Delete(LogFile + ".old");
        // A folder with a file in it now has the old log's name. Its content must survive, and the
        // new log tells of it in its single line.
        File.WriteAllText(Directory.CreateDirectory(LogFile + ".old").FullName + "/kept.txt", "kept");
        File.WriteAllText(LogFile, "the run before\n");
        new FileLog(LogFile).Dispose();
        Assert.Equal("kept", File.ReadAllText(LogFile + ".old/kept.txt"));
        var line = Assert.Single(File.ReadAllLines(LogFile));
        Assert.Contains("game.log.old is no plain file, so the log of the run before was not kept", line);
    }

    [Fact]
    public void AnEntryWithAnExceptionIsOneLine()
    {
        using (var log = new FileLog(LogFile))
        {
            try
            {
                throw new InvalidOperationException("first\nsecond");
            }
            catch (InvalidOperationException fault)
            {
                log.LogError(fault, "{Message}", "A step failed.");
            }
        }
        var line = Assert.Single(File.ReadAllLines(LogFile));
        // In a verbatim string \n is a backslash and a letter, so the line breaks of message and
        // stack trace must arrive escaped.
        Assert.Contains(@"Error: A step failed. System.InvalidOperationException: first\nsecond\n   at ", line);
    }
}
