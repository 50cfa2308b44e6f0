using Color = ProjectSaltmarrow.Engine.Color;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// Textured rectangles on their way to the graphics card. A frame first gathers them all, so that what stays still can be
/// told from what moves before any is drawn.
/// </summary>
internal static class Quads
{
    public static readonly Box Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>Switched off for a rehearsal, which is to fill the caches and draw nothing.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>This frame's quads so far, back to front.</summary>
    public static List<Quad> Frame { get; } = [];

    /// <summary>The clip of the quads that follow.</summary>
    public static PixelArea Clip { get; set; }

    /// <summary>Made on first use, in the window's drawing context; forgotten with the window.</summary>
    public static QuadBatch Batch => _batch ??= new QuadBatch();

    private static QuadBatch? _batch;

    public static void ForgetBatch()
    {
        _batch?.Dispose();
        _batch = null;
    }

    /// <summary>
    /// Draws the whole patch. One that would cover about its own size is put on whole pixels, where it is sharpest.
    /// </summary>
    /// <param name="toPixels">From the patch's unit square, y down.</param>
    public static void Draw(in Patch patch, Matrix3x2 toPixels, Color tint, bool additive = false)
    {
        var stretch = Vector2.Abs(new Vector2(toPixels.M11, toPixels.M22) - patch.Size);
        if (toPixels is { M12: 0, M21: 0 } && stretch is { X: < 1.01f, Y: < 1.01f })
            toPixels = Geometry.Place(Vector2.Round(toPixels.Translation), 0, patch.Size);
        Draw(patch, Whole, Whole, toPixels, tint, additive);
    }

    /// <param name="source">The share of the patch to take.</param>
    /// <param name="target">Where it goes, before <paramref name="toPixels"/>.</param>
    public static void Draw(in Patch patch, Box source, Box target, in Matrix3x2 toPixels, Color tint, bool additive = false)
    {
        if (!Enabled)
            return;
        var opacity = Math.Clamp(tint.A, 0, 1);
        Frame.Add(new Quad(
            patch.Texture, patch.Area.PointAt(source.Min), patch.Area.PointAt(source.Max),
            Vector2.Transform(target.Min, toPixels), Vector2.Transform(new Vector2(target.Min.X, target.Max.Y), toPixels),
            Vector2.Transform(target.Max, toPixels), Vector2.Transform(new Vector2(target.Max.X, target.Min.Y), toPixels),
            // With premultiplied blending, colour without opacity is added light: no change of blend mode is needed.
            new Vector4(tint.R * opacity, tint.G * opacity, tint.B * opacity, additive ? 0 : opacity),
            Clip, patch.Opaque && !additive && opacity >= 1));
    }
}
