using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// Packs small bitmaps into tall shared textures, so that a frame needs few draw calls. A large one gets its own. A shared
/// texture is cleared, and counted against the budget, a band at a time as its shelves reach down, so that one barely used
/// holds little memory.
/// </summary>
/// <param name="eachAlone">
/// Gives every bitmap a texture of its own instead, with a clear margin as wide as the gutter: no neighbour and no band
/// can then reach into it, which a check of the shared textures needs.
/// </param>
internal sealed unsafe class TextureAtlas(bool eachAlone = false)
{
    private const int SheetWidth = 1024, SheetHeight = 4096, BandHeight = 1024;
    private const int MaxSharedSize = SheetWidth / 4;

    /// <summary>Clear pixels between neighbours, so that filtering does not mix them.</summary>
    private const int Gutter = 2;

    /// <summary>Shelves come in multiples of this height.</summary>
    private const int ShelfStep = 8;

    private readonly List<Texture2D> _textures = [];
    private readonly Dictionary<int, Shelf> _openShelves = [];
    private Texture2D _sheet;
    private int _sheetUsed = SheetHeight, _sheetCleared = SheetHeight;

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
        if (eachAlone)
            return AddAlone(bitmap);

        var height = (bitmap.Height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(height, out var shelf) || shelf.X + bitmap.Width + Gutter > SheetWidth)
            shelf = OpenShelf(height);
        _openShelves[height] = shelf with { X = shelf.X + bitmap.Width + Gutter };
        var corner = new Vector2(shelf.X, shelf.Y);
        Raylib.UpdateTextureRec(shelf.Sheet, new Rectangle(corner, size), (void*)bitmap.GetPixels());
        var sheet = new Vector2(SheetWidth, SheetHeight);
        return new Patch(shelf.Sheet.Id, size, new Box(corner / sheet, size / sheet));
    }

    private Patch AddAlone(SKBitmap bitmap)
    {
        using var framed = ClearBitmap(bitmap.Width + (2 * Gutter), bitmap.Height + (2 * Gutter));
        var from = bitmap.GetPixelSpan();
        var to = framed.GetPixelSpan();
        for (var row = 0; row < bitmap.Height; row++)
        {
            from.Slice(row * bitmap.RowBytes, bitmap.Width * 4)
                .CopyTo(to[(((row + Gutter) * framed.RowBytes) + (Gutter * 4))..]);
        }
        var whole = new Vector2(framed.Width, framed.Height);
        return new Patch(
            Upload(framed).Id, new Vector2(bitmap.Width, bitmap.Height),
            new Box(new Vector2(Gutter) / whole, new Vector2(bitmap.Width, bitmap.Height) / whole));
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

    /// <summary>A texture whose pixels are whatever its memory held, until they are written.</summary>
    public static Texture2D Unfilled(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        return new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
    }

    /// <summary>
    /// Makes the first shared texture and clears its first band, which the driver may take a while over: best done while
    /// the program waits for something else.
    /// </summary>
    public TextureAtlas Prepare()
    {
        if (_sheet.Id == 0)
            NewSheet();
        if (_sheetCleared == 0)
            ClearBand();
        return this;
    }

    /// <summary>Every patch handed out so far becomes void. The last shared texture is kept, to be filled again.</summary>
    public void Clear()
    {
        if (_textures.Count == (_sheet.Id == 0 ? 0 : 1) && _sheetUsed == Gutter)
            return;
        foreach (var texture in _textures)
        {
            if (texture.Id != _sheet.Id)
                Raylib.UnloadTexture(texture);
        }
        _textures.Clear();
        _openShelves.Clear();
        Bytes = 0;
        if (_sheet.Id == 0)
            return;
        _textures.Add(_sheet);
        (_sheetUsed, _sheetCleared) = (Gutter, 0);
    }

    /// <summary>Every texture is let go.</summary>
    public void Unload()
    {
        _textures.ForEach(Raylib.UnloadTexture);
        _textures.Clear();
        _openShelves.Clear();
        (_sheet, _sheetUsed, _sheetCleared, Bytes) = (default, SheetHeight, SheetHeight, 0);
    }

    private Shelf OpenShelf(int height)
    {
        if (_sheetUsed + height > SheetHeight)
            NewSheet();
        var shelf = new Shelf(_sheet, Gutter, _sheetUsed);
        _sheetUsed += height;
        if (_sheetUsed > _sheetCleared)
            ClearBand();
        return shelf;
    }

    private void NewSheet()
    {
        _sheet = Unfilled(SheetWidth, SheetHeight);
        Keep(_sheet);
        (_sheetUsed, _sheetCleared) = (Gutter, 0);
    }

    private void ClearBand()
    {
        using var blank = ClearBitmap(SheetWidth, BandHeight);
        Raylib.UpdateTextureRec(_sheet, new Rectangle(0, _sheetCleared, SheetWidth, BandHeight), (void*)blank.GetPixels());
        _sheetCleared += BandHeight;
        Bytes += blank.ByteCount;
    }

    private Texture2D Upload(SKBitmap bitmap)
    {
        var texture = Raylib.LoadTextureFromImage(AsImage(bitmap));
        Keep(texture);
        Bytes += bitmap.ByteCount;
        return texture;
    }

    /// <summary>Filters and clamps the texture, and keeps it to be let go with the rest.</summary>
    private void Keep(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures.Add(texture);
    }

    private readonly record struct Shelf(Texture2D Sheet, int X, int Y);
}
