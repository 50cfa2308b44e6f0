/*
 * Holds the audit's rules for goods, stats, equipment, spellbooks and draws. CheckItems walks the
 * tables through Check and Each, which take a label for the rule or row and a body whose Require
 * calls state what must hold. CheckEquipment and CheckDraw are the bodies for the longer rows.
 * Several rules protect lookups by position, where an id less one is used as an index.
 */
using ProjectSaltmarrow.Design.Database;

namespace ProjectSaltmarrow.Tests.Data;

internal sealed partial class TableAudit
{
    // The value types of a weapon's, a robe's and a ring's stats, in the order in which the wizard reads them.
    private static readonly int[][] EquipStatTypes = [[1], [3, 1], [3, 6]];

    /// <summary>
    /// Must stay in ascending order, because it is compared with the sorted pairs from the table.
    /// </summary>
    private static readonly (int ValueType, int Reference)[] SpellBookBonuses =
        [(1, 1), (1, 2), (1, 3), (1, 4), (1, 5), (1, 6), (1, 8), (2, 7), (4, 7), (4, 8), (6, 0), (10, 0)];

    private void CheckItems()
    {
        Check("goods", () =>
        {
            Require(store.ItemTableList.Select(row => row.Item_ID).SequenceEqual([1, 2, 3]));
            Require(store.DiaCap > 0 && store.TicketCap > 0);
        });
        Each(store.StatTableList, stat => $"stat {stat.Stat_ID}", stat => RequireText(stat.Desc, 20));
        // A value of 0.125 prints as 12.5 and fits, while a product with rounding noise such as
        // 7.0000005 is too long.
        Each(Ids(30001, 30010), id => $"skin stat {id}", id =>
            Require($"{store.Stat(id).Stat_Value * 100}".Length <= 5, "the skin popup prints it unrounded"));
        Each(store.EquipTableList.Index(), each => $"equipment {each.Item.Equip_ID}", CheckEquipment);
        Each(store.SpellBookTableList.Index(), each => $"spellbook {each.Item.SpellBook_ID}", each =>
        {
            Require(each.Item.SpellBook_ID == each.Index + 1, "ids count from 1 in table order");
            Require(each.Item is { Upgrade_Count: > 0, Max_Level: > 1 });
            RequireText(each.Item.Name, 9);
            RequireText(each.Item.Desc);
        });
        Check("spellbooks", () => Require(
            store.SpellBookTableList.Select(book => store.Stat(book.Stat_ID[0]))
                .Select(stat => (stat.Stat_Value_Type, stat.Reference_Type)).Order().SequenceEqual(SpellBookBonuses),
            "each of the twelve bonuses needs one"));
        Each(Ids(1, 6), id => $"draw {id}", id => CheckDraw(store.Gacha(id)));
    }

    private void CheckEquipment((int Position, EquipTable Item) row)
    {
        var (position, item) = row;
        // Past the end of the table the kind is null, which equals no number, so the final row has
        // no next item.
        var hasNext = store.EquipTableList.ElementAtOrDefault(position + 1)?.Equip_Type == item.Equip_Type;
        var statTypes = item.Stat_ID.Select(id => store.Stat(id).Stat_Value_Type);
        Require(item.Equip_ID == position + 1, "ids count from 1 in table order");
        Require(item is { Grade: >= 1 and <= 6, Star: >= 1 and <= 5, Max_Level: > 0, Sell_Item_Count: [> 0, ..] });
        // Kind 2, for example, must have stats of the value types 3 and 1, in that order.
        Require(statTypes.SequenceEqual(EquipStatTypes.ElementAt(item.Equip_Type - 1)), "wrong stats for its kind");
        // This holds in both directions: an item with a successor needs a merge count above zero,
        // and the last of a kind must not have one.
        Require(store.EquipUpgradeTableList[position].Upgrade_Count > 0 == hasNext, "all but the last of a kind merge upwards");
        RequirePrices(item.Equip_Enchant_Item_Count[0], item.Equip_Enchant_Item_L_Per[0], item.Max_Level);
        RequireText(item.Name, 9);
        RequireText(item.Desc);
    }

    private void CheckDraw(GachaTable draw)
    {
        var prizes = draw.Get_Equip_ID;
        // Draws 1 to 3 and again 4 to 6 stand for the kinds 1, 2 and 3.
        Require(draw.Gacha_Type == (draw.Gacha_ID - 1) % 3 + 1);
        Require(draw.Get_Equip_Count.Count == prizes.Count && draw.Get_Equip_Rate.Count == prizes.Count);
        Require(prizes.All(id => store.EquipTableList[id - 1].Equip_Type == draw.Gacha_Type), "a prize is of another kind");
        // Takes the rates from a roll of 100 one by one. Rates of 0.5 and 0.49 would leave 1, a
        // roll without a prize.
        Require(draw.Get_Equip_Rate.Aggregate(100f, (roll, rate) => roll - rate * 100) <= 0, "a roll of 100 wins nothing");
        Require(draw.Use_Ticket_Count is [1], "the shop's buttons show a price of 1");
        RequireText(draw.Name, 14);
    }
}
