using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ProjectSaltmarrow.Desktop.Windowing;

/// <summary>
/// Two presses of one key in the same millisecond both reach the game. The layer beneath the window library drops a press
/// whose time is not later than the last press of that key, to leave out the copies that an input method sends again; but
/// a typing tool or a paste helper presses and lets go of one key several times within a millisecond. So before each poll
/// the presses waiting in the display's queue are looked over, and a key's press that follows its release without a later
/// time gets one: the millisecond after that key's last press.
/// </summary>
internal static unsafe partial class PressTimes
{
    private const int KeyPress = 2, KeyRelease = 3;
    private const int QueuedAfterReading = 1;
    private const int TimeOffset = 56, KeycodeOffset = 84;
    private const int Keycodes = 256;

    private static readonly ulong[] _lastPress = new ulong[Keycodes];
    private static readonly bool[] _releasedSince = new bool[Keycodes];
    private static void* _display;

    /// <summary>Where the display's queue cannot be looked at, the presses go as they came.</summary>
    internal static void Watch()
    {
        if (OperatingSystem.IsLinux()
            && NativeSymbols.Find("raylib", "glfwGetX11Display", exportedNeighbour: "InitWindow") is { } getDisplay)
            _display = ((delegate* unmanaged[Cdecl]<void*>)getDisplay)();
    }

    /// <summary>Comes just before the window library polls, which takes what the display has queued.</summary>
    public static void BeforePoll()
    {
        if (_display == null || XEventsQueued(_display, QueuedAfterReading) == 0)
            return;
        // A look that never matches walks the whole queue and leaves it as it was.
        byte* unused = stackalloc byte[192];
        XCheckIfEvent(_display, unused, &Look, 0);
    }

    /// <summary>The time that the layer beneath should see for this press or release, kept in order.</summary>
    /// <returns>The press's time, later where it would be dropped; a release's as it is.</returns>
    public static ulong Take(bool press, int keycode, ulong time)
    {
        keycode &= Keycodes - 1;
        if (!press)
        {
            _releasedSince[keycode] = true;
            return time;
        }
        var last = _lastPress[keycode];
        if (_releasedSince[keycode] && last != 0 && !IsLater(time, last))
            time = last + 1;
        if (last == 0 || IsLater(time, last))
            _lastPress[keycode] = time;
        _releasedSince[keycode] = false;
        return time;
    }

    /// <summary>The display's times are milliseconds that wrap around.</summary>
    private static bool IsLater(ulong time, ulong than) => time - than is > 0 and < 1UL << 31;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Look(void* display, byte* xEvent, nint argument)
    {
        var type = *(int*)xEvent;
        if (type is KeyPress or KeyRelease)
        {
            var time = (ulong*)(xEvent + TimeOffset);
            *time = Take(type == KeyPress, (int)*(uint*)(xEvent + KeycodeOffset), *time);
        }
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XEventsQueued(void* display, int mode);

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        void* display, byte* xEvent, delegate* unmanaged[Cdecl]<void*, byte*, nint, int> predicate, nint argument);
}
