using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ProjectSaltmarrow.Desktop.Windowing;

/// <summary>
/// The display server's faults, on which its client library ends the process at once by default: a window destroyed
/// from outside, as a window manager or the end of a session may do, or a connection that is lost. They are taken here,
/// so that the game ends its run as any other way does, and the log tells what was kept.
/// </summary>
internal static unsafe class DisplayFaults
{
    private const string ClientLibrary = "libX11.so.6";

    /// <summary>Where the error's code and the code of the request that failed stand in the error event.</summary>
    private const int ErrorCodeOffset = 32, RequestCodeOffset = 33;

    private static volatile bool _hasFailed;

    /// <summary>A request failed: the window may be gone, so the run ends as soon as the present step is over.</summary>
    public static bool HasFailed => _hasFailed;

    /// <summary>The end of the run, when the window is lost, after which nothing may draw and the process ends.</summary>
    public static Action? Lost { get; set; }

    /// <summary>Takes over from the default handlers, where the window is on such a server; elsewhere does nothing.</summary>
    public static void Watch()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(ClientLibrary, out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setLossHandler))
            return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, byte*, int>, nint>)setErrorHandler)(&OnError);
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setLossHandler)(&OnLoss);
    }

    /// <summary>The drawing library may crash on the lost window as soon as this returns, so the game saves first.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, byte* error)
    {
        if (!_hasFailed)
        {
            SaveAndEnd(
                $"The display server refused a request (error {error[ErrorCodeOffset]}, request {error[RequestCodeOffset]}), as it does once the window is destroyed: the run ends.");
        }
        return 0;
    }

    /// <summary>The library ends the process if this returns, so the game saves here, and ends it itself.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLoss(nint display)
    {
        SaveAndEnd("The connection to the display server is lost: the run ends.");
        // Without a run to end, as under a refusal's window, the process ends here all the same.
        Environment.Exit(1);
        return 0;
    }

    /// <summary>Where no run is under way, as outside the game loop, only the fault is noted, and the window's loop sees it.</summary>
    private static void SaveAndEnd(string fault)
    {
        _hasFailed = true;
        Log.Error(fault);
        if (Lost is not { } end)
            return;
        try
        {
            end();
        }
        catch (Exception failure)
        {
            Log.Error("The end of the run after the loss of the window failed.", failure);
        }
        Environment.Exit(0);
    }
}
