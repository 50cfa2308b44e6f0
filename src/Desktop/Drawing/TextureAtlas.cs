using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>Packs small bitmaps into shared textures, so that a frame needs few draw calls. A large one gets its own.</summary>
internal sealed unsafe class TextureAtlas
{
    private const int PageSize = 1024;
    private const int MaxSharedSize = PageSize / 4;

    /// <summary>Clear pixels between neighbours, so that filtering does not mix them.</summary>
    private const int Gutter = 2;

    /// <summary>Shelves come in multiples of this height.</summary>
    private const int ShelfStep = 8;

    private readonly List<Texture2D> _textures = [];
    private readonly Dictionary<int, Shelf> _openShelves = [];
    private Texture2D _page;
    private int _pageUsed = PageSize;

    public long Bytes { get; private set; }

    /// <summary>Premultiplied, as all of ours are.</summary>
    public static SKBitmap ClearBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>A view of the bitmap's own pixels.</summary>
    public static Raylib_cs.Image AsImage(SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public Patch Add(SKBitmap bitmap)
    {
        var size = new Vector2(bitmap.Width, bitmap.Height);
        if (bitmap.Width > MaxSharedSize || bitmap.Height > MaxSharedSize)
            // A texture of its own ends at its edges; one shared fades into the clear gutter around it.
            return new Patch(Upload(bitmap).Id, size, new Box(Vector2.Zero, Vector2.One), IsOpaque(bitmap));

        var height = (bitmap.Height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(height, out var shelf) || shelf.X + bitmap.Width + Gutter > PageSize)
            shelf = OpenShelf(height);
        _openShelves[height] = shelf with { X = shelf.X + bitmap.Width + Gutter };
        var corner = new Vector2(shelf.X, shelf.Y);
        Raylib.UpdateTextureRec(shelf.Page, new Rectangle(corner, size), (void*)bitmap.GetPixels());
        return new Patch(shelf.Page.Id, size, new Box(corner / PageSize, size / PageSize));
    }

    private static bool IsOpaque(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        foreach (var pixel in pixels)
        {
            if (pixel >> 24 != 0xFF)
                return false;
        }
        return true;
    }

    /// <summary>Every patch handed out so far becomes void.</summary>
    public void Clear()
    {
        _textures.ForEach(Raylib.UnloadTexture);
        _textures.Clear();
        _openShelves.Clear();
        (_pageUsed, Bytes) = (PageSize, 0);
    }

    private Shelf OpenShelf(int height)
    {
        if (_pageUsed + height > PageSize)
        {
            using var blank = ClearBitmap(PageSize, PageSize);
            (_page, _pageUsed) = (Upload(blank), Gutter);
        }
        var shelf = new Shelf(_page, Gutter, _pageUsed);
        _pageUsed += height;
        return shelf;
    }

    private Texture2D Upload(SKBitmap bitmap)
    {
        var texture = Raylib.LoadTextureFromImage(AsImage(bitmap));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures.Add(texture);
        Bytes += bitmap.ByteCount;
        return texture;
    }

    private readonly record struct Shelf(Texture2D Page, int X, int Y);
}
