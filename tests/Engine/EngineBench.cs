/*
 * Gives engine tests a runtime with a fixed random seed, a temporary content folder, a recorded
 * log and a trace. Tests add nodes with Place, advance time with Step and compare what happened
 * with AssertTrace. Faults raised by the runtime are collected, and Dispose fails the test if any
 * remain.
 */
using ProjectSaltmarrow.Driver;

namespace ProjectSaltmarrow.Tests.Engine;

/// <summary>A bare runtime over a scratch content folder.</summary>
public abstract class EngineBench : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("engine").FullName;

    protected EngineBench()
    {
        Log.Sink = Logged;
        Runtime = new Runtime(new ContentLibrary(_folder), new Random(1));
        Runtime.Faulted += Faults.Add;
    }

    protected Runtime Runtime { get; }
    protected RecordedLog Logged { get; } = new();
    protected List<Exception> Faults { get; } = [];

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
        // Checked last, so that the cleanup is done even when this fails. A test that provokes
        // faults must clear the list itself.
        Assert.Empty(Faults);
    }

    protected T Place<T>(T node) where T : INode
    {
        Runtime.SceneRoot.With(node);
        return node;
    }

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Runtime.Step();
    }

    protected void WriteContent(string path, string text)
    {
        var file = Path.Combine(_folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>Checks the trace, given as words, and starts it afresh.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Trace));
        // Reached only after a match, so the next check sees just the newer entries.
        Trace.Clear();
    }
}
