namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// A textured rectangle as it reaches the window: corners in pixels, the colour premultiplied, and the clip. Two equal quads
/// leave equal pixels.
/// </summary>
/// <param name="From">The texture coordinates at corner <paramref name="A"/>; <paramref name="C"/> has <paramref name="To"/>.</param>
/// <param name="Opaque">Hides what lies under it: it follows from the texture and the colour, and so is no part of the print.</param>
public readonly record struct Quad(
    uint Texture, Vector2 From, Vector2 To, Vector2 A, Vector2 B, Vector2 C, Vector2 D, Vector4 Colour, PixelArea Clip,
    bool Opaque = false)
{
    /// <summary>Whether it is upright and opaque, and leaves none of the area's pixels to what lies under it.</summary>
    public bool Hides(PixelArea area)
    {
        if (!Opaque || A.X != B.X || C.X != D.X || A.Y != D.Y || B.Y != C.Y || Clip.Within(area) != area)
            return false;
        // A pixel is drawn when its centre lies inside.
        var (min, max) = (Vector2.Min(A, C), Vector2.Max(A, C));
        return min.X <= area.Left + 0.5f && min.Y <= area.Top + 0.5f && max.X > area.Right - 0.5f && max.Y > area.Bottom - 0.5f;
    }

    /// <summary>The pixels that it may change.</summary>
    public PixelArea Area => Bounds.Within(Clip);

    /// <summary>The pixels that it covers, clip or no clip.</summary>
    public PixelArea Bounds =>
        PixelArea.Around(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    /// <summary>64 bits that differ, but for a rare accident, between quads that differ.</summary>
    public ulong Fingerprint()
    {
        var print = Fold(Texture, Pair(From));
        print = Fold(Fold(Fold(print, Pair(To)), Pair(A)), Pair(B));
        print = Fold(Fold(print, Pair(C)), Pair(D));
        print = Fold(Fold(print, Pair(new Vector2(Colour.X, Colour.Y))), Pair(new Vector2(Colour.Z, Colour.W)));
        print = Fold(print, (uint)Clip.Left | ((ulong)(uint)Clip.Top << 32));
        return Mix(Fold(print, (uint)Clip.Right | ((ulong)(uint)Clip.Bottom << 32)));
    }

    /// <summary>
    /// Takes 64 more bits into a fingerprint. Each step can be undone, so that two inputs which differ in one word alone
    /// never meet.
    /// </summary>
    public static ulong Fold(ulong print, ulong word)
    {
        print = (print ^ word) * 0x9E3779B97F4A7C15;
        return print ^ (print >> 32);
    }

    /// <summary>Spreads every bit of the value over all of the result's.</summary>
    public static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }

    private static ulong Pair(Vector2 value) =>
        BitConverter.SingleToUInt32Bits(value.X) | ((ulong)BitConverter.SingleToUInt32Bits(value.Y) << 32);
}
