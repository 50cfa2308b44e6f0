namespace ProjectSaltmarrow.Engine;

/// <summary>
/// Places the active children of its object in centred rows from the top, and makes the object as tall as they need.
/// With one column it is a list. <paramref name="cell"/> is the pitch; a child keeps its own size in the middle of it.
/// </summary>
public sealed class GridLayout(int columns, Vector2 cell, float padding = 0) : Component
{
    internal void Arrange()
    {
        var count = Owner.Children.Count(child => child.IsActive);
        var index = 0;
        foreach (var child in Owner.Children.Where(child => child.IsActive))
        {
            var (row, column) = Math.DivRem(index++, columns);
            var inRow = Math.Min(columns, count - (row * columns));
            child.AnchorMin = child.AnchorMax = Anchor.Top;
            child.Position = new Vector2((column - ((inRow - 1) / 2f)) * cell.X, -padding - ((row + 0.5f) * cell.Y));
        }
        var rows = (count + columns - 1) / columns;
        Owner.Size = Owner.Size with { Y = (rows * cell.Y) + (2 * padding) };
    }
}
