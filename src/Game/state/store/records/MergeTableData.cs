namespace ProjectSaltmarrow.State;

/// <summary>One slot of the merge board.</summary>
public sealed class MergeTableData : ISavedRecord
{
    /// <summary>0 for no item.</summary>
    public int MergeSkillLevel;

    public double MergeSkillDamage;

    /// <summary>The slot holds a rune, alone or attached to its item.</summary>
    public bool MergeRuneCheck;

    /// <summary>1 to 5.</summary>
    public int MergeRuneNumber;

    void ISavedRecord.Exchange(RecordText text) =>
        text.Field(ref MergeSkillLevel).Field(ref MergeSkillDamage).Field(ref MergeRuneCheck).Field(ref MergeRuneNumber);
}
