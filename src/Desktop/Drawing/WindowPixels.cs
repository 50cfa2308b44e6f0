using SkiaSharp;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>What a frame left in the window: four bytes a pixel, red first, rows from the top.</summary>
public sealed record WindowPixels(int Width, int Height, byte[] Bytes)
{
    /// <summary>
    /// The largest difference of a colour channel, 0 to 255, and the pixels that differ by more than the tolerance.
    /// </summary>
    public (int Most, int Pixels) Difference(WindowPixels other, int tolerance)
    {
        if ((Width, Height) != (other.Width, other.Height))
            return (255, Width * Height);
        var (most, pixels) = (0, 0);
        for (var pixel = 0; pixel < Bytes.Length; pixel += 4)
        {
            var differs = false;
            // The window's own opacity is no part of the picture.
            for (var channel = pixel; channel < pixel + 3; channel++)
            {
                var difference = Math.Abs(Bytes[channel] - other.Bytes[channel]);
                most = Math.Max(most, difference);
                differs |= difference > tolerance;
            }
            if (differs)
                pixels++;
        }
        return (most, pixels);
    }

    public void WritePng(string file)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, Bytes);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }
}
