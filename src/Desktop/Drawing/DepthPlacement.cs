namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// Gives each piece of an area the shallowest depth that keeps it over what it overlaps: the depth of one drawn in the
/// same draw, in their order, and below those drawn in another. Drawn by depth, and within a depth one draw after another,
/// each in the pieces' order, they leave the pixels that drawing them one by one in order leaves: at one depth no two
/// pieces of different draws overlap.
/// </summary>
public static class DepthPlacement
{
    /// <summary>The pieces before it that a piece is compared with, at most.</summary>
    public const int MostLookedBack = 96;

    /// <param name="pieces">The pixels that each may change, and the draw that it goes in, in their order.</param>
    /// <param name="depths">Filled with each piece's depth, from 0.</param>
    public static void Place(ReadOnlySpan<(PixelArea Reach, ulong Draw)> pieces, Span<int> depths)
    {
        var deepest = 0;
        for (var piece = 0; piece < pieces.Length; piece++)
        {
            // From the last one back, until none that is left can lift it higher. Above all of them it is always right,
            // if perhaps in a draw of its own: that bounds the search in an area of many pieces.
            var (depth, ceiling) = (0, deepest + 1);
            var (reach, draw) = pieces[piece];
            for (var before = piece - 1; before >= 0 && depth < ceiling; before--)
            {
                if (piece - before > MostLookedBack)
                {
                    depth = ceiling;
                    break;
                }
                if (depths[before] + 1 > depth && pieces[before].Reach.Touches(reach))
                    depth = Math.Max(depth, pieces[before].Draw == draw ? depths[before] : depths[before] + 1);
            }
            deepest = Math.Max(deepest, depth);
            depths[piece] = depth;
        }
    }
}
