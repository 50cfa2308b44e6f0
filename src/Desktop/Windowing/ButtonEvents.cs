using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ProjectSaltmarrow.Desktop.Windowing;

/// <summary>
/// Every press and release of the primary button, in order and with its place. The window library only keeps the button's
/// latest state, which loses a touchpad's tap: its press and release arrive in one poll. So the button callback of the
/// layer beneath it is taken over where that layer can be reached; elsewhere the caller falls back on the state.
/// </summary>
internal static unsafe class ButtonEvents
{
    private const string SetCallbackName = "glfwSetMouseButtonCallback";
    private const int PrimaryButton = 0, PressAction = 1;

    public static Queue<(bool Down, Vector2 Pixel)> Pending { get; } = new();

    public static bool TryHook()
    {
        // Only on Linux is the window's handle the one that the callback's setter takes.
        if (!OperatingSystem.IsLinux()
            || NativeSymbols.Find("raylib", SetCallbackName, exportedNeighbour: "InitWindow") is not { } setter)
            return false;
        ((delegate* unmanaged[Cdecl]<void*, delegate* unmanaged[Cdecl]<void*, int, int, int, void>, void*>)setter)(
            Raylib.GetWindowHandle(), &OnButton);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(void* window, int button, int action, int modifiers)
    {
        if (button == PrimaryButton)
            Pending.Enqueue((action == PressAction, Raylib.GetMousePosition()));
    }
}
