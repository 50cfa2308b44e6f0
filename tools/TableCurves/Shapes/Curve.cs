namespace ProjectSaltmarrow.TableCurves;

/// <summary>Grows geometrically from each anchor to the next.</summary>
internal sealed class Curve(params (int At, double Amount)[] anchors)
{
    /// <summary>The amount to three significant digits, which keeps the tables readable.</summary>
    public double this[int at]
    {
        get
        {
            var next = Array.FindIndex(anchors, 1, anchor => anchor.At >= at);
            if (next < 0)
                throw new ArgumentOutOfRangeException(nameof(at), at, "The curve's last anchor stands before this.");
            var (from, to) = (anchors[next - 1], anchors[next]);
            return Round(from.Amount * Math.Pow(to.Amount / from.Amount, (at - from.At) / (double)(to.At - from.At)), 3);
        }
    }

    public static double Round(double amount, int significantDigits) => double.Parse(amount.ToString($"G{significantDigits}"));
}
