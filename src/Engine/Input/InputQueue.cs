using System.Text;

namespace ProjectSaltmarrow.Engine;

/// <summary>
/// Takes the host's events as they come and hands them to the game one step at a time. A press and its release
/// never share a step, and a release follows a held step at the same point, so a quick flick is still a drag.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(PointerChange Change, Vector2 Position)> _pointerEvents = new();
    private readonly StringBuilder _pendingText = new();
    private Vector2 _hostPosition;
    private bool _hostDown;
    private bool _pendingEscape;
    private float _pendingWheel;

    private enum PointerChange { Move, Press, Release, Cancel }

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

    /// <summary>What was typed or pasted in this step, with '\b' for the backspace key.</summary>
    internal string Text { get; private set; } = "";

    public void Move(Vector2 position) => Enqueue(PointerChange.Move, position, _hostDown);

    public void Press(Vector2 position)
    {
        if (!_hostDown)
            Enqueue(PointerChange.Press, position, down: true);
    }

    public void Release(Vector2 position)
    {
        if (_hostDown)
            Enqueue(PointerChange.Release, position, down: false);
    }

    public void Scroll(float notches) => _pendingWheel += notches;

    public void Type(string text) => _pendingText.Append(text);

    public void Backspace() => _pendingText.Append('\b');

    public void Escape() => _pendingEscape = true;

    internal void Cancel()
    {
        if (_hostDown)
            Enqueue(PointerChange.Cancel, _hostPosition, down: false);
    }

    internal void Advance()
    {
        (EscapePressed, _pendingEscape) = (_pendingEscape, false);
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        Text = _pendingText.ToString();
        _pendingText.Clear();
        AdvancePointer();
    }

    private void Enqueue(PointerChange change, Vector2 position, bool down)
    {
        _pointerEvents.Enqueue((change, position));
        (_hostPosition, _hostDown) = (position, down);
    }

    private void AdvancePointer()
    {
        Vector2? heldAt = Held && !Pressed ? Position : null;
        Pressed = Released = Cancelled = false;
        while (!Pressed && !Released && _pointerEvents.TryPeek(out var next))
        {
            Position = next.Position;
            var lifts = next.Change is PointerChange.Release or PointerChange.Cancel;
            if (lifts && heldAt != Position)
                return;
            _pointerEvents.Dequeue();
            Pressed = next.Change == PointerChange.Press;
            Released = lifts;
            Cancelled = next.Change == PointerChange.Cancel;
            Held = Pressed || (Held && !lifts);
        }
    }
}
