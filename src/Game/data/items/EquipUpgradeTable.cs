namespace ProjectSaltmarrow.Design.Database;

/// <summary>How the equipment at the same position merges into the one after it.</summary>
public sealed class EquipUpgradeTable
{
    public int Equip_Upgrade_ID;
    public int Upgrade_Start_ID;

    /// <summary>The copies that a merge uses up; 0 if the item cannot be merged.</summary>
    public int Upgrade_Count;

    public int Upgrade_Next_ID;
}
