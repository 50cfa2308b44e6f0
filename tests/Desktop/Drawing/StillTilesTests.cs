/*
 * Checks how StillTiles sorts a frame's squares into those drawn afresh, those repaired in the
 * kept picture and those copied from it. The answer depends on earlier frames: a changed square is
 * drawn for SettlingFrames calls of Sort, repaired in the next, and copied after that. Settled
 * brings a frame to that last state, from which the tests go on.
 */
using ProjectSaltmarrow.Desktop.Drawing;

namespace ProjectSaltmarrow.Tests.Desktop.Drawing;

public class StillTilesTests
{
    private const int Size = StillTiles.TileSize;

    /// <summary>
    /// Three squares by two. It must stand before the quads below, since static fields are set in
    /// the order written and QuadOn reads it as the clip.
    /// </summary>
    private static readonly PixelArea Everywhere = new(0, 0, 3 * Size, 2 * Size);
    private static readonly Quad Back = QuadOn(Everywhere);
    private static readonly Quad Spark = QuadOn(Square(0, 0)) with { Texture = 2 };

    [Fact]
    public void AStillFrameIsDrawnWholeUntilItSettlesThenDrawnOnceIntoThePictureAndAfterwardsCopied()
    {
        var tiles = Settled([Back, Spark]);
        Assert.Empty(tiles.Drawn);
        Assert.Empty(tiles.Repaired);
        Assert.Equal([Everywhere], tiles.Copied);

        // Reset forgets what was kept, so the same quads are drawn whole again.
        tiles.Reset(Everywhere.Width, Everywhere.Height);
        tiles.Sort([Back, Spark]);
        Assert.Equal([Everywhere], tiles.Drawn);
        Assert.Empty(tiles.Copied);
    }

    [Fact]
    public void WhereAQuadMovesOnlyItsOldAndNewSquaresAreDrawnUntilTheySettleAndThenRepairedOnce()
    {
        var tiles = Settled([Back, Spark]);
        List<Quad> moved = [Back, QuadOn(Square(2, 1)) with { Texture = Spark.Texture }];
        for (var frame = 0; frame < StillTiles.SettlingFrames; frame++)
        {
            tiles.Sort(moved);
            Assert.Equal([Square(0, 0), Square(2, 1)], tiles.Drawn);
            Assert.Empty(tiles.Repaired);
            // The four squares left over, joined along each row: columns 1 and 2 of the first, 0
            // and 1 of the second.
            Assert.Equal([new PixelArea(Size, 0, 3 * Size, Size), new PixelArea(0, Size, 2 * Size, 2 * Size)], tiles.Copied);
        }
        tiles.Sort(moved);
        Assert.Empty(tiles.Drawn);
        Assert.Equal([Square(0, 0), Square(2, 1)], tiles.Repaired);
        tiles.Sort(moved);
        Assert.Empty(tiles.Repaired);
    }

    [Fact]
    public void EveryChangeToTheQuadsOfASquareIsSeen()
    {
        // It shares Spark's square, so a change in their order there must be noticed too.
        var cover = QuadOn(Square(0, 0)) with { Texture = 3 };
        (string Name, List<Quad> Frame)[] cases =
        [
            ("order", [Back, cover, Spark]),
            ("colour", [Back, Spark with { Colour = Vector4.One / 2 }, cover]),
            ("texture", [Back, Spark with { Texture = 4 }, cover]),
            ("clip", [Back, Spark with { Clip = new PixelArea(0, 0, Size / 2, Size) }, cover]),
            ("gone", [Back, cover]),
            ("twice", [Back, Spark, Spark, cover]),
        ];
        foreach (var (name, frame) in cases)
        {
            // Each case starts from its own settled tiles, or the change before it would still be
            // settling.
            var tiles = Settled([Back, Spark, cover]);
            tiles.Sort(frame);
            Assert.True(tiles.Drawn.SequenceEqual([Square(0, 0)]), name);
        }
    }

    private static StillTiles Settled(List<Quad> frame)
    {
        var tiles = new StillTiles();
        tiles.Reset(Everywhere.Width, Everywhere.Height);
        // This makes SettlingFrames + 2 calls: those that settle, one that repairs and one that
        // only copies.
        for (var i = 0; i <= StillTiles.SettlingFrames + 1; i++)
            tiles.Sort(frame);
        return tiles;
    }

    private static PixelArea Square(int column, int row) =>
        new(column * Size, row * Size, (column + 1) * Size, (row + 1) * Size);

    private static Quad QuadOn(PixelArea area) => new(
        1, Vector2.Zero, Vector2.One, new Vector2(area.Left, area.Top), new Vector2(area.Left, area.Bottom),
        new Vector2(area.Right, area.Bottom), new Vector2(area.Right, area.Top), Vector4.One, Everywhere);
}
