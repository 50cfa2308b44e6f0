using System.ComponentModel;
using System.Diagnostics;

namespace ProjectSaltmarrow.Services;

/// <summary>
/// Hands an address to the system's opener as one argument, so that no shell ever reads it. The game never waits for
/// the opener: when it is missing, or refuses the address, the log says so and the game goes on.
/// </summary>
/// <param name="launch">Starts the opener; by default a process of the system.</param>
public sealed class SystemAddressOpener(Func<ProcessStartInfo, Process?>? launch = null) : IAddressOpener, IDisposable
{
    /// <summary>How long the end of the game waits for an opener's answer, such as the store link's on the way out.</summary>
    private static readonly TimeSpan ReportPatience = TimeSpan.FromSeconds(1);

    private readonly Func<ProcessStartInfo, Process?> _launch = launch ?? Process.Start;
    private readonly List<Task> _reports = [];

    /// <summary>The program that opens an address with the user's browser or store.</summary>
    public string Opener { get; init; } =
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
        {
            Log.Warning($"Refused to open \"{address}\": it is no web or store address.");
            return;
        }
        // A well-formed address goes as it is written: the parsed form would give a store link a path it lacks.
        var argument = Uri.IsWellFormedUriString(address, UriKind.Absolute) ? address : uri.AbsoluteUri;
        try
        {
            Watch(_launch(new ProcessStartInfo(Opener, [argument]) { UseShellExecute = false }), argument);
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"Could not open {argument}: the opener {Opener} is missing ({fault.Message}).");
        }
    }

    public void Dispose() => Task.WaitAll([.. _reports], ReportPatience);

    private void Watch(Process? opener, string argument)
    {
        _reports.RemoveAll(report => report.IsCompleted);
        if (opener is null)
            return;
        _reports.Add(Task.Run(() =>
        {
            using (opener)
            {
                opener.WaitForExit();
                if (opener.ExitCode != 0)
                    Log.Warning($"{Opener} could not open {argument}: it ended with code {opener.ExitCode}.");
            }
        }));
    }
}
