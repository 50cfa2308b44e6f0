using ProjectSaltmarrow.Desktop.Drawing;
using Raylib_cs;

namespace ProjectSaltmarrow.Desktop.Windowing;

/// <summary>Hands what the last poll of the window brought to the engine.</summary>
internal sealed class WindowInput(Runtime runtime)
{
    private readonly bool _buttonEventsHooked = ButtonEvents.TryHook();
    private readonly bool _keyEventsHooked = KeyEvents.TryHook();
    private bool _wasDown;
    private bool _focused = true;

    private InputQueue Input => runtime.Input;

    public void Forward(Viewport viewport)
    {
        if (_keyEventsHooked)
            ButtonEvents.ForwardInOrder(Input, viewport, Raylib.GetClipboardText_);
        ForwardPointer(viewport);
        if (!_keyEventsHooked)
            ForwardLibraryKeys();
        if (_focused != Raylib.IsWindowFocused())
            runtime.SetFocus(_focused = !_focused);
    }

    private void ForwardPointer(Viewport viewport)
    {
        if (!_keyEventsHooked)
        {
            while (ButtonEvents.Pending.TryDequeue(out var change))
                ButtonEvents.SetButton(Input, change.Down, viewport.ToCanvas(change.Pixel));
        }
        var position = viewport.ToCanvas(Raylib.GetMousePosition());
        if (!_buttonEventsHooked && _wasDown != Raylib.IsMouseButtonDown(MouseButton.Left))
            ButtonEvents.SetButton(Input, _wasDown = !_wasDown, position);
        Input.Move(position);
        Input.Scroll(Raylib.GetMouseWheelMove());
    }

    /// <summary>
    /// The library's own queues, where its callbacks cannot be taken over: all of a poll's letters come before its keys.
    /// They are read as queues of presses rather than the keys' states, which miss a key let go within one poll.
    /// </summary>
    private void ForwardLibraryKeys()
    {
        var command = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            Input.Type(char.ConvertFromUtf32(letter));
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            command |= key is KeyboardKey.LeftControl or KeyboardKey.RightControl
                or KeyboardKey.LeftSuper or KeyboardKey.RightSuper;
            if (key == KeyboardKey.Escape)
                Input.Escape();
            else if (key == KeyboardKey.Backspace)
                Input.Backspace();
            else if (key == KeyboardKey.V && command)
                Input.Type(Raylib.GetClipboardText_()?.Trim() ?? "");
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Input.Backspace();
    }
}
