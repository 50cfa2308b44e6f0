using System.Text;

namespace ProjectSaltmarrow.Engine;

/// <summary>
/// Takes the host's events as they come and hands them to the game one step at a time, in their order. A press and its
/// release never share a step, and a release follows a held step at the same point, so a quick flick is still a drag.
/// What was typed before the step's press or release is handed on before it, and what came after waits for a later step.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<HostEvent> _events = new();
    private readonly StringBuilder _typed = new();
    private Vector2 _hostPosition;
    private bool _hostDown;
    private bool _pendingEscape;
    private float _pendingWheel;

    private enum Change { Move, Press, Release, Cancel, Text }

    /// <summary>In canvas units.</summary>
    public Vector2 Position { get; private set; }

    public bool Pressed { get; private set; }

    /// <summary>True from the step of the press up to, not including, the step of the release.</summary>
    public bool Held { get; private set; }

    public bool Released { get; private set; }
    public bool EscapePressed { get; private set; }

    /// <summary>The release came from losing focus, so it is no click.</summary>
    internal bool Cancelled { get; private set; }

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    internal float Wheel { get; private set; }

    /// <summary>
    /// What was typed or pasted in this step, with '\b' for the backspace key. All of it came before the step's press or
    /// release, if it has one.
    /// </summary>
    internal string Text { get; private set; } = "";

    public void Move(Vector2 position) => Enqueue(Change.Move, position, _hostDown);

    public void Press(Vector2 position)
    {
        if (!_hostDown)
            Enqueue(Change.Press, position, down: true);
    }

    public void Release(Vector2 position)
    {
        if (_hostDown)
            Enqueue(Change.Release, position, down: false);
    }

    public void Scroll(float notches) => _pendingWheel += notches;

    public void Type(string text)
    {
        if (text.Length > 0)
            _events.Enqueue(new HostEvent(Change.Text, _hostPosition, text));
    }

    public void Backspace() => Type("\b");

    public void Escape() => _pendingEscape = true;

    internal void Cancel()
    {
        if (_hostDown)
            Enqueue(Change.Cancel, _hostPosition, down: false);
    }

    internal void Advance()
    {
        (EscapePressed, _pendingEscape) = (_pendingEscape, false);
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        _typed.Clear();
        AdvancePointer();
        Text = _typed.ToString();
    }

    private void Enqueue(Change change, Vector2 position, bool down)
    {
        _events.Enqueue(new HostEvent(change, position, ""));
        (_hostPosition, _hostDown) = (position, down);
    }

    private void AdvancePointer()
    {
        Vector2? heldAt = Held && !Pressed ? Position : null;
        Pressed = Released = Cancelled = false;
        while (!Pressed && !Released && _events.TryPeek(out var next))
        {
            if (next.Change == Change.Text)
            {
                _typed.Append(_events.Dequeue().Text);
                continue;
            }
            Position = next.Position;
            var lifts = next.Change is Change.Release or Change.Cancel;
            if (lifts && heldAt != Position)
                return;
            _events.Dequeue();
            Pressed = next.Change == Change.Press;
            Released = lifts;
            Cancelled = next.Change == Change.Cancel;
            Held = Pressed || (Held && !lifts);
        }
    }

    private readonly record struct HostEvent(Change Change, Vector2 Position, string Text);
}
