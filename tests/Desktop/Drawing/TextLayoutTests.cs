/*
 * Places letters one em wide in a box and groups them into rows by height, to check where
 * TextLayout breaks lines, how far it shrinks the font and that rows end at the right edge.
 */
using ProjectSaltmarrow.Desktop.Drawing;

namespace ProjectSaltmarrow.Tests.Desktop.Drawing;

public class TextLayoutTests
{
    // Every letter is a square, and the box is five letters wide at the size asked for.
    [Theory]
    [InlineData("가나 다라 마바", 100, "가나다라/마바", 20)]
    [InlineData("가나다라마바사", 100, "가나다라마/바사", 20)]
    [InlineData("가\n\n나", 100, "가/나", 20)]
    [InlineData("가나다 라마", 20, "가나다라마", 16)]
    public void TextWrapsAtSpacesAndShrinksRatherThanLeaveItsBox(string text, float height, string lines, float size)
    {
        var box = new Box(Vector2.Zero, new Vector2(100, height));
        // In the last case the box has room for one row of six characters, space included: 6 × 16
        // = 96 fits into 100.
        var layout = new TextLayout(_ => 1);
        layout.Fit(text, fontSize: 20, box, Anchor.Right);

        var rows = layout.Letters.GroupBy(each => each.Origin.Y).ToList();
        Assert.Equal(lines, string.Join('/', rows.Select(row => string.Concat(row.Select(each => each.Letter)))));
        Assert.Equal(size, layout.FontSize);
        Assert.All(rows, row => Assert.Equal(100 - size, row.Last().Origin.X));
        Assert.All(layout.Letters, each => Assert.True(box.Contains(each.Origin)));
    }
}
