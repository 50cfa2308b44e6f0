namespace ProjectSaltmarrow.Equipment;

/// <summary>A weapon, robe or ring. It is levelled with gold, and its copies are sold or merged into the next item.</summary>
public sealed class EquipComponent : CollectionItem
{
    public readonly EquipTableData EquipTableData = new();

    public int Equip_ID;

    /// <summary>See <see cref="EquipType"/>.</summary>
    public int Equip_Type;

    // Gold is the only currency, so of each price list the first entry counts.
    public List<double> Equip_Enchant_Item_Count = [], Equip_Sell_Item_Count = [];
    public List<float> Equip_Enchant_Item_L_Per = [];
    public List<int> Equip_Sell_Item_ID = [];

    public int EquipUpgradeNextID;
    public SceneObject EquippedMarker = null!;

    public override bool IsOwned { get => EquipTableData.EquipGetCheck; protected set => EquipTableData.EquipGetCheck = value; }
    public override int Copies { get => EquipTableData.EquipCount; internal set => EquipTableData.EquipCount = value; }
    public override int Level { get => EquipTableData.EquipEnchant; internal set => EquipTableData.EquipEnchant = value; }

    /// <summary>The gold that the next level costs.</summary>
    public double EnchantPrice => LevelPrice.Of(Equip_Enchant_Item_Count[0], Equip_Enchant_Item_L_Per[0], Level - 1);

    /// <param name="position">The row's position in its table, which is also that of its upgrade row.</param>
    internal void Bind(EquipTable row, int position, Sprite?[] icons)
    {
        var saved = IOManager.Instance.EquipTableDataList;
        EquipTableData.EquipNumber = saved[position].EquipNumber;
        CopyProgress(saved[row.Equip_ID - 1], EquipTableData);

        (Equip_ID, Equip_Type, EquipGroup) = (row.Equip_ID, row.Equip_Type, row.Group);
        (EquipGrade, EquipGradeStar, EquipMaxLevel) = (row.Grade, row.Star, row.Max_Level);
        Equip_Enchant_Item_Count = [.. row.Equip_Enchant_Item_Count];
        Equip_Enchant_Item_L_Per = [.. row.Equip_Enchant_Item_L_Per];
        Equip_Sell_Item_ID = [.. row.Sell_Item_ID];
        Equip_Sell_Item_Count = [.. row.Sell_Item_Count];
        var upgrade = SetDesignDatabase.Instance.EquipUpgradeTableList[position];
        (EquipUpgradeCount, EquipUpgradeNextID) = (upgrade.Upgrade_Count, upgrade.Upgrade_Next_ID);

        GradeDisplay.Show(EquipGrade, EquipGradeStar, EquipImageBack, EquipGradeText, EquipGradeStarText);
        Describe(row.Name, row.Desc, row.Icon, icons, row.Stat_ID);
    }

    internal static void CopyProgress(EquipTableData from, EquipTableData to) =>
        (to.EquipGetCheck, to.EquipCount, to.EquipEnchant) = (from.EquipGetCheck, from.EquipCount, from.EquipEnchant);
}
