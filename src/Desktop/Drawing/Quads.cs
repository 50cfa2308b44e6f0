using Raylib_cs;
using Color = ProjectSaltmarrow.Engine.Color;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>Textured rectangles on their way to the graphics card.</summary>
internal static class Quads
{
    public static readonly Box Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>Switched off for a rehearsal, which is to fill the caches and draw nothing.</summary>
    public static bool Enabled { get; set; } = true;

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
        var (from, to) = (patch.Area.PointAt(source.Min), patch.Area.PointAt(source.Max));
        var opacity = Math.Clamp(tint.A, 0, 1);
        Rlgl.SetTexture(patch.Texture);
        Rlgl.Begin(DrawMode.Quads);
        // With premultiplied blending, colour without opacity is added light: no change of blend mode is needed.
        Rlgl.Color4f(tint.R * opacity, tint.G * opacity, tint.B * opacity, additive ? 0 : opacity);
        Corner(from.X, from.Y, target.Min.X, target.Min.Y, toPixels);
        Corner(from.X, to.Y, target.Min.X, target.Max.Y, toPixels);
        Corner(to.X, to.Y, target.Max.X, target.Max.Y, toPixels);
        Corner(to.X, from.Y, target.Max.X, target.Min.Y, toPixels);
        Rlgl.End();
    }

    private static void Corner(float u, float v, float x, float y, in Matrix3x2 toPixels)
    {
        var pixel = Vector2.Transform(new Vector2(x, y), toPixels);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }
}
