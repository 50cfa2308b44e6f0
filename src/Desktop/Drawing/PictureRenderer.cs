using SkiaSharp;
using Color = ProjectSaltmarrow.Engine.Color;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>Draws pictures and frames, each from a bitmap made at the size that the window needs.</summary>
/// <param name="scale">Pixels per canvas unit.</param>
internal sealed class PictureRenderer(ArtLibrary art, TextureAtlas atlas, float scale)
{
    /// <summary>
    /// Above this width in canvas units a picture is rastered in steps, so that one which shrinks makes few bitmaps.
    /// </summary>
    private const float ExactWidthLimit = 260, WidthStep = 40;

    /// <summary>A passing enlargement up to this is not worth a bitmap of its own.</summary>
    private const float TolerableZoom = 1.45f;

    private const int MaxBitmapSide = 4096;

    /// <summary>
    /// A frame up to this size in pixels that stands still is drawn whole, from a bitmap of its own, rather than in nine
    /// pieces: fewer quads make a cheaper frame.
    /// </summary>
    private const int MostWholeFrameSide = 256;

    /// <summary>Whole frames made in one paint at most, so that a screen that opens spreads the work over a few.</summary>
    private const int MostWholeFramesPerPaint = 8;

    private readonly Dictionary<(Sprite Sprite, int Pixels), Patch> _patches = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Patch> _wholeFrames = [];
    private HashSet<(Sprite Sprite, int Width, int Height)> _framesSeen = [], _framesSeenBefore = [];
    private int _wholeFramesMade;

    /// <summary>Off, every frame is drawn in nine pieces.</summary>
    public bool WholeFrames { get; set; } = true;

    /// <summary>A paint begins. A frame of a size drawn in the paint before is still, and worth a bitmap.</summary>
    public void StartPaint()
    {
        (_framesSeen, _framesSeenBefore) = (_framesSeenBefore, _framesSeen);
        _framesSeen.Clear();
        _wholeFramesMade = 0;
    }

    public void DrawImage(Sprite sprite, Box bounds, float fill, in Matrix3x2 toPixels, Color tint)
    {
        if (art[sprite] is not { } picture || bounds.Size.X <= 0 || bounds.Size.Y <= 0)
            return;
        if (picture.Border is { } border)
        {
            DrawFrame(sprite, picture, border, bounds.Transformed(toPixels), fill, ZoomOf(toPixels), tint);
            return;
        }
        var size = picture.Size * MathF.Min(bounds.Size.X / picture.Size.X, bounds.Size.Y / picture.Size.Y);
        var width = size.X <= ExactWidthLimit ? size.X : MathF.Ceiling((size.X - 0.01f) / WidthStep) * WidthStep;
        var patch = PatchOf(sprite, picture, width * DetailFor(ZoomOf(toPixels)));
        var placed = UnitSquareOn(bounds.Centre, size) * toPixels;
        var shown = new Box(Vector2.Zero, new Vector2(fill, 1));
        if (fill < 1)
            Quads.Draw(patch, shown, shown, placed, tint);
        else
            Quads.Draw(patch, placed, tint);
    }

    public void DrawPart(Sprite sprite, in Matrix3x2 toPixels, Color tint, bool additive)
    {
        if (art[sprite] is not { } picture)
            return;
        var zoom = ZoomOf(toPixels);
        var patch = PatchOf(sprite, picture, picture.Size.X * (zoom < 0.5f ? 0.5f : DetailFor(zoom)));
        Quads.Draw(patch, Quads.Whole, Quads.Whole, UnitSquareOn(Vector2.Zero, picture.Size) * toPixels, tint, additive);
    }

    private static float DetailFor(float zoom) => zoom <= TolerableZoom ? 1 : MathF.Ceiling(zoom / 1.2f);

    private static Matrix3x2 UnitSquareOn(Vector2 centre, Vector2 size) =>
        Geometry.Place(centre + (size * new Vector2(-0.5f, 0.5f)), 0, size * new Vector2(1, -1));

    private float ZoomOf(in Matrix3x2 toPixels) =>
        MathF.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length()) / scale;

    /// <summary>
    /// On whole pixels, in nine pieces or whole. A partly filled frame is a narrower frame, so a bar keeps its round end.
    /// </summary>
    private void DrawFrame(Sprite sprite, VectorPicture picture, float border, Box area, float fill, float zoom, Color tint)
    {
        var min = Vector2.Round(area.Min);
        var max = Vector2.Round(area.PointAt(new Vector2(fill, 1)));
        if (WholeFrame(sprite, picture, border, max - min, fill, zoom) is { } whole)
        {
            Quads.Draw(whole, Quads.Whole, Box.Between(min, max), Matrix3x2.Identity, tint);
            return;
        }
        var patch = PatchOf(sprite, picture, picture.Size.X);
        Span<(Box Source, Box Target)> pieces = stackalloc (Box, Box)[9];
        foreach (var (source, target) in FramePieces.Of(patch.Size, border * scale, min, max, zoom, pieces))
            Quads.Draw(patch, source, target, Matrix3x2.Identity, tint);
    }

    /// <summary>The frame as one bitmap, when it is small, whole and unscaled, and was drawn at this size just before.</summary>
    private Patch? WholeFrame(Sprite sprite, VectorPicture picture, float border, Vector2 size, float fill, float zoom)
    {
        if (!WholeFrames || fill < 1 || MathF.Abs(zoom - 1) > 1e-4f || size.X is < 1 or > MostWholeFrameSide
            || size.Y is < 1 or > MostWholeFrameSide)
            return null;
        var key = (sprite, (int)size.X, (int)size.Y);
        if (_wholeFrames.TryGetValue(key, out var whole))
            return whole;
        // A rehearsal draws nothing, and tells nothing of what stands still.
        if (!Quads.Enabled)
            return null;
        if (!_framesSeenBefore.Contains(key) || _wholeFramesMade == MostWholeFramesPerPaint)
        {
            _framesSeen.Add(key);
            return null;
        }
        _wholeFramesMade++;
        using var source = Rasterise(picture, picture.Size.X);
        using var bitmap = FramePieces.Whole(source, border * scale, size);
        return _wholeFrames[key] = atlas.Add(bitmap);
    }

    /// <param name="width">In canvas units.</param>
    private Patch PatchOf(Sprite sprite, VectorPicture picture, float width)
    {
        var pixels = Side(width * scale);
        if (_patches.TryGetValue((sprite, pixels), out var patch))
            return patch;
        using var bitmap = Rasterise(picture, width);
        return _patches[(sprite, pixels)] = atlas.Add(bitmap);
    }

    /// <param name="width">In canvas units.</param>
    private SKBitmap Rasterise(VectorPicture picture, float width) =>
        picture.Rasterise(Side(width * scale), Side(width * scale * picture.Size.Y / picture.Size.X));

    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxBitmapSide);
}
