using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ProjectSaltmarrow.Desktop.Drawing;
using Raylib_cs;

namespace ProjectSaltmarrow.Desktop.Windowing;

/// <summary>
/// Every press and release of the primary button, in order and with its place. The window library only keeps the button's
/// latest state, which loses a touchpad's tap: its press and release arrive in one poll. So the button callback of the
/// layer beneath it is taken over where that layer can be reached; elsewhere the caller falls back on the state.
/// </summary>
public static unsafe class ButtonEvents
{
    private const string SetCallbackName = "glfwSetMouseButtonCallback";
    private const int PrimaryButton = 0, PressAction = 1;

    /// <summary>Each change with the number of key strokes queued before it since the queues were last emptied.</summary>
    public static Queue<(bool Down, Vector2 Pixel, int StrokesBefore)> Pending { get; } = new();

    internal static bool TryHook()
    {
        // Only on Linux is the window's handle the one that the callback's setter takes.
        if (!OperatingSystem.IsLinux()
            || NativeSymbols.Find("raylib", SetCallbackName, exportedNeighbour: "InitWindow") is not { } setter)
            return false;
        ((delegate* unmanaged[Cdecl]<void*, delegate* unmanaged[Cdecl]<void*, int, int, int, void>, void*>)setter)(
            Raylib.GetWindowHandle(), &OnButton);
        return true;
    }

    /// <summary>
    /// The button's changes and the key strokes of one poll, interleaved as they came: letters typed before a click reach
    /// the field that held the keyboard, not the control clicked.
    /// </summary>
    public static void ForwardInOrder(InputQueue input, Viewport viewport, Func<string?> clipboard)
    {
        var forwarded = 0;
        while (Pending.TryDequeue(out var change))
        {
            KeyEvents.Forward(input, clipboard, most: change.StrokesBefore - forwarded);
            forwarded = Math.Max(forwarded, change.StrokesBefore);
            SetButton(input, change.Down, viewport.ToCanvas(change.Pixel));
        }
        KeyEvents.Forward(input, clipboard);
    }

    internal static void SetButton(InputQueue input, bool down, Vector2 position)
    {
        if (down)
            input.Press(position);
        else
            input.Release(position);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(void* window, int button, int action, int modifiers)
    {
        if (button == PrimaryButton)
            Pending.Enqueue((action == PressAction, Raylib.GetMousePosition(), KeyEvents.Pending.Count));
    }
}
