/*
 * Checks how a bordered picture is cut into up to nine pieces and laid over a frame of another
 * size. FramePieces.Whole is compared pixel by pixel with a drawn picture, while FramePieces.Of is
 * checked through the source and target boxes that it writes into the caller's room. Corners must
 * keep their size when a frame is stretched, but scale with it under a zoom.
 */
using ProjectSaltmarrow.Desktop.Drawing;
using SkiaSharp;

namespace ProjectSaltmarrow.Tests.Desktop.Drawing;

public class FramePiecesTests
{
    private const int Border = 6;

    [Fact]
    public void AWholeFrameIsItsPictureAtItsOwnSizeAndKeepsItsCornersWhenStretched()
    {
        using var picture = Picture(40, 20);
        using (var same = FramePieces.Whole(picture, Border, new Vector2(40, 20)))
            Assert.Equal(picture.Bytes, same.Bytes);

        using var stretched = FramePieces.Whole(picture, Border, new Vector2(150, 61));
        // These points lie within the six-pixel border at the top left. Their mirror images are
        // counted back from the last pixel, (39, 19) in the picture and (149, 60) in the stretched
        // frame.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (5, 5), (2, 4)])
        {
            Assert.Equal(picture.GetPixel(x, y), stretched.GetPixel(x, y));
            Assert.Equal(picture.GetPixel(39 - x, 19 - y), stretched.GetPixel(149 - x, 60 - y));
        }
        // The edges stretch along themselves only.
        Assert.Equal(picture.GetPixel(20, 1), stretched.GetPixel(75, 1));
    }

    /// <summary>
    /// With borders of 6, a width of 12 leaves no middle column, so 12 by 20 has two columns of
    /// three rows, 6 pieces, and 12 by 12 has just its 4 corners. A width of 9 is less than two
    /// borders and still gives two columns.
    /// </summary>
    [Theory]
    [InlineData(40, 20, 9)]
    [InlineData(12, 20, 6)]
    [InlineData(12, 12, 4)]
    [InlineData(9, 30, 6)]
    public void PiecesThatWouldHaveNoPixelsAreLeftOutAndTheRestTileTheFrame(int width, int height, int pieces)
    {
        Span<(Box Source, Box Target)> room = stackalloc (Box, Box)[9];
        var found = FramePieces.Of(new Vector2(40, 20), Border, new Vector2(3, 4), new Vector2(3 + width, 4 + height), 1, room);

        Assert.Equal(pieces, found.Length);
        var area = 0f;
        // The areas must add up to the whole frame, so a gap or an overlap shows as a wrong sum.
        foreach (var (_, target) in found)
            area += target.Size.X * target.Size.Y;
        Assert.Equal(width * height, area, 3);
    }

    /// <summary>A popup that grows in: its frame is the frame at full size, made smaller or larger, corners and all.</summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2)]
    public void UnderAZoomTheCornersGrowWithTheFrame(float zoom)
    {
        var (size, pictureSize) = (new Vector2(120, 60), new Vector2(40, 20));
        Span<(Box Source, Box Target)> room = stackalloc (Box, Box)[9], fullRoom = stackalloc (Box, Box)[9];
        var full = FramePieces.Of(pictureSize, Border, Vector2.Zero, size, 1, fullRoom);
        // Both the size and the zoom are passed: at 0.25 the frame is 30 by 15 and its border of 6
        // should take 1.5.
        var zoomed = FramePieces.Of(pictureSize, Border, Vector2.Zero, size * zoom, zoom, room);

        Assert.Equal(full.Length, zoomed.Length);
        for (var piece = 0; piece < full.Length; piece++)
        {
            // Pieces are compared by index, so both calls must leave out the same ones and keep
            // one order.
            Assert.Equal(full[piece].Source, zoomed[piece].Source);
            var (expected, found) = (full[piece].Target, zoomed[piece].Target);
            // The worse of the two opposite corners counts, and it may lie up to 0.75 from its
            // scaled place.
            var off = MathF.Max(
                Vector2.Distance(expected.Min * zoom, found.Min), Vector2.Distance(expected.Max * zoom, found.Max));
            Assert.True(off <= 0.75f, $"piece {piece}: {found} for {expected} at {zoom}");
        }
    }

    private static SKBitmap Picture(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { Color = new SKColor(0xCC, 0x88, 0x44), IsAntialias = true };
        // A stroke two wide, centred one pixel in, reaches just to the picture's edge.
        using var edge = new SKPaint { Color = SKColors.Black, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        canvas.DrawRoundRect(new SKRect(1, 1, width - 1, height - 1), Border, Border, fill);
        canvas.DrawRoundRect(new SKRect(1, 1, width - 1, height - 1), Border, Border, edge);
        return bitmap;
    }
}
