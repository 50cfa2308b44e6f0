using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Color = ProjectSaltmarrow.Engine.Color;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// Draws the scene into the window. Its bitmaps are made anew when the window's size changes or they outgrow their budget.
/// TINDERGLADE_PLAIN_DRAWING=1 draws every frame the slow way, as <see cref="Plain"/> does.
/// </summary>
public sealed class Renderer : IPainter, IDisposable
{
    /// <summary>The bitmaps' budget, in canvases of the window's size. All of the game's screens take about half of it.</summary>
    private const int BudgetCanvases = 30;

    private const long MinBudgetBytes = 48 << 20;
    private static readonly TimeSpan RehearsalTime = TimeSpan.FromMilliseconds(2);

    private readonly ArtLibrary _art;
    private readonly TextureAtlas _atlas;
    private readonly bool _isReference;
    private readonly StillLayer _still = new();
    private readonly Queue<SceneObject> _unrehearsed = new();
    private PictureRenderer _pictures = null!;
    private TextRenderer _text = null!;
    private Matrix3x2 _toPixels;
    private float _scale;
    private SceneObject? _rehearsedScene;

    public Renderer(ArtLibrary art, SKTypeface font)
        : this(art, font, new TextureAtlas().Prepare(), isReference: false)
    {
    }

    private Renderer(ArtLibrary art, SKTypeface font, TextureAtlas atlas, bool isReference)
    {
        (_art, _atlas, _isReference) = (art, atlas, isReference);
        Typesetter = new Typesetter(font);
    }

    public Typesetter Typesetter { get; }

    /// <summary>
    /// Draws without the kept picture, the whole-frame bitmaps and the batch's reordering: each quad alone, in order, under
    /// its clip. The pixels should be the same, to a few levels.
    /// </summary>
    public bool Plain { get; set; } = Environment.GetEnvironmentVariable("TINDERGLADE_PLAIN_DRAWING") == "1";

    /// <summary>The last frame was copied whole from the kept picture: the scene has stood still for a while.</summary>
    public bool IsSettled => !Plain && _still.AllKept;

    private long BudgetBytes =>
        Math.Max(MinBudgetBytes, (long)(Canvas.Width * Canvas.Height * _scale * _scale) * 4 * BudgetCanvases);

    /// <summary>
    /// A drawing of its own for checking this one: made fresh, with every bitmap in a texture of its own, and plain, so
    /// with no kept picture and no whole frames. Drawn once and let go.
    /// </summary>
    public Renderer Reference() => new(_art, Typesetter.Typeface, new TextureAtlas(eachAlone: true), isReference: true)
    {
        Plain = true,
    };

    /// <summary>Makes every bitmap anew, as a change of the window's scale or an outgrown budget does.</summary>
    public void StartAfresh() => StartAfresh(_scale);

    public void Draw(Runtime runtime, Viewport viewport)
    {
        if (viewport.Scale != _scale || _atlas.Bytes > BudgetBytes)
            StartAfresh(viewport.Scale);
        _toPixels = viewport.ToPixels;
        Rehearse(runtime);

        Quads.Frame.Clear();
        _pictures.WholeFrames = !Plain;
        _pictures.StartPaint();
        runtime.Paint(this);
        // Mirrored figures face the other way round.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        if (Plain)
            PlainDrawing.Draw(Quads.Frame, viewport.Width, viewport.Height);
        else
            _still.Draw(Quads.Frame, viewport.Width, viewport.Height);
        Raylib.EndBlendMode();
    }

    /// <summary>
    /// Clears the window with an invisible quad drawn as the game's are, so that the graphics driver prepares its programs for
    /// them before the first frame, while the game is still being made.
    /// </summary>
    public static void Prepare()
    {
        var blank = Raylib.GenImageColor(1, 1, Raylib_cs.Color.Blank);
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var window = new PixelArea(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var batch = Quads.Batch;
        batch.Begin(window.Width, window.Height);
        batch.Fill(window, new Vector4(0, 0, 0, 1));
        batch.Add(
            new Quad(texture.Id, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, Vector4.One,
                window),
            window);
        batch.End();
        Raylib.EndBlendMode();
        Raylib.UnloadTexture(texture);
    }

    public void Dispose()
    {
        _still.Dispose();
        // The batch is the window's, and a reference only borrows the window.
        if (!_isReference)
            Quads.ForgetBatch();
        _atlas.Unload();
    }

    void IPainter.Clip(Box area)
    {
        var pixels = area.Transformed(_toPixels);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        Quads.Clip = new PixelArea((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    void IPainter.DrawImage(Sprite sprite, Box bounds, float fill, in Matrix3x2 toCanvas, Color tint) =>
        _pictures.DrawImage(sprite, bounds, fill, toCanvas * _toPixels, tint);

    void IPainter.DrawPart(Sprite sprite, in Matrix3x2 toCanvas, Color tint, bool additive) =>
        _pictures.DrawPart(sprite, toCanvas * _toPixels, tint, additive);

    void IPainter.DrawLabel(Label label, in Matrix3x2 toCanvas, Color tint) => _text.DrawLabel(label, toCanvas * _toPixels, tint);

    private void StartAfresh(float scale)
    {
        _atlas.Clear();
        _still.Forget();
        (_scale, _rehearsedScene) = (scale, null);
        _pictures = new PictureRenderer(_art, _atlas, scale);
        _text = new TextRenderer(Typesetter, _atlas, scale);
    }

    /// <summary>
    /// Spends a little of each frame on the bitmaps of what is still hidden, so that opening it causes no hitch.
    /// </summary>
    private void Rehearse(Runtime runtime)
    {
        // A scene's first frame has enough to do.
        if (runtime.SceneRoot.Children is [var scene, ..] && scene != _rehearsedScene)
        {
            _rehearsedScene = scene;
            _unrehearsed.Clear();
            foreach (var each in scene.SelfAndDescendants())
                _unrehearsed.Enqueue(each);
            return;
        }
        var start = Stopwatch.GetTimestamp();
        Quads.Enabled = false;
        while (Stopwatch.GetElapsedTime(start) < RehearsalTime && _unrehearsed.TryDequeue(out var next))
            next.Rehearse(this);
        Quads.Enabled = true;
    }
}
