namespace ProjectSaltmarrow.State;

/// <summary>One item of equipment: its number, whether it was ever found, the copies held and its level.</summary>
public sealed class EquipTableData : ISavedRecord
{
    public int EquipNumber;
    public bool EquipGetCheck;
    public int EquipCount;
    public int EquipEnchant;

    void ISavedRecord.Exchange(RecordText text) =>
        text.Field(ref EquipNumber).Field(ref EquipGetCheck).Field(ref EquipCount).Field(ref EquipEnchant);
}
