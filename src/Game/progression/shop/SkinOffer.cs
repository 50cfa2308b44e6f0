using System.Globalization;

namespace ProjectSaltmarrow.Progression;

/// <summary>A skin of the skin list: its number in the save and the stat rows of its bonuses.</summary>
/// <param name="FactorStatId">The one bonus that is told as a factor and not in percent; 0 for none.</param>
internal sealed record SkinOffer(int Number, int[] StatIds, int FactorStatId = 0)
{
    public const int FirstShopId = 22, CouponShopId = 25;

    private static readonly SkinOffer[] ByShopId =
    [
        new(Number: 2, [30002, 30003, 30004], FactorStatId: 30004),
        new(Number: 3, [30005, 30006, 30007], FactorStatId: 30007),
        new(Number: 4, [30008, 30009, 30010]),
        new(Number: 1, [30001]),
    ];

    public static SkinOffer? Of(int shopId) => ByShopId.ElementAtOrDefault(shopId - FirstShopId);

    public string DescribeBonuses() => string.Join('\n', StatIds.Select(Describe));

    /// <summary>Seven digits hide the noise of a float: 0.15 is 15 %, not 15.000001 %.</summary>
    private static string Plain(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    private string Describe(int statId)
    {
        var stat = SetDesignDatabase.Instance.Stat(statId);
        var name = SetDesignDatabase.Instance.Text(stat.Desc);
        return statId == FactorStatId ? $"{name} {Plain(stat.Stat_Value)}배" : $"{name}{Plain(stat.Stat_Value * 100)}%";
    }
}
