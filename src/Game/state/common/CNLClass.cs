using System.Globalization;

namespace ConvertNumberLogic;

/// <summary>
/// Writes large numbers as four digits and a unit name for each power of 1000: 1.234A, 56.78B, 900.0AA. The digits are
/// cut and never rounded up, so no number is shown above what it is, and a price shows all that it takes.
/// </summary>
public static class CNLClass
{
    private const int ShownDigits = 4;

    private static readonly string[] _currentUnits =
    [
        "",
        .. new[] { "", "A", "B", "C" }.SelectMany(first => Enumerable.Range('A', 26).Select(last => $"{first}{(char)last}")),
    ];

    private static readonly string[] S1 = [];

    public enum CurrentType
    {
        /// <summary>With the unit name.</summary>
        Default,

        /// <summary>Without it.</summary>
        S1,
    }

    public static string ToCurrentString(double _number, CurrentType _currentType = CurrentType.Default)
    {
        if (_number is > -1 and < 1)
            return "0";
        if (double.IsInfinity(_number))
            return "Infinity";
        if (double.IsNaN(_number))
            return Failed($"Failed - ToCurrentString({_number})");

        var sign = _number < 0 ? "-" : "";
        var (digits, exponent) = DigitsOf(Math.Abs(_number));
        if (exponent <= 2)
            return $"{sign}{(int)Math.Abs(_number)}";

        var body = digits.PadRight(ShownDigits, '0')[..ShownDigits].Insert((exponent % 3) + 1, ".");
        return $"{sign}{body}{(_currentType == CurrentType.Default ? _currentUnits[exponent / 3] : "")}";
    }

    /// <summary>The number that the text of <paramref name="price"/> stands for, so that a button shows what it takes.</summary>
    public static double ToShownValue(double price) => ToCurrentDouble(ToCurrentString(price));

    public static double ToCurrentDouble(string _currentString, CurrentType _stringType = CurrentType.Default)
    {
        if (double.TryParse(_currentString, out var plain))
            return plain;
        var unitStart = _currentString.AsSpan().LastIndexOfAnyInRange('0', '9') + 1;
        var power = Array.IndexOf(_stringType == CurrentType.Default ? _currentUnits : S1, _currentString[unitStart..]);
        return power >= 0 && double.TryParse($"{_currentString[..unitStart]}E+{power * 3}", out var number)
            ? number
            : throw new FormatException("Failed current string");
    }

    /// <summary>
    /// The shortest digits that read back as this very double, and the power of ten of the first, for a magnitude of 1
    /// or more. They are the number's own digits, so that 1e78 keeps its 1.000Z and 1999.9999 is not made 2000.
    /// </summary>
    private static (string Digits, int Exponent) DigitsOf(double magnitude)
    {
        var text = magnitude.ToString("R", CultureInfo.InvariantCulture);
        var (mantissa, power) = text.Split('E') is [var front, var back] ? (front, int.Parse(back, CultureInfo.InvariantCulture)) : (text, 0);
        var point = mantissa.IndexOf('.');
        return (mantissa.Replace(".", ""), power + (point < 0 ? mantissa.Length : point) - 1);
    }

    private static string Failed(string warning)
    {
        Log.Warning(warning);
        return "0";
    }
}
