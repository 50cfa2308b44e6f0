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

    private readonly Dictionary<(Sprite Sprite, int Pixels), Patch> _patches = [];

    public void DrawImage(Sprite sprite, Box bounds, float fill, in Matrix3x2 toPixels, Color tint)
    {
        if (art[sprite] is not { } picture || bounds.Size.X <= 0 || bounds.Size.Y <= 0)
            return;
        if (picture.Border is { } border)
        {
            DrawFrame(
                PatchOf(sprite, picture, picture.Size.X), border, bounds.Transformed(toPixels), fill, ZoomOf(toPixels), tint);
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

    /// <summary>Nine pieces on whole pixels. A partly filled frame is a narrower frame, so a bar keeps its round end.</summary>
    private void DrawFrame(in Patch patch, float border, Box area, float fill, float zoom, Color tint)
    {
        var min = Vector2.Round(area.Min);
        var max = Vector2.Round(area.PointAt(new Vector2(fill, 1)));
        var cut = Vector2.Min(new Vector2(MathF.Ceiling(border * scale)), Vector2.Truncate((patch.Size - Vector2.One) / 2));
        var corner = Vector2.Min(Vector2.Round(cut * zoom), (max - min) / 2);
        ReadOnlySpan<Vector2> targets = [min, min + corner, max - corner, max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, cut / patch.Size, Vector2.One - (cut / patch.Size), Vector2.One];
        for (var piece = 0; piece < 9; piece++)
        {
            var (row, column) = Math.DivRem(piece, 3);
            var target = Cell(targets, column, row);
            if (target.Size is { X: > 0, Y: > 0 })
                Quads.Draw(patch, Cell(sources, column, row), target, Matrix3x2.Identity, tint);
        }
    }

    private static Box Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Box.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    /// <param name="width">In canvas units.</param>
    private Patch PatchOf(Sprite sprite, VectorPicture picture, float width)
    {
        var pixels = Side(width * scale);
        if (_patches.TryGetValue((sprite, pixels), out var patch))
            return patch;
        using var bitmap = picture.Rasterise(pixels, Side(width * scale * picture.Size.Y / picture.Size.X));
        return _patches[(sprite, pixels)] = atlas.Add(bitmap);
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxBitmapSide);
}
