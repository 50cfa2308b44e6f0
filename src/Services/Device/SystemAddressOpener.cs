using System.ComponentModel;
using System.Diagnostics;

namespace ProjectSaltmarrow.Services;

/// <summary>Hands an address to the system's opener as one argument, so that no shell ever reads it.</summary>
public sealed class SystemAddressOpener(Action<ProcessStartInfo>? launch = null) : IAddressOpener
{
    private readonly Action<ProcessStartInfo> _launch = launch ?? (command => Process.Start(command)?.Dispose());

    private static string Opener => OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
        {
            Log.Warning($"Refused to open \"{address}\": it is no web or store address.");
            return;
        }
        try
        {
            _launch(new ProcessStartInfo(Opener, [uri.AbsoluteUri]) { UseShellExecute = false });
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"Could not open {uri}: {fault.Message}");
        }
    }
}
