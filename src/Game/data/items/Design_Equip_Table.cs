/*
 * Binds the stored equipment table to typed columns and turns its rows into EquipTable records.
 * The static Cells fields stand for columns and are shared by the rows; a property reads or writes
 * one by indexing it with the row itself, so the class declares no storage per row.
 * SetDesignDatabase.SetDesignDB walks the rows and calls ToRecord on each. A new column that
 * should reach the lists needs a Cells field, a property, a line in ToRecord and a field in
 * EquipTable.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of EquipTable.csv.</summary>
public sealed class Design_Equip_Table : TableRow<Design_Equip_Table>, ITableBinding
{
    public static Identifier TableId => new(0xEFAAE076F6263DDA, 0xF30FD17CA8800512);

    /// <summary>
    /// Differs from _f_NAME below only in case, which C# treats as a separate member. ToRecord does
    /// not copy this one, so its value is not found on the record.
    /// </summary>
    public static readonly Cells<string> _f_name = new(0x723C48626C654160, 0x1B9C26C2BC13A473);
    public static readonly Cells<int> _f_EQUIP_ID = new(0xA2DEACF1729121D6, 0xF39E7793BDB07D1B);
    public static readonly Cells<int> _f_EQUIP_TYPE = new(0x08433D18A9D28EC2, 0xAC66A4089E61F4E0);
    public static readonly Cells<int> _f_GROUP = new(0xC61B65F483024690, 0x1802FD5D2420EBF6);
    public static readonly Cells<int> _f_STAR = new(0x40AAE107D88968D2, 0xAEBB29E0CE9B07D6);
    public static readonly Cells<int> _f_GRADE = new(0xBD531A2BF0D7BB39, 0xD193E53D181850B5);
    public static readonly Cells<int> _f_MAX_LEVEL = new(0x4ADEA310FBCCE07B, 0xE23BEC90759A9685);
    /// <summary>
    /// TableLinks ties these ids to StatTable.STAT_ID. Their order must be kept, since a stat acts
    /// by its position in the list.
    /// </summary>
    public static readonly Cells<List<int>> _f_STAT_ID = new(0x34CACD4355B946BE, 0x6ED4B15F79AF610C);
    public static readonly Cells<List<int>> _f_EQUIP_ENCHANT_ITEM_ID = new(0x52F321AB7862F2E5, 0x08DB375819674435);
    /// <summary>
    /// The first entry belongs with the first entry of EQUIP_ENCHANT_ITEM_L_PER: one is the
    /// starting gold price, the other the factor on it for each level, so changing either shifts
    /// the whole price curve.
    /// </summary>
    public static readonly Cells<List<int>> _f_EQUIP_ENCHANT_ITEM_COUNT = new(0x1CDEE0B28E1668D5, 0x29B50F8736C5C67C);
    public static readonly Cells<List<float>> _f_EQUIP_ENCHANT_ITEM_L_PER = new(0xF45691C75ED13DF7, 0xF587058B5937E022);
    public static readonly Cells<List<int>> _f_SELL_ITEM_ID = new(0x16DE130CA568106A, 0xD04BECC4DACB9CF6);
    public static readonly Cells<List<int>> _f_SELL_ITEM_COUNT = new(0xEFD0293B94DFC40A, 0x9EA08F09758ED7E3);
    /// <summary>
    /// Holds a key into StringTable.STRING_ID, by the link in TableLinks, and not the text to show.
    /// DESC works the same way.
    /// </summary>
    public static readonly Cells<string> _f_NAME = new(0x2E9CBD055A3FDD81, 0x52C836F3266C422B);
    public static readonly Cells<string> _f_DESC = new(0x037798EA525FB490, 0x47183DE764C7F9C1);
    public static readonly Cells<string> _f_ICON = new(0x10C1DBBC0D55A7B2, 0x33DE8FBA90A382E9);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    /// <summary>
    /// Passing the row as the index is what lets one static column give each row its own value.
    /// Setting it after the load does not reach the record, which took its own copy of the number.
    /// </summary>
    public int f_EQUIP_ID { get => _f_EQUIP_ID[this]; set => _f_EQUIP_ID[this] = value; }
    public int f_EQUIP_TYPE { get => _f_EQUIP_TYPE[this]; set => _f_EQUIP_TYPE[this] = value; }
    public int f_GROUP { get => _f_GROUP[this]; set => _f_GROUP[this] = value; }
    public int f_STAR { get => _f_STAR[this]; set => _f_STAR[this] = value; }
    public int f_GRADE { get => _f_GRADE[this]; set => _f_GRADE[this] = value; }
    public int f_MAX_LEVEL { get => _f_MAX_LEVEL[this]; set => _f_MAX_LEVEL[this] = value; }
    public List<int> f_STAT_ID { get => _f_STAT_ID[this]; set => _f_STAT_ID[this] = value; }
    public List<int> f_EQUIP_ENCHANT_ITEM_ID
    {
        get => _f_EQUIP_ENCHANT_ITEM_ID[this];
        set => _f_EQUIP_ENCHANT_ITEM_ID[this] = value;
    }
    public List<int> f_EQUIP_ENCHANT_ITEM_COUNT
    {
        get => _f_EQUIP_ENCHANT_ITEM_COUNT[this];
        set => _f_EQUIP_ENCHANT_ITEM_COUNT[this] = value;
    }
    public List<float> f_EQUIP_ENCHANT_ITEM_L_PER
    {
        get => _f_EQUIP_ENCHANT_ITEM_L_PER[this];
        set => _f_EQUIP_ENCHANT_ITEM_L_PER[this] = value;
    }
    public List<int> f_SELL_ITEM_ID { get => _f_SELL_ITEM_ID[this]; set => _f_SELL_ITEM_ID[this] = value; }
    public List<int> f_SELL_ITEM_COUNT { get => _f_SELL_ITEM_COUNT[this]; set => _f_SELL_ITEM_COUNT[this] = value; }
    public string f_NAME { get => _f_NAME[this]; set => _f_NAME[this] = value; }
    public string f_DESC { get => _f_DESC[this]; set => _f_DESC[this] = value; }
    public string f_ICON { get => _f_ICON[this]; set => _f_ICON[this] = value; }

    /// <summary>
    /// Makes a new record on each call. The initializer runs after EquipTable's own field defaults,
    /// so the column values replace the empty lists and strings there; a column forgotten here
    /// would still compile and leave the default in place.
    /// </summary>
    public EquipTable ToRecord() => new()
    {
        Equip_ID = f_EQUIP_ID,
        Equip_Type = f_EQUIP_TYPE,
        Group = f_GROUP,
        Star = f_STAR,
        Grade = f_GRADE,
        Max_Level = f_MAX_LEVEL,
        Stat_ID = f_STAT_ID,
        Equip_Enchant_Item_ID = f_EQUIP_ENCHANT_ITEM_ID,
        Equip_Enchant_Item_Count = f_EQUIP_ENCHANT_ITEM_COUNT,
        Equip_Enchant_Item_L_Per = f_EQUIP_ENCHANT_ITEM_L_PER,
        Sell_Item_ID = f_SELL_ITEM_ID,
        Sell_Item_Count = f_SELL_ITEM_COUNT,
        Name = f_NAME,
        Desc = f_DESC,
        Icon = f_ICON,
    };
}
