/*
 * Holds a colour as four floats: byte and hex input is scaled into them, and multiplying two
 * colours tints channel by channel, opacity included.
 */
using System.Globalization;

namespace ProjectSaltmarrow.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    public static Color FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color FromHex(string text)
    {
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            throw new FormatException($"'{text}' is not a colour; write #rrggbb or #rrggbbaa.");
        // Channel 0 starts just after the '#', so channel 3 reads characters 7 and 8, which only
        // the nine-character form has. "#ff8000" gives 1, 128/255, 0 and opacity 1.
        int Channel(int index) => byte.Parse(text.AsSpan(1 + (2 * index), 2), NumberStyles.HexNumber);
        return FromBytes(Channel(0), Channel(1), Channel(2)) with { A = text.Length == 9 ? Channel(3) / 255f : 1 };
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
