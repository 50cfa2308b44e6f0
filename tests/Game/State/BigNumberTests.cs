/*
 * Pins down how CNLClass writes large numbers as up to four digits and a letter unit, and how it
 * reads them back. Digits are cut and not rounded, so a shown number is never larger than the real
 * one.
 */
using ConvertNumberLogic;

namespace ProjectSaltmarrow.Tests.Game.State;

public class BigNumberTests
{
    /// <summary>
    /// Each unit is worth three powers of ten: 1e78 is the 26th, Z, 1e81 the 27th, AA, and 1e159
    /// the 53rd, BA.
    /// </summary>
    [Theory]
    [InlineData(0.99, "0")]
    [InlineData(-0.999, "0")]
    [InlineData(-1, "-1")]
    [InlineData(999.99, "999")]
    [InlineData(999.9999995, "999")]
    [InlineData(1000, "1.000A")]
    [InlineData(1999.9, "1.999A")]
    [InlineData(1999.9999, "1.999A")]
    [InlineData(2010, "2.010A")]
    [InlineData(12345, "12.34A")]
    [InlineData(230000, "230.0A")]
    [InlineData(999_999.99, "999.9A")]
    [InlineData(-9_876_543_210, "-9.876C")]
    [InlineData(1e78, "1.000Z")]
    [InlineData(1e81, "1.000AA")]
    [InlineData(1e159, "1.000BA")]
    [InlineData(1e308, "100.0CX")]
    [InlineData(double.NegativeInfinity, "Infinity")]
    [InlineData(double.NaN, "0")]
    public void ANumberIsCutToFourDigitsAndAUnit(double number, string text) =>
        Assert.Equal(text, CNLClass.ToCurrentString(number));

    [Fact]
    public void TheNumberThatATextShowsIsNeverAboveTheNumberAndShowsTheSame()
    {
        // Rises from just below 1 to about 1e16 in steps of 1.87%; the last factor puts the first
        // value just under a whole number, where rounding up would show.
        var numbers = Enumerable.Range(0, 2000).Select(step => Math.Pow(1.0187, step) * 0.999_999_9);
        Assert.All(numbers, number =>
        {
            var shown = CNLClass.ToShownValue(number);
            Assert.InRange(shown, 0, number);
            Assert.Equal(CNLClass.ToCurrentString(number), CNLClass.ToCurrentString(shown));
        });
    }

    [Fact]
    public void TheUnitCanBeLeftOutAndATextCanBeReadBack()
    {
        // S1 leaves the unit out, and when reading it rejects a text that has one.
        Assert.Equal("234.5", CNLClass.ToCurrentString(234_567, CNLClass.CurrentType.S1));
        string[] texts = ["12.5", "1.5A", "2E", "-2AA"];
        // E is the fifth unit, so 2E is 2e15. DA below would be 1e315, more than a double can
        // hold.
        Assert.Equal([12.5, 1500, 2e15, -2e81], texts.Select(text => CNLClass.ToCurrentDouble(text)));
        Assert.All(["", "A", "1.5DA"], text => Assert.Throws<FormatException>(() => CNLClass.ToCurrentDouble(text)));
        Assert.Throws<FormatException>(() => CNLClass.ToCurrentDouble("1.5A", CNLClass.CurrentType.S1));
    }
}
