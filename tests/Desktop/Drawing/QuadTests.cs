/*
 * Checks when a quad may be taken to hide an area completely: it must be opaque, upright,
 * unclipped there and over each pixel centre.
 */
using ProjectSaltmarrow.Desktop.Drawing;

namespace ProjectSaltmarrow.Tests.Desktop.Drawing;

public class QuadTests
{
    private static readonly PixelArea Area = new(32, 32, 64, 64);

    /// <summary>
    /// Centres run from 32.5 to 63.5, so edges at 31.6 and 63.6 still cover them, while a left edge
    /// at 32.6 or a right edge at 63.4 misses a column.
    /// </summary>
    [Theory]
    [InlineData(32, 32, 64, 64, true, 1, true)]
    [InlineData(31.6f, 31.6f, 63.6f, 63.6f, true, 1, true)]
    [InlineData(32.6f, 32, 64, 64, true, 1, false)]
    [InlineData(32, 32, 63.4f, 64, true, 1, false)]
    [InlineData(0, 0, 100, 100, false, 1, false)]
    [InlineData(0, 0, 100, 100, true, 0.99f, false)]
    public void OnlyAnOpaqueUprightQuadOverEveryPixelCentreHidesTheArea(
        float left, float top, float right, float bottom, bool opaque, float alpha, bool hides)
    {
        var (min, max) = (new Vector2(left, top), new Vector2(right, bottom));
        var quad = new Quad(1, Vector2.Zero, Vector2.One, min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y),
            new Vector4(1, 1, 1, alpha), new PixelArea(0, 0, 540, 960), opaque && alpha >= 1);
        Assert.Equal(hides, quad.Hides(Area));
        // The clip ends at 60, short of the area's 64.
        Assert.False((quad with { Clip = new PixelArea(0, 0, 60, 960) }).Hides(Area));
        Assert.False((quad with { B = quad.B + Vector2.UnitX }).Hides(Area));
    }
}
