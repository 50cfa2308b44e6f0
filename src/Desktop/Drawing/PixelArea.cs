namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>An upright rectangle of whole window pixels, y down; right and bottom lie just outside it.</summary>
public readonly record struct PixelArea(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;
    public int Width => Right - Left;
    public int Height => Bottom - Top;
    public long Pixels => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>Every pixel that a shape between these corners can touch.</summary>
    public static PixelArea Around(Vector2 min, Vector2 max) =>
        new((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));

    public PixelArea Within(PixelArea other) => new(
        Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    public PixelArea Union(PixelArea other) => new(
        Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    public bool Touches(PixelArea other) => !Within(other).IsEmpty;
}
