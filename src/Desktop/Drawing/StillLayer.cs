using Raylib_cs;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// Keeps the window's still parts in a picture: the window is cut into squares, and a square whose quads have stayed the same
/// for a while is drawn once into the picture and then copied from it. The other squares are drawn as before, from all the
/// quads that touch them, so the frame looks as if it had been drawn whole.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>
    /// Frames that a square must stay the same before it is kept. Shorter keeps things that pause briefly, each time at the
    /// cost of drawing their squares twice.
    /// </summary>
    private const int SettlingFrames = 20;

    /// <summary>Pixels on a side of a square.</summary>
    private const int TileSize = 32;

    private static readonly Raylib_cs.Color Black = new(0, 0, 0, 255);
    private const ulong EmptySignature = 0x9E3779B97F4A7C15;

    private readonly List<PixelArea> _drawn = [], _repaired = [], _drawnRow = [], _repairedRow = [];
    private Tile[] _tiles = [];
    private ulong[] _signatures = [];
    private (int Columns, int Rows) _grid;
    private RenderTexture2D _picture;
    private PixelArea _window;

    /// <summary>Draws the frame's quads into a window of this many pixels.</summary>
    public void Draw(List<Quad> frame, int width, int height)
    {
        if (_window != new PixelArea(0, 0, width, height))
            Resize(width, height);
        Sign(frame);
        Sort();
        if (_repaired.Count > 0)
        {
            Raylib.BeginTextureMode(_picture);
            DrawAreas(frame, _repaired);
            Raylib.EndTextureMode();
        }
        if (_drawn.Count != 1 || _drawn[0] != _window)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            Raylib.DrawTextureRec(_picture.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Raylib_cs.Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        DrawAreas(frame, _drawn);
    }

    /// <summary>Every square is drawn afresh: the textures that the quads name may now hold other pictures.</summary>
    public void Forget() => Array.Clear(_tiles);

    public void Dispose()
    {
        if (_picture.Id != 0)
            Raylib.UnloadRenderTexture(_picture);
        _picture = default;
    }

    private void Resize(int width, int height)
    {
        Dispose();
        _window = new PixelArea(0, 0, width, height);
        _picture = Raylib.LoadRenderTexture(width, height);
        _grid = ((width + TileSize - 1) / TileSize, (height + TileSize - 1) / TileSize);
        _tiles = new Tile[_grid.Columns * _grid.Rows];
        _signatures = new ulong[_tiles.Length];
    }

    /// <summary>Gives each square a fingerprint of the quads that touch it, in their order.</summary>
    private void Sign(List<Quad> frame)
    {
        Array.Fill(_signatures, EmptySignature);
        foreach (var quad in frame)
        {
            var area = quad.Area.Within(_window);
            if (area.IsEmpty)
                continue;
            var print = quad.Fingerprint();
            for (var row = area.Top / TileSize; row <= (area.Bottom - 1) / TileSize; row++)
            {
                for (var column = area.Left / TileSize; column <= (area.Right - 1) / TileSize; column++)
                {
                    ref var signature = ref _signatures[(row * _grid.Columns) + column];
                    signature = Quad.Mix((signature * 31) ^ print);
                }
            }
        }
    }

    /// <summary>Sorts the squares into those to draw in the window, those to draw into the picture, and those to copy.</summary>
    private void Sort()
    {
        _drawn.Clear();
        _repaired.Clear();
        for (var row = 0; row < _grid.Rows; row++)
        {
            _drawnRow.Clear();
            _repairedRow.Clear();
            for (var column = 0; column < _grid.Columns; column++)
            {
                var index = (row * _grid.Columns) + column;
                ref var tile = ref _tiles[index];
                var signature = _signatures[index];
                var age = signature == tile.Signature ? Math.Min(tile.Age + 1, SettlingFrames) : 0;
                var area = new PixelArea(
                    column * TileSize, row * TileSize,
                    Math.Min((column + 1) * TileSize, _window.Right), Math.Min((row + 1) * TileSize, _window.Bottom));
                if (age < SettlingFrames)
                    Extend(_drawnRow, area);
                else if (tile.Kept != signature)
                    Extend(_repairedRow, area);
                tile = new Tile(signature, age, age < SettlingFrames ? tile.Kept : signature);
            }
            Stack(_drawn, _drawnRow);
            Stack(_repaired, _repairedRow);
        }
        // With little to copy, drawing the whole window is cheaper than copying it and drawing most of it again.
        if (_drawn.Sum(area => area.Pixels) > _window.Pixels * 3 / 4)
        {
            _drawn.Clear();
            _drawn.Add(_window);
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
            var above = areas.FindIndex(area => area.Left == run.Left && area.Right == run.Right && area.Bottom == run.Top);
            if (above >= 0)
                areas[above] = areas[above].Union(run);
            else
                areas.Add(run);
        }
    }

    private static void DrawAreas(List<Quad> frame, List<PixelArea> areas)
    {
        foreach (var area in areas)
        {
            Raylib.BeginScissorMode(area.Left, area.Top, area.Width, area.Height);
            Raylib.ClearBackground(Black);
            Quads.Send(frame, area);
        }
    }

    /// <param name="Signature">The fingerprint of the last frame's quads.</param>
    /// <param name="Age">Frames for which it has stayed the same.</param>
    /// <param name="Kept">The fingerprint of what the picture holds here.</param>
    private readonly record struct Tile(ulong Signature, int Age, ulong Kept);
}
