using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ProjectSaltmarrow.Desktop.Windowing;

/// <summary>
/// Every letter typed and every key pressed, in one queue and in the order they came. The window library keeps letters and
/// keys in two queues, so a backspace and the letter after it, typed within one poll, could not be told apart in time.
/// Where the layer beneath it can be reached, its key and letter callbacks are taken over, and each hands the event on to
/// the library's own; elsewhere the caller falls back on the library's queues.
/// </summary>
public static unsafe class KeyEvents
{
    private const string SetKeyCallbackName = "glfwSetKeyCallback", SetCharCallbackName = "glfwSetCharCallback";
    private const int ReleaseAction = 0, RepeatAction = 2;
    private const int ControlModifier = 0x2, SuperModifier = 0x8;

    private static delegate* unmanaged[Cdecl]<void*, int, int, int, int, void> _libraryKey;
    private static delegate* unmanaged[Cdecl]<void*, uint, void> _libraryLetter;

    /// <summary>Given to the library always as these same values, so that a callback that it hands back is known as ours.</summary>
    private static readonly delegate* unmanaged[Cdecl]<void*, int, int, int, int, void> OwnKey = &OnKey;
    private static readonly delegate* unmanaged[Cdecl]<void*, uint, void> OwnLetter = &OnLetter;

    public static Queue<Stroke> Pending { get; } = new();

    internal static bool TryHook()
    {
        // Only on Linux is the window's handle the one that the callbacks' setters take.
        if (!OperatingSystem.IsLinux()
            || NativeSymbols.Find("raylib", SetKeyCallbackName, exportedNeighbour: "InitWindow") is not { } setKey
            || NativeSymbols.Find("raylib", SetCharCallbackName, exportedNeighbour: "InitWindow") is not { } setLetter)
            return false;
        var window = Raylib.GetWindowHandle();
        var libraryKey = ((delegate* unmanaged[Cdecl]<void*, delegate* unmanaged[Cdecl]<void*, int, int, int, int, void>,
            delegate* unmanaged[Cdecl]<void*, int, int, int, int, void>>)setKey)(window, OwnKey);
        var libraryLetter = ((delegate* unmanaged[Cdecl]<void*, delegate* unmanaged[Cdecl]<void*, uint, void>,
            delegate* unmanaged[Cdecl]<void*, uint, void>>)setLetter)(window, OwnLetter);
        // Taken over twice, the callbacks would hand each event on to themselves. A new window, even one whose handle
        // is that of a closed one, comes with the library's own.
        if ((nint)libraryKey != (nint)OwnKey)
            _libraryKey = libraryKey;
        if ((nint)libraryLetter != (nint)OwnLetter)
            _libraryLetter = libraryLetter;
        return true;
    }

    /// <summary>Hands the queued strokes to the game in their order.</summary>
    /// <param name="clipboard">What a paste types.</param>
    /// <param name="most">How many to hand on at most; left out, all of them.</param>
    public static void Forward(InputQueue input, Func<string?> clipboard, int most = int.MaxValue)
    {
        for (var count = 0; count < most && Pending.TryDequeue(out var stroke); count++)
        {
            if (stroke.Letter != 0)
                input.Type(char.ConvertFromUtf32(stroke.Letter));
            else if (stroke.Key == KeyboardKey.Backspace)
                input.Backspace();
            else if (stroke.Key == KeyboardKey.Escape && !stroke.Repeated)
                input.Escape();
            else if (stroke.Key == KeyboardKey.V && stroke.Command && !stroke.Repeated)
                input.Type(clipboard()?.Trim() ?? "");
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(void* window, int key, int scancode, int action, int modifiers)
    {
        if (_libraryKey != null)
            _libraryKey(window, key, scancode, action, modifiers);
        if (action != ReleaseAction)
        {
            Pending.Enqueue(new Stroke(
                0, (KeyboardKey)key, action == RepeatAction, (modifiers & (ControlModifier | SuperModifier)) != 0));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLetter(void* window, uint letter)
    {
        if (_libraryLetter != null)
            _libraryLetter(window, letter);
        Pending.Enqueue(new Stroke((int)letter, KeyboardKey.Null, Repeated: false, Command: false));
    }

    /// <param name="Letter">The letter typed, or 0 for a key.</param>
    /// <param name="Repeated">Held down long enough to repeat.</param>
    /// <param name="Command">With Control or the system's key held.</param>
    public readonly record struct Stroke(int Letter, KeyboardKey Key, bool Repeated, bool Command);
}
