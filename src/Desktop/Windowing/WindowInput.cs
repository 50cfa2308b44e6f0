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
        ForwardPointer(viewport);
        ForwardKeys();
        if (_focused != Raylib.IsWindowFocused())
            runtime.SetFocus(_focused = !_focused);
    }

    private void ForwardPointer(Viewport viewport)
    {
        while (ButtonEvents.Pending.TryDequeue(out var change))
            SetButton(change.Down, viewport.ToCanvas(change.Pixel));
        var position = viewport.ToCanvas(Raylib.GetMousePosition());
        if (!_buttonEventsHooked && _wasDown != Raylib.IsMouseButtonDown(MouseButton.Left))
            SetButton(_wasDown = !_wasDown, position);
        Input.Move(position);
        Input.Scroll(Raylib.GetMouseWheelMove());
    }

    private void SetButton(bool down, Vector2 position)
    {
        if (down)
            Input.Press(position);
        else
            Input.Release(position);
    }

    /// <summary>Reads the queue of presses rather than the keys' states, which miss a key let go within one poll.</summary>
    private void ForwardKeys()
    {
        if (_keyEventsHooked)
        {
            KeyEvents.Forward(Input, Raylib.GetClipboardText_);
            return;
        }
        // The library's own queues: all of a poll's letters come before its keys.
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
