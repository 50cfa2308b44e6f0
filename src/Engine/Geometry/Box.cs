/*
 * Stores a rectangle as corner and size, from which the tests and the overlap derive the far
 * corner.
 */
namespace ProjectSaltmarrow.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => PointAt(Anchor.Centre);

    /// <summary>
    /// Takes the corners in either order, so a mirroring transform still yields a size that is not
    /// negative.
    /// </summary>
    public static Box Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public Vector2 PointAt(Vector2 share) => Min + (Size * share);

    /// <summary>
    /// The upper edges are excluded, whereas Touches counts a shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Touches(Box other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// Without overlap the size is clamped to zero: spans 0 to 2 and 5 to 7 give 5 with size 0.
    /// </summary>
    public Box Within(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Box(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    /// <summary>The box between the two transformed corners; exact unless the transform rotates.</summary>
    public Box Transformed(in Matrix3x2 transform) =>
        Between(Vector2.Transform(Min, transform), Vector2.Transform(Max, transform));
}
