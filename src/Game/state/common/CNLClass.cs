namespace ConvertNumberLogic;

/// <summary>Writes large numbers as four digits and a unit name for each power of 1000: 1.234A, 56.78B, 900.0AA.</summary>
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
        if (Math.Abs(_number).ToString("E").Split('+') is not [var mantissa, var exponentText])
            return Failed($"Failed - ToCurrentString({_number})");
        if (!int.TryParse(exponentText, out var exponent))
            return Failed($"Failed - ToCurrentString({_number}) : _partsNumberSplit[1]");

        var sign = _number < 0 ? "-" : "";
        if (exponent <= 2)
            return $"{sign}{(int)Math.Abs(_number)}";

        // The decimal digits themselves are cut: in double arithmetic 2.3 × 100 falls just short of 230.
        var body = mantissa.Remove(1, 1)[..ShownDigits].Insert((exponent % 3) + 1, ".");
        return $"{sign}{body}{(_currentType == CurrentType.Default ? _currentUnits[exponent / 3] : "")}";
    }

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

    private static string Failed(string warning)
    {
        Log.Warning(warning);
        return "0";
    }
}
