/*
 * Draws a label as tinted quads, a letter at a time: positions come from the typesetter's layout,
 * and bitmaps from a cache that is filled through the atlas on a letter's first use. Bitmaps are
 * white, so one serves every colour. Cached patches are void once the atlas is cleared or
 * unloaded, so a renderer serves only until then.
 */
using SkiaSharp;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>Draws labels letter by letter, from white bitmaps made at the window's size.</summary>
/// <param name="scale">Pixels per canvas unit.</param>
internal sealed class TextRenderer(Typesetter typesetter, TextureAtlas atlas, float scale)
{
    /// <summary>
    /// Pens drawn along a letter's edge, in font sizes. An outlined letter is bolder, or its outline would swallow it.
    /// </summary>
    private const float PlainPen = 0, BoldPen = 0.035f, OutlinePen = 0.25f;

    private readonly Dictionary<(char Letter, float Size, float Pen), (Patch Patch, Vector2 Offset)> _glyphs = [];

    public void DrawLabel(Label label, in Matrix3x2 toPixels, Color tint)
    {
        var layout = typesetter.LayOut(label);
        var pen = label.Outline is null ? PlainPen : BoldPen;
        if (label.Outline is { } outline)
        {
            // Outlines all go first, so that none covers a neighbouring letter's face. Their alpha
            // follows the tint's, so both fade together.
            foreach (var (letter, origin, _) in layout.Letters)
                DrawLetter(letter, origin, layout.FontSize, OutlinePen, toPixels, outline with { A = outline.A * tint.A });
        }
        foreach (var (letter, origin, inHeading) in layout.Letters)
            DrawLetter(letter, origin, layout.FontSize, pen, toPixels, inHeading ? label.HeadingColor ?? tint : tint);
        if (label.ShowsCaret)
            DrawLetter('|', layout.End, layout.FontSize, pen, toPixels, tint);
    }

    private void DrawLetter(char letter, Vector2 origin, float size, float pen, in Matrix3x2 toPixels, Color color)
    {
        if (!_glyphs.TryGetValue((letter, size, pen), out var glyph))
            glyph = _glyphs[(letter, size, pen)] = Rasterise(letter, size * scale, pen);
        // With scale 2, M11 = 2 and M22 = -2 give (1, 1): the bitmap is drawn at its own size.
        var zoom = new Vector2(toPixels.M11, -toPixels.M22) / scale;
        var start = Vector2.Transform(origin, toPixels);
        // Offset and size are whole pixels, so a whole start lines texels up with pixels, and
        // filtering does not blur them.
        if (Vector2.DistanceSquared(zoom, Vector2.One) < 1e-6f)
            start = Vector2.Round(start);
        Quads.Draw(
            glyph.Patch, Quads.Whole, new Box(start + (glyph.Offset * zoom), glyph.Patch.Size * zoom), Matrix3x2.Identity, color);
    }

    private (Patch, Vector2) Rasterise(char letter, float pixels, float pen)
    {
        using var font = new SKFont(typesetter.Typeface, pixels) { Hinting = SKFontHinting.None };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The stroke straddles the edge: at 40 pixels OutlinePen is 10 wide and adds 5 on each
        // side.
        if (pen != PlainPen)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, pixels * pen);
        var text = letter.ToString();
        font.MeasureText(text, out var ink, paint);
        // Ink that starts at 0.4 gives a box from -1, and drawing at 1 puts it at 1.4, inside a
        // clear rim.
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, 1, 1), outwards: true);
        using var bitmap = TextureAtlas.ClearBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint);
        return (atlas.Add(bitmap), new Vector2(box.Left, box.Top));
    }
}
