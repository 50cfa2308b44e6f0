namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// A textured rectangle as it reaches the window: corners in pixels, the colour premultiplied, and the clip. Two equal quads
/// leave equal pixels.
/// </summary>
/// <param name="From">The texture coordinates at corner <paramref name="A"/>; <paramref name="C"/> has <paramref name="To"/>.</param>
public readonly record struct Quad(
    uint Texture, Vector2 From, Vector2 To, Vector2 A, Vector2 B, Vector2 C, Vector2 D, Vector4 Colour, PixelArea Clip)
{
    /// <summary>The pixels that it may change.</summary>
    public PixelArea Area =>
        PixelArea.Around(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)))
            .Within(Clip);

    /// <summary>64 bits that differ, but for a rare accident, between quads that differ.</summary>
    public ulong Fingerprint()
    {
        var print = Mix(Texture);
        foreach (var corner in (ReadOnlySpan<Vector2>)[From, To, A, B, C, D])
            print = Mix(Mix(print ^ Bits(corner.X)) ^ Bits(corner.Y));
        print = Mix(Mix(print ^ Bits(Colour.X)) ^ Bits(Colour.Y));
        print = Mix(Mix(print ^ Bits(Colour.Z)) ^ Bits(Colour.W));
        print = Mix(Mix(print ^ (uint)Clip.Left) ^ ((ulong)(uint)Clip.Top << 32));
        return Mix(Mix(print ^ (uint)Clip.Right) ^ ((ulong)(uint)Clip.Bottom << 32));
    }

    /// <summary>Spreads every bit of the value over all of the result's.</summary>
    public static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }

    private static ulong Bits(float value) => BitConverter.SingleToUInt32Bits(value);
}
