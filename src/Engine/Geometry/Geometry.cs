namespace ProjectSaltmarrow.Engine;

public static class Geometry
{
    /// <summary>Scales, then turns counter-clockwise by degrees, then moves.</summary>
    public static Matrix3x2 Place(Vector2 position, float rotation, Vector2 scale)
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(rotation));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>Moves at most <paramref name="distance"/>, and lands exactly on the target when it is in reach.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 target, float distance)
    {
        var way = target - from;
        var length = way.Length();
        return length <= distance ? target : from + (way / length * distance);
    }
}
