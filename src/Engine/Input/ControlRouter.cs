namespace ProjectSaltmarrow.Engine;

/// <summary>Turns the pointer and the keyboard into presses, clicks, scrolling and typing.</summary>
internal sealed class ControlRouter(Runtime runtime)
{
    /// <summary>Canvas units that a press may wander before it becomes a scroll.</summary>
    private const float DragThreshold = 28;

    private readonly RayCaster _rays = new();
    private Button? _pressed;
    private ScrollView? _scrollView;
    private Vector2 _pressPoint;

    public SceneObject? Selected { get; private set; }

    private InputQueue Input => runtime.Input;

    /// <summary>The step's typing goes first: it came before the step's press, which may select another control.</summary>
    public void Route()
    {
        if (Input.Text.Length > 0 && Selected is { IsShown: true })
            Selected.Find<InputField>()?.Receive(Input.Text);
        if (Input.Pressed)
            Press();
        else if (Input.Held)
            Drag();
        else if (Input.Released)
            Release();

        if (Input.Wheel != 0)
            UnderPointer<ScrollView>()?.Wheel(Input.Wheel);
    }

    private void Press()
    {
        _pressPoint = Input.Position;
        _pressed = UnderPointer<Button>() is { Interactable: true } button ? button : null;
        _scrollView = _pressed is { KeepsPress: true } ? null : UnderPointer<ScrollView>();
        _scrollView?.StopMovement();
        Selected = _pressed?.Owner;
        _pressed?.Press();
    }

    private void Drag()
    {
        if (_scrollView is null)
            return;
        if (_scrollView.IsDragged)
        {
            _scrollView.DragTo(Input.Position.Y);
        }
        else if (MathF.Abs(Input.Position.Y - _pressPoint.Y) > DragThreshold)
        {
            _pressed?.Release(click: false);
            _pressed = null;
            _scrollView.BeginDrag(_pressPoint.Y);
            _scrollView.DragTo(Input.Position.Y);
        }
    }

    private void Release()
    {
        var button = _pressed;
        _scrollView?.EndDrag();
        (_pressed, _scrollView) = (null, null);
        button?.Release(click: !Input.Cancelled && UnderPointer<Button>() == button);
    }

    /// <summary>The nearest such component on the topmost target or above it.</summary>
    private T? UnderPointer<T>() where T : Component
    {
        for (var at = _rays.Cast(Input.Position) is [var top, ..] ? top : null; at is not null; at = at.Parent)
        {
            if (at.Find<T>() is { } found)
                return found;
        }
        return null;
    }
}
