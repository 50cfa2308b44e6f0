namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// Cuts the window into squares and tells, frame by frame, which squares are to be drawn in the window, and which still ones
/// are to be drawn into the kept picture before it is copied. A square changes when the quads that touch it, or their order,
/// do.
/// </summary>
public sealed class StillTiles
{
    /// <summary>
    /// Frames that a square must stay the same before it is kept. Shorter keeps things that pause briefly, each time at the
    /// cost of drawing their squares twice.
    /// </summary>
    public const int SettlingFrames = 20;

    /// <summary>Pixels on a side of a square.</summary>
    public const int TileSize = 32;

    private const ulong EmptySignature = 0x9E3779B97F4A7C15;

    private readonly List<PixelArea> _drawn = [], _repaired = [], _copied = [];
    private readonly List<PixelArea> _drawnRow = [], _repairedRow = [], _copiedRow = [];
    private Tile[] _tiles = [];
    private ulong[] _signatures = [];
    private (int Columns, int Rows) _grid;

    public PixelArea Window { get; private set; }

    /// <summary>To draw in the window, each from all the quads that touch it; the whole window when that is most of it.</summary>
    public IReadOnlyList<PixelArea> Drawn => _drawn;

    /// <summary>To draw into the kept picture, which is then copied to the window before the drawn areas.</summary>
    public IReadOnlyList<PixelArea> Repaired => _repaired;

    /// <summary>To copy from the kept picture, once it has been repaired.</summary>
    public IReadOnlyList<PixelArea> Copied => _copied;

    /// <summary>Forgets every square: the picture is new, or the textures that the quads name may hold other pictures.</summary>
    public void Reset(int width, int height)
    {
        Window = new PixelArea(0, 0, width, height);
        _grid = ((width + TileSize - 1) / TileSize, (height + TileSize - 1) / TileSize);
        _tiles = new Tile[_grid.Columns * _grid.Rows];
        _signatures = new ulong[_tiles.Length];
    }

    public void Sort(List<Quad> frame)
    {
        Sign(frame);
        Sort();
    }

    /// <summary>Gives each square a fingerprint of the quads that touch it, in their order.</summary>
    private void Sign(List<Quad> frame)
    {
        Array.Fill(_signatures, EmptySignature);
        foreach (var quad in frame)
        {
            var area = quad.Area.Within(Window);
            if (area.IsEmpty)
                continue;
            var print = quad.Fingerprint();
            for (var row = area.Top / TileSize; row <= (area.Bottom - 1) / TileSize; row++)
            {
                for (var column = area.Left / TileSize; column <= (area.Right - 1) / TileSize; column++)
                {
                    ref var signature = ref _signatures[(row * _grid.Columns) + column];
                    signature = Quad.Fold(signature, print);
                }
            }
        }
    }

    /// <summary>Sorts the squares into those to draw in the window, those to draw into the picture, and those to copy.</summary>
    private void Sort()
    {
        _drawn.Clear();
        _repaired.Clear();
        _copied.Clear();
        var drawnPixels = 0L;
        for (var row = 0; row < _grid.Rows; row++)
        {
            _drawnRow.Clear();
            _repairedRow.Clear();
            _copiedRow.Clear();
            for (var column = 0; column < _grid.Columns; column++)
            {
                var index = (row * _grid.Columns) + column;
                ref var tile = ref _tiles[index];
                var signature = _signatures[index];
                var age = signature == tile.Signature ? Math.Min(tile.Age + 1, SettlingFrames) : 0;
                var area = new PixelArea(
                    column * TileSize, row * TileSize,
                    Math.Min((column + 1) * TileSize, Window.Right), Math.Min((row + 1) * TileSize, Window.Bottom));
                var settled = age >= SettlingFrames;
                if (!settled)
                {
                    drawnPixels += area.Pixels;
                    Extend(_drawnRow, area);
                }
                else
                {
                    if (tile.Kept != signature)
                        Extend(_repairedRow, area);
                    Extend(_copiedRow, area);
                }
                tile = new Tile(signature, age, settled ? signature : tile.Kept);
            }
            Stack(_drawn, _drawnRow);
            Stack(_repaired, _repairedRow);
            Stack(_copied, _copiedRow);
        }
        // With little to copy, drawing the whole window is cheaper than copying it and drawing most of it again.
        if (drawnPixels > Window.Pixels * 3 / 4)
        {
            _drawn.Clear();
            _drawn.Add(Window);
            _copied.Clear();
        }
    }

    /// <summary>Adds a square to the row's areas, joining it to the one on its left.</summary>
    private static void Extend(List<PixelArea> row, PixelArea square)
    {
        if (row.Count > 0 && row[^1].Right == square.Left)
            row[^1] = row[^1].Union(square);
        else
            row.Add(square);
    }

    /// <summary>Adds a row's areas, each joined to one of the same width that ends just above it.</summary>
    private static void Stack(List<PixelArea> areas, List<PixelArea> row)
    {
        foreach (var run in row)
        {
            var above = areas.Count - 1;
            while (above >= 0 && !Continues(areas[above], run))
                above--;
            if (above >= 0)
                areas[above] = areas[above].Union(run);
            else
                areas.Add(run);
        }
    }

    private static bool Continues(PixelArea area, PixelArea run) =>
        area.Left == run.Left && area.Right == run.Right && area.Bottom == run.Top;

    /// <param name="Signature">The fingerprint of the last frame's quads.</param>
    /// <param name="Age">Frames for which it has stayed the same.</param>
    /// <param name="Kept">The fingerprint of what the picture holds here.</param>
    private readonly record struct Tile(ulong Signature, int Age, ulong Kept);
}
