using System.Collections.Concurrent;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;
using Xunit.Abstractions;

namespace ProjectSaltmarrow.Tests.Desktop;

/// <summary>Runs of the real program shared among a few virtual desktops, each of which plays one run at a time.</summary>
internal static class DesktopRuns
{
    /// <param name="once">Plays run n, and says where it was cut and what was found wrong, if anything.</param>
    /// <param name="desktops">How many desktops take turns.</param>
    public static async Task Play(
        int runs, Func<VirtualDesktop, int, (string Moment, string? Fault)> once, ITestOutputHelper output, int desktops = 5)
    {
        var results = new ConcurrentBag<(string Moment, string? Fault)>();
        var next = -1;
        await Task.WhenAll(Enumerable.Range(0, desktops).Select(_ => Task.Factory.StartNew(() =>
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

    /// <summary>
    /// Plays the runs that the setting asks for, or the default, each on two data folders of its own that share one backend
    /// file, and removes them after the run.
    /// </summary>
    /// <param name="lockWaitSeconds">How long the devices wait for the backend held elsewhere; the default's where null.</param>
    public static Task PlayOnTwoDevices(
        string runsSetting, int defaultRuns, int? lockWaitSeconds,
        Func<VirtualDesktop, RealCrashTests.Places, int, TwoDevices, (string Moment, string? Fault)> once, ITestOutputHelper output)
    {
        var runs = int.TryParse(Environment.GetEnvironmentVariable(runsSetting), out var asked) ? asked : defaultRuns;
        var places = RealCrashTests.Places.Measure();
        return Play(runs, (desktop, run) =>
        {
            var home = Directory.CreateTempSubdirectory("two-devices").FullName;
            try
            {
                var backend = Path.Combine(home, "shared.db");
                var (phone, tablet) = (Device(home, "phone", backend, lockWaitSeconds), Device(home, "tablet", backend, lockWaitSeconds));
                return once(desktop, places, run, new TwoDevices(home, backend, phone, tablet));
            }
            finally
            {
                Directory.Delete(home, recursive: true);
            }
        }, output);
    }

    /// <summary>The managers are singletons: one game plays headless at a time in a process.</summary>
    private static readonly Lock Headless = new();

    /// <summary>A data folder of its own on the backend file that the devices share.</summary>
    /// <param name="lockWaitSeconds">How long the device waits for the backend held elsewhere; the default's where null.</param>
    public static string Device(string home, string name, string backend, int? lockWaitSeconds = null)
    {
        var folder = Directory.CreateDirectory(Path.Combine(home, name)).FullName;
        var lockWait = lockWaitSeconds is { } seconds ? $$""", "BackendLockWaitSeconds": {{seconds}}""" : "";
        File.WriteAllText(Path.Combine(folder, "settings.json"),
            $$"""{ "Services": { "BackendDatabase": "{{backend}}"{{lockWait}} } }""");
        return folder;
    }

    /// <summary>Plays the folder without a window, and ends the run as a crash would.</summary>
    public static T Headlessly<T>(string folder, Func<GameDriver, T> play)
    {
        lock (Headless)
        {
            using var game = new GameDriver(dataFolder: folder);
            Log.Sink = game.Log;
            var result = play(game);
            game.Kill();
            return result;
        }
    }

    public static void Headlessly(string folder, Action<GameDriver> play) => Headlessly<object?>(folder, game =>
    {
        play(game);
        return null;
    });
}

/// <summary>Two data folders on one backend file, in a folder of their own.</summary>
internal sealed record TwoDevices(string Home, string Backend, string Phone, string Tablet);
