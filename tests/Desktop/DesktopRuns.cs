using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace ProjectSaltmarrow.Tests.Desktop;

/// <summary>Runs of the real program shared among a few virtual desktops, each of which plays one run at a time.</summary>
internal static class DesktopRuns
{
    private const int Desktops = 5;

    /// <param name="once">Plays run n, and says where it was cut and what was found wrong, if anything.</param>
    public static async Task Play(int runs, Func<VirtualDesktop, int, (string Moment, string? Fault)> once, ITestOutputHelper output)
    {
        var results = new ConcurrentBag<(string Moment, string? Fault)>();
        var next = -1;
        await Task.WhenAll(Enumerable.Range(0, Desktops).Select(_ => Task.Factory.StartNew(() =>
        {
            using var desktop = new VirtualDesktop();
            for (int run; (run = Interlocked.Increment(ref next)) < runs;)
            {
                try
                {
                    results.Add(once(desktop, run));
                }
                catch (Exception fault) when (fault is not Xunit.Sdk.XunitException)
                {
                    results.Add(("never", $"run {run}: the play broke off: {fault}"));
                }
            }
        }, TaskCreationOptions.LongRunning)));

        foreach (var group in results.GroupBy(result => result.Moment).OrderBy(group => group.Key))
            output.WriteLine($"{group.Key}: {group.Count()}");
        Assert.Equal(runs, results.Count);
        foreach (var fault in results.Select(result => result.Fault).OfType<string>())
            output.WriteLine(fault);
        Assert.Empty(results.Select(result => result.Fault).OfType<string>());
    }
}
