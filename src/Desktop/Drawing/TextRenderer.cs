using SkiaSharp;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>Draws labels letter by letter, from white bitmaps made at the window's size.</summary>
/// <param name="scale">Pixels per canvas unit.</param>
internal sealed class TextRenderer(Typesetter typesetter, TextureAtlas atlas, float scale)
{
    /// <summary>The outline's pen, in font sizes; half of it lies outside the letter.</summary>
    private const float OutlineWidth = 0.22f;

    private readonly Dictionary<(char Letter, float Size, bool Outline), (Patch Patch, Vector2 Offset)> _glyphs = [];

    public void DrawLabel(Label label, in Matrix3x2 toPixels, Color tint)
    {
        var layout = typesetter.LayOut(label);
        if (label.Outline is { } outline)
        {
            foreach (var (letter, origin, _) in layout.Letters)
                DrawLetter(letter, origin, layout.FontSize, outline: true, toPixels, outline with { A = outline.A * tint.A });
        }
        foreach (var (letter, origin, inHeading) in layout.Letters)
            DrawLetter(letter, origin, layout.FontSize, outline: false, toPixels, inHeading ? label.HeadingColor ?? tint : tint);
        if (label.ShowsCaret)
            DrawLetter('|', layout.End, layout.FontSize, outline: false, toPixels, tint);
    }

    private void DrawLetter(char letter, Vector2 origin, float size, bool outline, in Matrix3x2 toPixels, Color color)
    {
        if (!_glyphs.TryGetValue((letter, size, outline), out var glyph))
            glyph = _glyphs[(letter, size, outline)] = Rasterise(letter, size * scale, outline);
        var zoom = new Vector2(toPixels.M11, -toPixels.M22) / scale;
        var pen = Vector2.Transform(origin, toPixels);
        if (Vector2.DistanceSquared(zoom, Vector2.One) < 1e-6f)
            pen = Vector2.Round(pen);
        Quads.Draw(glyph.Patch, Quads.Whole, new Box(pen + (glyph.Offset * zoom), glyph.Patch.Size * zoom), Matrix3x2.Identity, color);
    }

    private (Patch, Vector2) Rasterise(char letter, float pixels, bool outline)
    {
        using var font = new SKFont(typesetter.Typeface, pixels) { Hinting = SKFontHinting.None };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outline)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, pixels * OutlineWidth);
        var text = letter.ToString();
        font.MeasureText(text, out var ink, paint);
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, 1, 1), outwards: true);
        using var bitmap = TextureAtlas.ClearBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint);
        return (atlas.Add(bitmap), new Vector2(box.Left, box.Top));
    }
}
