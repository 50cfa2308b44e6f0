namespace ProjectSaltmarrow.Engine;

// All lengths are canvas units, y up. World positions count x from the canvas's centre and y from its bottom.
public sealed partial class SceneObject
{
    /// <summary>The anchored position: from the anchor point in the parent to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Width and height, on top of the share of the parent that lies between the anchors.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Box Bounds
    {
        get
        {
            var size = Parent is null || AnchorMin == AnchorMax ? Size : Size + (Parent.Bounds.Size * (AnchorMax - AnchorMin));
            return new Box(-size * Pivot, size);
        }
    }

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.ToWorld ?? Matrix3x2.Identity, out var fromWorld))
                Position = Vector2.Transform(value, fromWorld) - AnchorPoint;
        }
    }

    public Box WorldBounds => Bounds.Transformed(ToWorld);

    internal bool IsCollapsed => Scale.X == 0 || Scale.Y == 0;

    internal Matrix3x2 ToParent => Geometry.Place(AnchorPoint + Position, Rotation, Scale);

    private Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    private Vector2 AnchorPoint => Parent?.Bounds.PointAt(AnchorMin + ((AnchorMax - AnchorMin) * Pivot)) ?? Vector2.Zero;
}
