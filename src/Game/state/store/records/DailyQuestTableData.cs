/*
 * Holds one daily quest's saved progress; Exchange fixes the order of its pieces, so reordering
 * its calls would misread existing saves.
 */
namespace ProjectSaltmarrow.State;

public sealed class DailyQuestTableData : ISavedRecord
{
    public int DailyQuestID;
    public int DailyQuestCount;

    /// <summary>Today's reward was taken.</summary>
    public bool DailyQuestCompleteCheck;

    void ISavedRecord.Exchange(RecordText text) =>
        text.Field(ref DailyQuestID).Field(ref DailyQuestCount).Field(ref DailyQuestCompleteCheck);
}
