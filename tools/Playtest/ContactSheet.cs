/*
 * Renders sprites and skeleton animations into one bitmap and saves it as a PNG. OfPictures places
 * still pictures in a grid; OfAnimations lets a runtime paint each skeleton, with the sheet itself
 * as the painter. Both routes end in DrawPart, which takes its pictures from a cache filled on
 * first use. The scene's y axis points up and the bitmap's points down, so callers pass a negative
 * y scale and DrawPart turns the picture over to match.
 */
using ProjectSaltmarrow.Desktop.Drawing;
using SkiaSharp;

namespace ProjectSaltmarrow.Playtest;

/// <summary>Lays art out side by side for judging it, without a window.</summary>
internal sealed class ContactSheet : IPainter, IDisposable
{
    private const int SheetWidth = 1600;
    private const int Gap = 8;
    private const int FramesPerStrip = 8;
    private const int FramePixels = SheetWidth / FramesPerStrip;

    /// <summary>
    /// A null entry marks a picture that failed to load, so it is neither read nor reported again.
    /// </summary>
    private readonly Dictionary<Sprite, VectorPicture?> _pictures = [];
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;

    private ContactSheet(int width, int height)
    {
        _bitmap = new SKBitmap(width, height);
        _canvas = new SKCanvas(_bitmap);
        _canvas.Clear(new SKColor(0x38, 0x2a, 0x52));
    }

    /// <summary>
    /// Every picture whose resource path starts with one of the prefixes, its longer side <paramref name="pixels"/> long.
    /// </summary>
    public static void OfPictures(string file, int pixels, string[] prefixes)
    {
        var all = new ContentLibrary(ContentLibrary.Locate()).Sprites("");
        // A sprite that matches two prefixes is shown twice.
        var sprites = prefixes.SelectMany(prefix => all.Where(sprite => sprite.Path.StartsWith(prefix))).ToList();
        var pitch = pixels + Gap;
        // For 92 pixels the pitch is 100 and 16 columns fit; 40 sprites then need (40 + 15) / 16 =
        // 3 rows. The lower bounds of 1 keep the bitmap from having no size when nothing matches.
        var columns = Math.Clamp(SheetWidth / pitch, 1, Math.Max(1, sprites.Count));
        using var sheet = new ContactSheet(columns * pitch, Math.Max(1, (sprites.Count + columns - 1) / columns) * pitch);
        foreach (var (index, sprite) in sprites.Index())
        {
            var size = sheet.PictureOf(sprite)?.Size ?? Vector2.One;
            var scale = pixels / MathF.Max(size.X, size.Y);
            var centre = new Vector2((index % columns) + 0.5f, (index / columns) + 0.5f) * pitch;
            sheet.DrawPart(sprite, Geometry.Place(centre, 0, new Vector2(scale, -scale)), Color.White, additive: false);
        }
        sheet.Save(file);
    }

    /// <summary>
    /// One strip for each "skeleton[:animation[:skin]]"; a frame shows <paramref name="span"/> units around the origin.
    /// </summary>
    public static void OfAnimations(string file, int span, string[] rows)
    {
        using var runtime = new Runtime(new ContentLibrary(ContentLibrary.Locate()), new Random(0));
        using var sheet = new ContactSheet(SheetWidth, rows.Length * FramePixels);
        foreach (var (index, row) in rows.Index())
            sheet.DrawStrip(runtime, row.Split(':'), index, (float)FramePixels / span);
        sheet.Save(file);
        foreach (var problem in runtime.Content.Problems)
            Console.Error.WriteLine(problem);
    }

    public void DrawPart(Sprite sprite, in Matrix3x2 toCanvas, Color tint, bool additive)
    {
        if (PictureOf(sprite) is not { } picture)
            return;
        // Moves the picture's centre to the origin and flips it: in a 100 by 60 picture the top
        // left corner goes to (-50, 30) and the bottom right to (50, -30).
        var m = Geometry.Place(picture.Size * new Vector2(-0.5f, 0.5f), 0, new Vector2(1, -1)) * toCanvas;
        using var filter =
            SKColorFilter.CreateBlendMode((SKColor)new SKColorF(tint.R, tint.G, tint.B, tint.A), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        // Matrix3x2 keeps its translation in the third row and SKMatrix in the third column, hence
        // the transposed order of the arguments.
        _canvas.DrawPicture(picture.Picture, new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), paint);
    }

    /// <summary>
    /// Clipping, images and labels are ignored, so only parts drawn through DrawPart reach the
    /// sheet.
    /// </summary>
    public void Clip(Box area) { }

    public void DrawImage(Sprite sprite, Box bounds, float fill, in Matrix3x2 toCanvas, Color tint) { }

    public void DrawLabel(Label label, in Matrix3x2 toCanvas, Color tint) { }

    public void Dispose()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    private void DrawStrip(Runtime runtime, string[] names, int row, float scale)
    {
        var skeleton = new SceneObject().Scaled(scale, -scale).Add(new Skeleton());
        skeleton.SetData(runtime.Content.Skeleton(names[0]));
        skeleton.Play(names.ElementAtOrDefault(1) ?? "animation");
        if (names is [_, _, var skin])
            skeleton.SetSkin(skin);
        runtime.SceneRoot.With(skeleton);
        // Zero when there is no track, and then all eight frames show the same pose.
        var interval = (skeleton.Track?.Duration ?? 0) / FramesPerStrip;
        for (var frame = 0; frame < FramesPerStrip; frame++)
        {
            // Half a step first puts each sample in the middle of its share: 1.6 seconds gives
            // 0.1, 0.3 and so on to 1.5, which avoids showing both ends of a loop.
            skeleton.Advance(frame == 0 ? interval / 2 : interval);
            var cell = SKRect.Create(frame * FramePixels, row * FramePixels, FramePixels - 1, FramePixels - 1);
            skeleton.At(cell.MidX, cell.MidY);
            // Undoes the clip after each frame; otherwise the next cell would be intersected with
            // this one and come out empty.
            using var restore = new SKAutoCanvasRestore(_canvas);
            _canvas.ClipRect(cell);
            _canvas.Clear(new SKColor(0x3d, 0x45, 0x5c));
            runtime.Paint(this);
        }
        // Paint draws the whole scene, so a skeleton left in it would show up in the strips below.
        skeleton.Owner.Destroy();
    }

    private VectorPicture? PictureOf(Sprite sprite)
    {
        if (!_pictures.TryGetValue(sprite, out var picture)
            && (_pictures[sprite] = picture = VectorPicture.Load(sprite.File)) is null)
            Console.Error.WriteLine($"{sprite.File} is malformed.");
        return picture;
    }

    private void Save(string file)
    {
        using var stream = File.Create(file);
        _bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
