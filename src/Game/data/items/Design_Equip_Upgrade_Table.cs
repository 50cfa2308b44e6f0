/*
 * Gives typed access to the rows that say how equipment merges, and copies each into an
 * EquipUpgradeTable record while SetDesignDatabase loads. Properties reach the shared static
 * columns by using the row as the index. Rules are paired with equipment by position, so a row
 * inserted here without one at the same place in the equipment table shifts the later pairs.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of EquipUpgradeTable.csv.</summary>
public sealed class Design_Equip_Upgrade_Table : TableRow<Design_Equip_Upgrade_Table>, ITableBinding
{
    public static Identifier TableId => new(0xB545BBA0F5F6EF3F, 0xB4BB8FE3616C568C);

    public static readonly Cells<string> _f_name = new(0xA819DC97B5CC89D1, 0xB49EAA2F78CEA927);
    public static readonly Cells<int> _f_EQUIP_UPGRADE_ID = new(0x8450B8FEA8939DDB, 0x9B9F91E6EE266D26);
    public static readonly Cells<int> _f_UPGRADE_START_ID = new(0xDD52FA2A0D5D74A7, 0x840F3E25F8E9D378);
    /// <summary>
    /// Readers must test for 0 before comparing it with the copies held, because any stock, even
    /// none, is at least 0.
    /// </summary>
    public static readonly Cells<int> _f_UPGRADE_COUNT = new(0xA36E780BB05FF5DB, 0x08E9FC76FFFF7027);
    public static readonly Cells<int> _f_UPGRADE_NEXT_ID = new(0x3D54E6BC1D5DC8C2, 0x54700D88FE1CABA3);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_EQUIP_UPGRADE_ID { get => _f_EQUIP_UPGRADE_ID[this]; set => _f_EQUIP_UPGRADE_ID[this] = value; }
    public int f_UPGRADE_START_ID { get => _f_UPGRADE_START_ID[this]; set => _f_UPGRADE_START_ID[this] = value; }
    public int f_UPGRADE_COUNT { get => _f_UPGRADE_COUNT[this]; set => _f_UPGRADE_COUNT[this] = value; }
    public int f_UPGRADE_NEXT_ID { get => _f_UPGRADE_NEXT_ID[this]; set => _f_UPGRADE_NEXT_ID[this] = value; }

    /// <summary>
    /// Copies numbers only, so the record shares no list with the row.
    /// </summary>
    public EquipUpgradeTable ToRecord() => new()
    {
        Equip_Upgrade_ID = f_EQUIP_UPGRADE_ID,
        Upgrade_Start_ID = f_UPGRADE_START_ID,
        Upgrade_Count = f_UPGRADE_COUNT,
        Upgrade_Next_ID = f_UPGRADE_NEXT_ID,
    };
}
