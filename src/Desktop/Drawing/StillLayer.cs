using System.Runtime.InteropServices;
using Raylib_cs;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// Keeps the window's still parts in a picture: a square of the window that has stayed the same for a while is drawn once
/// into the picture and then copied from it. The other squares are drawn as before, from all the quads that touch them, so
/// the frame looks as if it had been drawn whole.
/// </summary>
internal sealed unsafe class StillLayer : IDisposable
{
    private static readonly Vector4 Black = new(0, 0, 0, 1);

    private readonly StillTiles _tiles = new();
    private RenderTexture2D _picture;
    private PixelArea[] _reaches = [];
    private int[] _hiders = [];

    /// <summary>Draws the frame's quads into a window of this many pixels.</summary>
    public void Draw(List<Quad> frame, int width, int height)
    {
        if (_tiles.Window != new PixelArea(0, 0, width, height))
        {
            Dispose();
            _tiles.Reset(width, height);
            _picture = ColourOnly(width, height);
        }
        _tiles.Sort(frame);
        var batch = Quads.Batch;
        if (_tiles.Repaired.Count > 0)
        {
            Raylib.BeginTextureMode(_picture);
            batch.Begin(width, height);
            AddAreas(batch, frame, _tiles.Repaired);
            batch.End();
            Raylib.EndTextureMode();
        }
        batch.Begin(width, height);
        // The picture is opaque throughout. Its rows run upwards.
        var size = new Vector2(width, height);
        foreach (var area in _tiles.Copied)
        {
            var (min, max) = (new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));
            var source = (new Vector2(min.X, height - min.Y) / size, new Vector2(max.X, height - max.Y) / size);
            batch.Add(
                new Quad(_picture.Texture.Id, source.Item1, source.Item2, min, new Vector2(min.X, max.Y), max,
                    new Vector2(max.X, min.Y), Vector4.One, area, Opaque: true),
                area);
        }
        if (_tiles.Copied.Count > 0)
        {
            // The copy is started on while the rest is gathered.
            batch.End();
            GraphicsDriver.Flush();
            batch.Begin(width, height);
        }
        AddAreas(batch, frame, _tiles.Drawn);
        batch.End();
    }

    /// <summary>The last frame drew no square anew in the window.</summary>
    public bool AllKept => _tiles.Window.Pixels > 0 && _tiles.Drawn.Count == 0;

    /// <inheritdoc cref="StillTiles.Reset"/>
    public void Forget() => _tiles.Reset(_tiles.Window.Width, _tiles.Window.Height);

    public void Dispose()
    {
        if (_picture.Id != 0)
            Raylib.UnloadRenderTexture(_picture);
        _picture = default;
    }

    /// <summary>A picture to draw into, without the depth buffer that nothing here uses.</summary>
    private static RenderTexture2D ColourOnly(int width, int height)
    {
        var picture = new RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Texture = TextureAtlas.Unfilled(width, height) };
        Rlgl.EnableFramebuffer(picture.Id);
        Rlgl.FramebufferAttach(
            picture.Id, picture.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return picture;
    }

    /// <summary>Each area anew, from those of the quads that touch it.</summary>
    private void AddAreas(QuadBatch batch, List<Quad> frame, IReadOnlyList<PixelArea> areas)
    {
        if (_reaches.Length < frame.Count)
            (_reaches, _hiders) = (new PixelArea[frame.Count * 2], new int[frame.Count * 2]);
        var quads = CollectionsMarshal.AsSpan(frame);
        var hiders = 0;
        for (var index = 0; index < quads.Length; index++)
        {
            _reaches[index] = quads[index].Area;
            if (quads[index].Opaque)
                _hiders[hiders++] = index;
        }
        foreach (var area in areas)
        {
            batch.BeginArea();
            // What the last quad that hides the whole area covers is not drawn at all.
            var hider = hiders - 1;
            while (hider >= 0 && !quads[_hiders[hider]].Hides(area))
                hider--;
            if (hider < 0)
                batch.Fill(area, Black);
            for (var index = hider >= 0 ? _hiders[hider] : 0; index < quads.Length; index++)
            {
                if (_reaches[index].Touches(area))
                    batch.Add(quads[index], _reaches[index], quads[index].Clip.Within(area));
            }
        }
    }
}
