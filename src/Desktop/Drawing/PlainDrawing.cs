using Raylib_cs;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// Draws a frame the slow way that the caches and the batch must match: each quad alone, in order, under a scissor of its
/// clip, over black.
/// </summary>
internal static class PlainDrawing
{
    public static void Draw(List<Quad> frame, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var window = new PixelArea(0, 0, width, height);
        foreach (var quad in frame)
        {
            var clip = quad.Clip.Within(window);
            if (clip.IsEmpty)
                continue;
            Raylib.BeginScissorMode(clip.Left, clip.Top, clip.Width, clip.Height);
            Rlgl.SetTexture(quad.Texture);
            Rlgl.Begin(DrawMode.Quads);
            var colour = QuadBatch.Bytes(quad.Colour);
            Rlgl.Color4ub((byte)colour, (byte)(colour >> 8), (byte)(colour >> 16), (byte)(colour >> 24));
            Corner(quad.From, quad.A);
            Corner(new Vector2(quad.From.X, quad.To.Y), quad.B);
            Corner(quad.To, quad.C);
            Corner(new Vector2(quad.To.X, quad.From.Y), quad.D);
            Rlgl.End();
            Rlgl.SetTexture(0);
            // Draws it.
            Raylib.EndScissorMode();
        }
    }

    private static void Corner(Vector2 source, Vector2 pixel)
    {
        Rlgl.TexCoord2f(source.X, source.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }
}
