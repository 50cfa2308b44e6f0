using System.Runtime.InteropServices;
using Raylib_cs;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// Sends a frame's quads to the graphics card in few draws, one for each texture at each depth. An opaque quad is drawn
/// without blending, which leaves the same pixels at less cost. A quad goes as deep as the quads before it that it overlaps
/// allow (see <see cref="DepthPlacement"/>). Each quad carries its clip, so that no change of scissor ends a draw either:
/// a software renderer pays for every draw far more than for the pixels of a small one. The pixels are those that drawing
/// each quad alone, in order, under a scissor, leaves.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>As many as short indices reach.</summary>
    private const int MaxQuads = 8192;
    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    private const string VertexProgram = """
        #version 330
        layout(location = 0) in vec2 vertexPosition;
        layout(location = 1) in vec2 vertexTexCoord;
        layout(location = 2) in vec4 vertexColor;
        layout(location = 3) in vec4 vertexClip;
        uniform vec2 target;
        out vec2 uv;
        out vec4 tint;
        out vec2 pixel;
        flat out vec4 clip;
        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            pixel = vertexPosition;
            clip = vertexClip;
            gl_Position = vec4(2.0 * vertexPosition.x / target.x - 1.0, 1.0 - 2.0 * vertexPosition.y / target.y, 0.0, 1.0);
        }
        """;

    /// <summary>For a quad that lies within its clip: the renderer has a faster way for a program this plain.</summary>
    private const string PlainFragmentProgram = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D picture;
        out vec4 colour;
        void main()
        {
            colour = texture(picture, uv) * tint;
        }
        """;

    private const string FragmentProgram = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        in vec2 pixel;
        flat in vec4 clip;
        uniform sampler2D picture;
        out vec4 colour;
        void main()
        {
            if (pixel.x < clip.x || pixel.y < clip.y || pixel.x >= clip.z || pixel.y >= clip.w)
                discard;
            colour = texture(picture, uv) * tint;
        }
        """;

    private readonly Vertex[] _vertices = new Vertex[MaxQuads * 4];
    private readonly List<Piece> _pieces = [];
    private readonly List<(PixelArea Reach, ulong Draw)> _area = [];
    private readonly uint _array, _buffer, _indices, _white;
    private readonly Program _clipping, _plain;
    private int[] _depths = [];
    private int _sent;
    private Vector2 _target;

    public QuadBatch()
    {
        (_clipping, _plain) = (new Program(VertexProgram, FragmentProgram), new Program(VertexProgram, PlainFragmentProgram));

        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* vertices = _vertices)
            _buffer = Rlgl.LoadVertexBuffer(vertices, _vertices.Length * sizeof(Vertex), true);
        Attribute(0, 2, GlFloat, false, 0);
        Attribute(1, 2, GlFloat, false, 8);
        Attribute(2, 4, GlUnsignedByte, true, 16);
        Attribute(3, 4, GlFloat, false, 20);
        var indices = new ushort[MaxQuads * 6];
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var index = 0; index < indices.Length; index++)
            indices[index] = (ushort)((index / 6 * 4) + corners[index % 6]);
        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();

        var white = Raylib.GenImageColor(1, 1, Raylib_cs.Color.White);
        _white = Raylib.LoadTextureFromImage(white).Id;
        Raylib.UnloadImage(white);
    }

    /// <summary>Starts a frame in a target of this many pixels: the window, or a picture drawn into.</summary>
    public void Begin(int width, int height)
    {
        _target = new Vector2(width, height);
        _pieces.Clear();
        _area.Clear();
    }

    /// <summary>What follows shares no pixel with what came before.</summary>
    public void BeginArea()
    {
        PlaceArea();
        _area.Clear();
    }

    /// <summary>Covers the area with an opaque colour, as clearing it would.</summary>
    public void Fill(PixelArea area, Vector4 colour)
    {
        var (min, max) = (new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));
        Add(_white, Vector2.Zero, Vector2.One, min, max, colour, area, area, colour.W >= 1);
    }

    /// <summary>
    /// An upright quad is cut to the clip here, so that the renderer makes no pixels outside it only to throw them away;
    /// another keeps its corners, and only its pixels outside the clip are thrown away.
    /// </summary>
    public void Add(in Quad quad, PixelArea clip) => Add(quad, quad.Area, clip);

    /// <param name="area">The quad's own <see cref="Quad.Area"/>, when it is known already.</param>
    public void Add(in Quad quad, PixelArea area, PixelArea clip)
    {
        var reach = area.Within(clip);
        if (reach.IsEmpty)
            return;
        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        if (a.X != b.X || c.X != d.X || a.Y != d.Y || b.Y != c.Y)
        {
            var within = quad.Bounds.Within(clip) == quad.Bounds;
            Place(new Piece(quad.Texture, quad.From, quad.To, a, b, c, d, Bytes(quad.Colour), clip, reach, !within, quad.Opaque));
            return;
        }
        var (min, max) = (new Vector2(clip.Left, clip.Top), new Vector2(clip.Right, clip.Bottom));
        // The corners of the cut quad, and the texture's coordinates there, which run evenly across it.
        var (near, far) = (Vector2.Clamp(a, min, max), Vector2.Clamp(c, min, max));
        if (near.X == far.X || near.Y == far.Y)
            return;
        var (span, run) = (c - a, quad.To - quad.From);
        Add(quad.Texture, quad.From + ((near - a) / span * run), quad.From + ((far - a) / span * run), near, far, quad.Colour, clip,
            reach, quad.Opaque);
    }

    /// <summary>Draws everything added since <see cref="Begin"/>, and leaves the library's own drawing as it was.</summary>
    public void End()
    {
        // What the library was asked to draw before goes first.
        Rlgl.DrawRenderBatchActive();
        PlaceArea();
        _area.Clear();
        if (_pieces.Count == 0)
            return;
        _pieces.Sort(static (one, other) => one.Depth != other.Depth ? one.Depth.CompareTo(other.Depth)
            : one.Clipped != other.Clipped ? one.Clipped.CompareTo(other.Clipped)
            : one.Opaque != other.Opaque ? one.Opaque.CompareTo(other.Opaque)
            : one.Texture != other.Texture ? one.Texture.CompareTo(other.Texture)
            : one.Order.CompareTo(other.Order));
        _clipping.Use(_target);
        _plain.Use(_target);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(_array);
        var (start, count, blending) = (0, _pieces.Count, true);
        while (start < count)
        {
            var length = Math.Min(count - start, MaxQuads);
            if (_sent + length > MaxQuads)
                // Written again from the start only when full: a software renderer would wait for the draws that still
                // read what a write replaces.
                _sent = 0;
            for (var piece = 0; piece < length; piece++)
                _pieces[start + piece].WriteTo(_vertices.AsSpan((_sent + piece) * 4, 4));
            fixed (Vertex* vertices = &_vertices[_sent * 4])
                Rlgl.UpdateVertexBuffer(_buffer, vertices, length * 4 * sizeof(Vertex), _sent * 4 * sizeof(Vertex));
            for (var run = 0; run < length;)
            {
                var first = _pieces[start + run];
                var end = run + 1;
                while (end < length && _pieces[start + end] is var next && next.Depth == first.Depth && next.Draw == first.Draw)
                    end++;
                if (first.Opaque == blending)
                {
                    blending = !first.Opaque;
                    if (blending)
                        Rlgl.EnableColorBlend();
                    else
                        Rlgl.DisableColorBlend();
                }
                (first.Clipped ? _clipping : _plain).Use();
                Rlgl.EnableTexture(first.Texture);
                Rlgl.DrawVertexArrayElements((_sent + run) * 6, (end - run) * 6, null);
                run = end;
            }
            _sent += length;
            start += length;
        }
        Rlgl.EnableColorBlend();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexBuffer(_indices);
        _clipping.Dispose();
        _plain.Dispose();
        Rlgl.UnloadTexture(_white);
    }

    /// <summary>An upright quad from the corner <paramref name="near"/>, which has <paramref name="from"/>, to <paramref name="far"/>.</summary>
    private void Add(
        uint texture, Vector2 from, Vector2 to, Vector2 near, Vector2 far, Vector4 colour, PixelArea clip, PixelArea reach,
        bool opaque) =>
        Place(new Piece(
            texture, from, to, near, new Vector2(near.X, far.Y), far, new Vector2(far.X, near.Y), Bytes(colour), clip, reach,
            Opaque: opaque));

    private void Place(in Piece piece)
    {
        _area.Add((piece.Reach, piece.Draw));
        _pieces.Add(piece with { Order = _pieces.Count });
    }

    /// <summary>Gives the pieces of the area that ends here their depths.</summary>
    private void PlaceArea()
    {
        if (_depths.Length < _area.Count)
            _depths = new int[_area.Count * 2];
        var depths = _depths.AsSpan(0, _area.Count);
        DepthPlacement.Place(CollectionsMarshal.AsSpan(_area), depths);
        var pieces = CollectionsMarshal.AsSpan(_pieces)[^depths.Length..];
        for (var index = 0; index < depths.Length; index++)
            pieces[index] = pieces[index] with { Depth = depths[index] };
    }

    /// <summary>As the library's own batch does: each channel cut to a byte.</summary>
    public static uint Bytes(Vector4 colour) =>
        (byte)(colour.X * 255) | ((uint)(byte)(colour.Y * 255) << 8) | ((uint)(byte)(colour.Z * 255) << 16)
        | ((uint)(byte)(colour.W * 255) << 24);

    private static void Attribute(uint location, int size, int type, bool normalised, int offset)
    {
        Rlgl.SetVertexAttribute(location, size, type, normalised, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>A program of the graphics card, which knows the size of the target that it draws into.</summary>
    private sealed class Program : IDisposable
    {
        private readonly uint _id;
        private readonly int _target;

        public Program(string vertex, string fragment)
        {
            using (var vertexText = new Ascii(vertex))
            using (var fragmentText = new Ascii(fragment))
                _id = Rlgl.LoadShaderCode(vertexText.Text, fragmentText.Text);
            using var name = new Ascii("target");
            _target = Rlgl.GetLocationUniform(_id, name.Text);
            if (_id == 0 || _target < 0)
                throw new InvalidOperationException("The graphics card did not take the drawing program.");
        }

        public void Use() => Rlgl.EnableShader(_id);

        public void Use(Vector2 target)
        {
            Use();
            Rlgl.SetUniform(_target, &target, (int)ShaderUniformDataType.Vec2, 1);
        }

        public void Dispose() => Rlgl.UnloadShaderProgram(_id);
    }

    /// <param name="Reach">The pixels that it may change.</param>
    /// <param name="Opaque">Leaves nothing of what lies under it, so that blending it in is writing it.</param>
    private readonly record struct Piece(
        uint Texture, Vector2 From, Vector2 To, Vector2 A, Vector2 B, Vector2 C, Vector2 D, uint Colour, PixelArea Clip,
        PixelArea Reach, bool Clipped = false, bool Opaque = false, int Depth = 0, int Order = 0)
    {
        /// <summary>Pieces of one draw have the same texture, program and blending.</summary>
        public ulong Draw => Texture | (Clipped ? 1UL << 32 : 0) | (Opaque ? 1UL << 33 : 0);

        public void WriteTo(Span<Vertex> corners)
        {
            var clip = new Vector4(Clip.Left, Clip.Top, Clip.Right, Clip.Bottom);
            corners[0] = new Vertex(A, From, Colour, clip);
            corners[1] = new Vertex(B, new Vector2(From.X, To.Y), Colour, clip);
            corners[2] = new Vertex(C, To, Colour, clip);
            corners[3] = new Vertex(D, new Vector2(To.X, From.Y), Colour, clip);
        }
    }

    /// <summary>A text for the library, for as long as the call lasts.</summary>
    private readonly struct Ascii(string text) : IDisposable
    {
        private readonly nint _memory = Marshal.StringToHGlobalAnsi(text);

        public sbyte* Text => (sbyte*)_memory;

        public void Dispose() => Marshal.FreeHGlobal(_memory);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private readonly struct Vertex(Vector2 position, Vector2 source, uint colour, Vector4 clip)
    {
        public readonly Vector2 Position = position;
        public readonly Vector2 Source = source;
        public readonly uint Colour = colour;
        public readonly Vector4 Clip = clip;
    }
}
