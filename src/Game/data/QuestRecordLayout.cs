namespace ProjectSaltmarrow.Design.Database;

/// <summary>The quest that each saved record belongs to. Counters address records by position, so the order is fixed.</summary>
public static class QuestRecordLayout
{
    /// <summary>Merges, draws, equipment levels, enchants, kills, purchases, sales, and all the others done.</summary>
    public static readonly int[] DailyQuestIds = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>Merges, draws, equipment levels, enchants, time regressions, spellbook merges, best staff, dungeon.</summary>
    public static readonly int[] ChallengeQuestIds = [101, 102, 103, 104, 105, 106, 107, 108];
}
