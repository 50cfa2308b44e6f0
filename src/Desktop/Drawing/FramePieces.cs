using SkiaSharp;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// A frame's nine pieces: the corners keep their size, the edges stretch along and the middle both ways, so that a frame
/// fits any rectangle.
/// </summary>
public static class FramePieces
{
    /// <summary>A frame drawn whole at this size, from its picture's bitmap, as its nine pieces are drawn in the window.</summary>
    /// <param name="border">In pixels of the bitmap.</param>
    public static SKBitmap Whole(SKBitmap picture, float border, Vector2 size)
    {
        var bitmap = TextureAtlas.ClearBitmap((int)size.X, (int)size.Y);
        using var image = SKImage.FromBitmap(picture);
        using var canvas = new SKCanvas(bitmap);
        var pictureSize = new Vector2(picture.Width, picture.Height);
        Span<(Box Source, Box Target)> pieces = stackalloc (Box, Box)[9];
        foreach (var (from, to) in Of(pictureSize, border, Vector2.Zero, size, 1, pieces))
        {
            canvas.DrawImage(
                image, Rect(from.Min * pictureSize, from.Max * pictureSize), Rect(to.Min, to.Max),
                new SKSamplingOptions(SKFilterMode.Linear));
        }
        return bitmap;
    }

    /// <summary>The pieces that have pixels, each with its share of the picture and its place, between whole pixels.</summary>
    /// <param name="pictureSize">The size of the picture's bitmap, in pixels.</param>
    /// <param name="border">In pixels of the bitmap.</param>
    public static Span<(Box Source, Box Target)> Of(
        Vector2 pictureSize, float border, Vector2 min, Vector2 max, float zoom, Span<(Box Source, Box Target)> pieces)
    {
        var cut = Vector2.Min(new Vector2(MathF.Ceiling(border)), Vector2.Truncate((pictureSize - Vector2.One) / 2));
        var corner = Vector2.Min(Vector2.Round(cut * zoom), (max - min) / 2);
        ReadOnlySpan<Vector2> targets = [min, min + corner, max - corner, max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, cut / pictureSize, Vector2.One - (cut / pictureSize), Vector2.One];
        var count = 0;
        for (var piece = 0; piece < 9; piece++)
        {
            var (row, column) = Math.DivRem(piece, 3);
            var target = Cell(targets, column, row);
            if (target.Size is { X: > 0, Y: > 0 })
                pieces[count++] = (Cell(sources, column, row), target);
        }
        return pieces[..count];
    }

    private static Box Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Box.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private static SKRect Rect(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X, max.Y);
}
