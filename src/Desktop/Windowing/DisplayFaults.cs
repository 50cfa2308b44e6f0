using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ProjectSaltmarrow.Desktop.Windowing;

/// <summary>
/// The display server's faults, on which its client library ends the process at once by default: a window destroyed
/// from outside, as a window manager or the end of a session may do, or a connection that is lost. They are taken here,
/// so that the game saves and logs before it ends.
/// </summary>
internal static unsafe class DisplayFaults
{
    private const string ClientLibrary = "libX11.so.6";

    /// <summary>Where the error's code and the code of the request that failed stand in the error event.</summary>
    private const int ErrorCodeOffset = 32, RequestCodeOffset = 33;

    private static volatile bool _hasFailed;

    /// <summary>A request failed: the window may be gone, so the run ends as soon as the present step is over.</summary>
    public static bool HasFailed => _hasFailed;

    /// <summary>Run when the connection is lost, after which nothing may draw and the process ends.</summary>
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, byte* error)
    {
        if (!_hasFailed)
        {
            Log.Error(
                $"The display server refused a request (error {error[ErrorCodeOffset]}, request {error[RequestCodeOffset]}), as it does once the window is destroyed: the game saves and ends.");
        }
        _hasFailed = true;
        return 0;
    }

    /// <summary>The library ends the process if this returns, so the game saves here, and ends it itself.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLoss(nint display)
    {
        _hasFailed = true;
        Log.Error("The connection to the display server is lost: the game saves and ends.");
        try
        {
            Lost?.Invoke();
            Log.Info("Saved after the loss of the display.");
        }
        catch (Exception fault)
        {
            Log.Error("The save after the loss of the display failed.", fault);
        }
        Environment.Exit(0);
        return 0;
    }
}
