using Raylib_cs;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// Keeps the window's still parts in a picture: a square of the window that has stayed the same for a while is drawn once
/// into the picture and then copied from it. The other squares are drawn as before, from all the quads that touch them, so
/// the frame looks as if it had been drawn whole.
/// </summary>
internal sealed unsafe class StillLayer : IDisposable
{
    private static readonly Raylib_cs.Color Black = new(0, 0, 0, 255);

    private readonly StillTiles _tiles = new();
    private RenderTexture2D _picture;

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
        if (_tiles.Repaired.Count > 0)
        {
            Raylib.BeginTextureMode(_picture);
            DrawAreas(frame, _tiles.Repaired);
            Raylib.EndTextureMode();
        }
        if (_tiles.Copied.Count > 0)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            // The picture's rows run upwards.
            foreach (var area in _tiles.Copied)
            {
                var source = new Rectangle(area.Left, height - area.Bottom, area.Width, -area.Height);
                Raylib.DrawTextureRec(_picture.Texture, source, new Vector2(area.Left, area.Top), Raylib_cs.Color.White);
            }
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        DrawAreas(frame, _tiles.Drawn);
    }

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
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var picture = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        picture.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        Rlgl.EnableFramebuffer(picture.Id);
        Rlgl.FramebufferAttach(
            picture.Id, picture.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return picture;
    }

    private static void DrawAreas(List<Quad> frame, IReadOnlyList<PixelArea> areas)
    {
        foreach (var area in areas)
        {
            Raylib.BeginScissorMode(area.Left, area.Top, area.Width, area.Height);
            Raylib.ClearBackground(Black);
            Quads.Send(frame, area);
        }
    }
}
