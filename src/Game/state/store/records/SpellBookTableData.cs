namespace ProjectSaltmarrow.State;

/// <summary>One spellbook: its number, whether it was ever found, the copies held and its level.</summary>
public sealed class SpellBookTableData : ISavedRecord
{
    public int SpellBookNumber;
    public bool SpellBookGetCheck;
    public int SpellBookCount;
    public int SpellBookEnchant;

    void ISavedRecord.Exchange(RecordText text) =>
        text.Field(ref SpellBookNumber).Field(ref SpellBookGetCheck).Field(ref SpellBookCount).Field(ref SpellBookEnchant);
}
