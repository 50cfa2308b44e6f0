namespace ProjectSaltmarrow.Equipment;

public static class StatText
{
    /// <summary>One of an item's stats as it is at that level. Empty when the item has no such stat.</summary>
    public static string Line(CollectionItem item, int stat, int level)
    {
        if (stat >= item.Equip_Stat.Count || (item is SpellBookComponent book && (stat > 0 || !book.HasStatLine)))
            return "";
        var tables = SetDesignDatabase.Instance;
        var name = tables.Text(tables.Stat(item.Equip_Stat_ID[stat]).Desc);
        var (start, gain) = (item.Equip_Stat[stat], item.Equip_Stat_L_Per[stat] * (level - 1));
        var percent = (start * WeightedRoll.Percent) + (gain * WeightedRoll.Percent);
        return item.Equip_Stat_Value_Type[stat] switch
        {
            1 or 6 or 7 or 8 => $"{name} {percent:F0}%",
            2 or 3 or 10 => $"{name} {percent:F3}%",
            4 => $"{name} x{start + gain:F3}",
            5 or 9 => $"{name} {start + gain:F3}초",
            _ => "",
        };
    }
}
