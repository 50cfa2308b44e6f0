namespace ProjectSaltmarrow.State;

/// <summary>Progress in one challenge.</summary>
public sealed class RewardQuestTableData : ISavedRecord
{
    public int RewardQuestID;

    /// <summary>The step of the challenge that the player stands at.</summary>
    public int RewardQuestBundleID;

    public int RewardQuestCount;

    void ISavedRecord.Exchange(RecordText text) =>
        text.Field(ref RewardQuestID).Field(ref RewardQuestBundleID).Field(ref RewardQuestCount);
}
