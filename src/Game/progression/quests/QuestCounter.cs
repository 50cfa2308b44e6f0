namespace ProjectSaltmarrow.Progression;

/// <summary>Counts what the player does into the saved quest records.</summary>
public static class QuestCounter
{
    public static void CountMerge() { }

    public static void CountKill() { }

    public static void CountEnchant() { }

    public static void CountPurchase() { }

    public static void CountRebirth() { }

    public static void CountDraws(int rolls) { }

    public static void CountEquipLevelUp(int group) { }

    public static void CountEquipSale(int group) { }

    public static void CountSpellBookMerge(int group) { }

    public static void ReachMergeLevel(int level) { }

    public static void ReachDungeonFloor(int floor) { }
}
