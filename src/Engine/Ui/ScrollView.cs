namespace ProjectSaltmarrow.Engine;

/// <summary>Clips to its rectangle and scrolls its content vertically. Content at position zero shows its top.</summary>
public sealed class ScrollView(SceneObject content, SceneObject? thumb = null) : Component, IUpdate
{
    /// <summary>The share of the speed that is left one step later.</summary>
    private const float Glide = 0.94f;

    /// <summary>Canvas units per step.</summary>
    private const float RestSpeed = 0.5f;

    /// <summary>Canvas units that one notch of the wheel glides.</summary>
    private const float WheelDistance = 260;

    private float _speed;
    private float _pointerY;

    public SceneObject Content => content;

    /// <summary>The content's position when its end is in view.</summary>
    public float MaxOffset => MathF.Max(0, content.Size.Y - Owner.Bounds.Size.Y);

    internal bool IsDragged { get; private set; }

    public void StopMovement() => _speed = 0;

    public void ScrollToTop()
    {
        content.Position = Vector2.Zero;
        StopMovement();
    }

    public void Update()
    {
        if (!IsDragged && (_speed != 0 || content.Position.Y != 0))
        {
            MoveBy(_speed);
            _speed = MathF.Abs(_speed) < RestSpeed ? 0 : _speed * Glide;
        }
        if (thumb is not null)
            PlaceThumb(thumb);
    }

    internal void Wheel(float notches) => _speed -= notches * WheelDistance * (1 - Glide);

    internal void BeginDrag(float pointerY) => (IsDragged, _pointerY) = (true, pointerY);

    internal void DragTo(float pointerY)
    {
        var distance = pointerY - _pointerY;
        _pointerY = pointerY;
        _speed = (_speed + distance) / 2;
        MoveBy(distance);
    }

    internal void EndDrag() => IsDragged = false;

    private void MoveBy(float distance)
    {
        var wanted = content.Position.Y + distance;
        content.Position = content.Position with { Y = Math.Clamp(wanted, 0, MaxOffset) };
        if (content.Position.Y != wanted)
            _speed = 0;
    }

    /// <summary>The thumb hangs from the view's top edge and shows which share of the content is in view.</summary>
    private void PlaceThumb(SceneObject bar)
    {
        var view = Owner.Bounds.Size.Y;
        var share = MaxOffset > 0 && !content.IsCollapsed ? view / content.Size.Y : 0;
        bar.Size = bar.Size with { Y = view * share };
        bar.Position = bar.Position with { Y = -content.Position.Y * share };
    }
}
