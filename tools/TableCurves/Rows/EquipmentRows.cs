/*
 * Builds the rows for equipment, its stats, its merge steps and its draws out of the numbers in
 * Balance. AddTo walks three types by thirty tiers, and AddItem files the stats, the item and its
 * upgrade for each pair. EquipId ties them together: upgrades and draw prizes refer to an item by
 * that number, and stat ids are derived from it, so a change to it moves all of them.
 */
namespace ProjectSaltmarrow.TableCurves;

/// <summary>Weapons, robes and rings, each a chain of 30 tiers that merge upwards, and the draws that yield them.</summary>
internal static class EquipmentRows
{
    private const int Stars = 5;
    private const int Tiers = 30;
    private const int GoldId = 1;
    private const int TicketId = 3;
    private const int StatIdBase = 10000;

    // The commonest prize stands last and reaches a little past 100 %, so that rounding never leaves a roll without one.
    private const double DrawSlack = 0.001;

    private static readonly string[] Kinds = ["Weapon", "Robe", "Ring"];

    public static void AddTo(TableWriter tables)
    {
        for (var type = 1; type <= Kinds.Length; type++)
        {
            for (var tier = 1; tier <= Tiers; tier++)
                AddItem(tables, type, tier);
            AddDraw(tables, type, type, "GACHA", Balance.TicketDraw);
        }
        // Box draws take ids 4 to 6, behind ticket draws 1 to 3, so both sets share one table
        // without clashing.
        for (var type = 1; type <= Kinds.Length; type++)
            AddDraw(tables, Kinds.Length + type, type, "BOX", Balance.BoxDraw);
    }

    /// <summary>
    /// Ids run without gaps from 1 to 90; tier 1 of type 2 is 31.
    /// </summary>
    private static int EquipId(int type, int tier) => (type - 1) * Tiers + tier;

    private static void AddItem(TableWriter tables, int type, int tier)
    {
        // Five stars fill a grade, so tier 7 is grade 2, star 2.
        var (id, grade, star) = (EquipId(type, tier), (tier - 1) / Stars + 1, (tier - 1) % Stars + 1);
        var picture = $"{Kinds[type - 1]}_{grade}_{star}";
        var stats = Stats(type, tier);
        foreach (var (position, stat) in stats.Index())
        {
            // The id must be set before the item row below copies it. Item 31 gets 10311 and
            // 10312; the factor of ten leaves room for ten stats per item.
            stat.Stat_ID = StatIdBase + id * 10 + position + 1;
            tables.Add($"{picture} stat {position + 1}", stat);
        }
        tables.Add(picture, new EquipTable
        {
            Equip_ID = id,
            Equip_Type = type,
            Group = type,
            Star = star,
            Grade = grade,
            Max_Level = grade * Balance.EquipLevelsPerGrade,
            Stat_ID = [.. stats.Select(stat => stat.Stat_ID)],
            Equip_Enchant_Item_ID = [GoldId],
            Equip_Enchant_Item_Count = [checked((int)Balance.EquipPrice[tier])],
            Equip_Enchant_Item_L_Per = [Balance.EquipPriceGrowth],
            Sell_Item_ID = [GoldId],
            Sell_Item_Count = [checked((int)Balance.EquipSaleGold[tier])],
            Name = picture.ToUpperInvariant(),
            Desc = $"{Kinds[type - 1].ToUpperInvariant()}_DESC",
            Icon = picture,
        });
        // Tier 30 ends its chain with zeros, since id + 1 would be the first item of the next
        // type.
        tables.Add(picture, new EquipUpgradeTable
        {
            Equip_Upgrade_ID = id,
            Upgrade_Start_ID = id,
            Upgrade_Count = tier < Tiers ? Balance.CopiesPerEquipMerge : 0,
            Upgrade_Next_ID = tier < Tiers ? id + 1 : 0,
        });
    }

    /// <summary>
    /// A stat's position in the array fixes its id, so reordering renumbers it.
    /// </summary>
    private static StatTable[] Stats(int type, int tier) => type switch
    {
        1 => [Bonus(Stat.AutoAttack, Balance.WeaponAttack[tier])],
        2 => [CriticalRate(Stat.AutoCriticalRate, tier), Bonus(Stat.MergeAttack, Balance.RobeMergeAttack[tier])],
        _ => [CriticalRate(Stat.MergeCriticalRate, tier), Bonus(Stat.KillGold, Balance.RingGold[tier])],
    };

    private static StatTable Bonus(Stat stat, double value) =>
        stat.Row((float)value, (float)Curve.Round(value * Balance.EquipBonusPerLevel, 3));

    private static StatTable CriticalRate(Stat stat, int tier) =>
        stat.Row((float)Balance.EquipCriticalRate[tier], Balance.EquipCriticalRatePerLevel);

    private static void AddDraw(TableWriter tables, int id, int type, string prefix, Draw draw)
    {
        var key = $"{prefix}_{Kinds[type - 1].ToUpperInvariant()}";
        var tiers = Enumerable.Range(draw.LowestTier, draw.HighestTier - draw.LowestTier + 1).Reverse().ToList();
        var total = tiers.Sum(tier => Math.Pow(draw.Falloff, tier));
        // Rates pair with tiers by position, highest tier first. With falloff 0.5 over tiers 1 to
        // 3 the weights 0.5, 0.25 and 0.125 sum to 0.875, so tier 3 gets 0.14, tier 2 gets 0.29
        // and tier 1 the rest, 1.001 - 0.43 = 0.571.
        var rates = tiers.SkipLast(1).Select(tier => Curve.Round(Math.Pow(draw.Falloff, tier) / total, 2)).ToList();
        rates.Add(Math.Round(1 + DrawSlack - rates.Sum(), 4));
        tables.Add(key.ToLowerInvariant(), new GachaTable
        {
            Gacha_ID = id,
            Gacha_Type = type,
            Get_Equip_ID = [.. tiers.Select(tier => EquipId(type, tier))],
            Get_Equip_Count = [.. tiers.Select(_ => 1)],
            Get_Equip_Rate = [.. rates.Select(rate => (float)rate)],
            Use_Ticket_ID = [TicketId],
            Use_Ticket_Count = [1],
            Name = key,
            Desc = key,
            Icon = $"UI_ICON_{key}",
        });
    }
}
