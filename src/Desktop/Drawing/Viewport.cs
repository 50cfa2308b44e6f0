namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>Where the canvas lies in a window of this many pixels: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => MathF.Min(Math.Max(1, Width) / Canvas.Width, Math.Max(1, Height) / Canvas.Height);

    /// <summary>From the canvas to pixels, whose y runs down.</summary>
    public Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, Width / 2f, MathF.Round((Height + (Canvas.Height * Scale)) / 2));

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - ToPixels.Translation) / new Vector2(Scale, -Scale);
}
