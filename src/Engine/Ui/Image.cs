namespace ProjectSaltmarrow.Engine;

/// <summary>A picture. A frame stretches to the rectangle; any other picture keeps its proportions inside it.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share that is drawn, from the left, clamped to 0..1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Paint(IPainter painter, in Matrix3x2 toCanvas, Color tint)
    {
        var shown = Owner.Button is { Interactable: false, DisabledSprite: { } disabled } ? disabled : Sprite;
        if (shown is not null && Fill > 0)
            painter.DrawImage(shown, Owner.Bounds, Fill, toCanvas, tint);
    }
}
