using System.Globalization;

namespace ProjectSaltmarrow.Services;

/// <summary>The 128 bits by which code finds a table, column or row, so that a file or a heading can be renamed.</summary>
public readonly record struct Identifier(ulong High, ulong Low)
{
    public static Identifier Parse(string hexDigits)
    {
        var bits = UInt128.Parse(hexDigits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Identifier((ulong)(bits >> 64), (ulong)bits);
    }

    public override string ToString() => $"{High:X16}{Low:X16}";
}
