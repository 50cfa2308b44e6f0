using System.Globalization;

namespace ProjectSaltmarrow.Equipment;

/// <summary>The gold of a level whose price grows by a factor for each level before it.</summary>
public static class LevelPrice
{
    /// <summary>
    /// A float holds about seven significant digits, and the power is taken in floats: past those digits it is noise,
    /// as in 40 × 1.3 = 51.999998. The price is rounded to them, then cut to what its button shows.
    /// </summary>
    private const string SinglePrecisionDigits = "E6";

    public static double Of(double cost, float factor, int levels)
    {
        var noisy = cost * MathF.Pow(factor, levels);
        var rounded = double.Parse(noisy.ToString(SinglePrecisionDigits, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        return CNLClass.ToShownValue(rounded);
    }
}
