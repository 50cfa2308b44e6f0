/*
 * Adds player actions to the daily and challenge records that IOManager holds, then has
 * QuestManager refresh the board. Some actions reach their records through fixed positions in
 * CountAt; others go through CountByType, which searches the board's rows by quest type and group.
 * Daily counts stop at their target, while challenge counts go on past it.
 * QuestSystem.SetQuestConfig must have run first, because counting and refreshing both read
 * QuestSystem.QuestEnt. Nothing is saved here.
 */
namespace ProjectSaltmarrow.Progression;

/// <summary>Counts what the player does into the saved quest records, and refreshes the quest board.</summary>
public static class QuestCounter
{
    // Positions among the challenge records; see QuestRecordLayout.
    private const int MergeChallenge = 0, EnchantChallenge = 3, RebirthChallenge = 4;
    private const int BestStaffChallenge = 6, DungeonChallenge = 7;

    // Quest-data types.
    private const int DrawType = 3, EquipLevelUpType = 9, EquipSaleType = 10, SpellBookMergeType = 11;

    /// <summary>A draw of any kind counts under this group.</summary>
    private const int DrawGroup = 3;

    // Positions of a daily quest's record, and of the row that knows its target.
    private static readonly (int Record, int Row) MergeDaily = (0, 0), EnchantDaily = (3, 2);
    /// <summary>
    /// Record and row positions are not interchangeable: a purchase counts in record 5 but takes
    /// its target from row 4.
    /// </summary>
    private static readonly (int Record, int Row) KillDaily = (4, 3), PurchaseDaily = (5, 4);

    private static List<RewardQuestTableData> Challenges => IOManager.Instance.RewardQuestTableDataList;

    public static void CountMerge() => CountAt(MergeDaily, MergeChallenge);

    public static void CountKill() => CountAt(KillDaily, challenge: null);

    public static void CountEnchant() => CountAt(EnchantDaily, EnchantChallenge);

    public static void CountPurchase() => CountAt(PurchaseDaily, challenge: null);

    public static void CountRebirth() => CountAt(daily: null, RebirthChallenge);

    public static void CountDraws(int rolls) => CountByType(DrawType, DrawGroup, rolls);

    public static void CountEquipLevelUp(int group) => CountByType(EquipLevelUpType, group);

    public static void CountEquipSale(int group) => CountByType(EquipSaleType, group, challenges: false);

    public static void CountSpellBookMerge(int group) => CountByType(SpellBookMergeType, group, dailies: false);

    /// <summary>
    /// Keeps the highest level: with 15 stored, reaching 12 changes nothing and skips the refresh.
    /// </summary>
    public static void ReachMergeLevel(int level)
    {
        if (level > Challenges[BestStaffChallenge].RewardQuestCount)
            Set(BestStaffChallenge, level);
    }

    public static void ReachDungeonFloor(int floor) => Set(DungeonChallenge, floor);

    private static void Set(int challenge, int count)
    {
        Challenges[challenge].RewardQuestCount = count;
        QuestManager.Instance.OnUpdateQuest();
    }

    private static void CountAt((int Record, int Row)? daily, int? challenge)
    {
        // A null daily fails this pattern, so actions without a daily quest skip the step.
        if (daily is var (record, row))
            Advance(IOManager.Instance.DailyQuestTableDataList[record], 1, QuestSystem.QuestEnt.QuestComp[row].QuestCount);
        if (challenge is { } position)
            Saturating.Raise(ref Challenges[position].RewardQuestCount);
        QuestManager.Instance.OnUpdateQuest();
    }

    private static void CountByType(int type, int group, int amount = 1, bool dailies = true, bool challenges = true)
    {
        foreach (var row in QuestSystem.QuestEnt.QuestComp.Where(each => each.QuestDataType == type))
        {
            // A row gains once for each time it lists the group: 10 rolls on a row listing it
            // twice add 20, and a row without it gains 0.
            var gain = amount * row.QuestGroupID.Count(each => each == group);
            if (dailies && row.DailyRecord is { } daily)
                Advance(daily, gain, row.QuestCount);
            if (challenges && row.ChallengeRecord is { } challenge)
                Saturating.Raise(ref challenge.RewardQuestCount, gain);
        }
        QuestManager.Instance.OnUpdateQuest();
    }

    private static void Advance(DailyQuestTableData daily, int amount, int target)
    {
        // A claimed quest keeps its count. Otherwise the sum is cut at the target: 8 plus 5 with a
        // target of 10 gives 10.
        if (!daily.DailyQuestCompleteCheck)
            daily.DailyQuestCount = Math.Min(Saturating.Sum(daily.DailyQuestCount, amount), target);
    }
}
