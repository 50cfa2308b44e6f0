using ProjectSaltmarrow.Desktop.Drawing;

namespace ProjectSaltmarrow.Tests.Desktop.Drawing;

public class DepthPlacementTests
{
    private const int Side = 64;

    /// <summary>
    /// Many small pieces and a few large ones, far more than a piece looks back on, in three draws: drawn by depth, draw
    /// and order, every pixel sees the pieces over it in the order they came.
    /// </summary>
    [Fact]
    public void DrawnByDepthTheyLeaveThePixelsOfDrawingInOrder()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var random = new Random(seed);
            var pieces = new (PixelArea Reach, ulong Draw)[DepthPlacement.MostLookedBack * 6];
            foreach (var index in Enumerable.Range(0, pieces.Length))
            {
                var size = random.Next(20) == 0 ? random.Next(10, 40) : random.Next(1, 4);
                var (left, top) = (random.Next(Side - size), random.Next(Side - size));
                pieces[index] = (new PixelArea(left, top, left + size, top + size), (ulong)random.Next(3));
            }
            var depths = new int[pieces.Length];
            DepthPlacement.Place(pieces, depths);

            var batched = Enumerable.Range(0, pieces.Length).OrderBy(index => depths[index])
                .ThenBy(index => pieces[index].Draw).ThenBy(index => index);
            Assert.Equal(Paint(pieces, Enumerable.Range(0, pieces.Length)), Paint(pieces, batched));
        }
    }

    [Fact]
    public void PiecesApartShareOneDepthAndAPieceOverAnotherDrawGoesAboveIt()
    {
        var apart = Enumerable.Range(0, DepthPlacement.MostLookedBack)
            .Select(index => (Square(index % 30 * 2, index / 30 * 2, 1), (ulong)(index % 2))).ToArray();
        var depths = new int[apart.Length];
        DepthPlacement.Place(apart, depths);
        Assert.All(depths, depth => Assert.Equal(0, depth));

        (PixelArea, ulong)[] stacked = [(Square(0, 0, 4), 1), (Square(2, 2, 4), 1), (Square(3, 3, 4), 2), (Square(9, 9, 1), 1)];
        depths = new int[stacked.Length];
        DepthPlacement.Place(stacked, depths);
        Assert.Equal([0, 0, 1, 0], depths);
    }

    private static PixelArea Square(int left, int top, int size) => new(left, top, left + size, top + size);

    /// <summary>Each pixel folds in the pieces over it, in the order given: any two swapped leave another value.</summary>
    private static ulong[] Paint((PixelArea Reach, ulong Draw)[] pieces, IEnumerable<int> order)
    {
        var pixels = new ulong[Side * Side];
        foreach (var index in order)
        {
            var reach = pieces[index].Reach;
            for (var y = reach.Top; y < reach.Bottom; y++)
            {
                for (var x = reach.Left; x < reach.Right; x++)
                    pixels[(y * Side) + x] = Quad.Fold(pixels[(y * Side) + x], (ulong)index);
            }
        }
        return pixels;
    }
}
