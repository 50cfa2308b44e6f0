/*
 * Gives typed access to the rows for gold, diamonds and tickets and turns them into ItemTable
 * records. Each property indexes a shared static column with its own row, and SetDesignDatabase
 * calls ToRecord as it walks the table. The goods are told apart by row order, so reordering the
 * stored rows would change which one a position means.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of ItemTable.csv.</summary>
public sealed class Design_Item_Table : TableRow<Design_Item_Table>, ITableBinding
{
    public static Identifier TableId => new(0x42E5832E24D00315, 0xB6E262943D7ADF8C);

    public static readonly Cells<string> _f_name = new(0x0AED71DEAA422BE2, 0x6FF40227CB4E81C4);
    public static readonly Cells<int> _f_ITEM_ID = new(0x46A380B8ABB6DF09, 0x97B684E7A1512376);
    public static readonly Cells<int> _f_ITEM_TYPE = new(0x366D1D60BDA4348D, 0x969222C9CDDE0DA4);
    public static readonly Cells<int> _f_GROUP = new(0x20F68EF0F7735448, 0xB6EB8664810E759F);
    /// <summary>
    /// The limit itself already stops payment: with 100 here, a holder of 99 is still paid by a
    /// package and a holder of 100 is not.
    /// </summary>
    public static readonly Cells<int> _f_MAX_COUNT = new(0x08FBC6987C16B12C, 0xB71F143B24FF1E34);
    public static readonly Cells<string> _f_NAME = new(0xB1646862D8069B0F, 0x84E76F2C7BB17C78);
    public static readonly Cells<string> _f_DESC = new(0xD45B4008DE7E561F, 0x49540C388E9DB85A);
    public static readonly Cells<string> _f_ICON = new(0x70E966A740B86B5A, 0x8ECAC9744860E284);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_ITEM_ID { get => _f_ITEM_ID[this]; set => _f_ITEM_ID[this] = value; }
    public int f_ITEM_TYPE { get => _f_ITEM_TYPE[this]; set => _f_ITEM_TYPE[this] = value; }
    public int f_GROUP { get => _f_GROUP[this]; set => _f_GROUP[this] = value; }
    public int f_MAX_COUNT { get => _f_MAX_COUNT[this]; set => _f_MAX_COUNT[this] = value; }
    public string f_NAME { get => _f_NAME[this]; set => _f_NAME[this] = value; }
    public string f_DESC { get => _f_DESC[this]; set => _f_DESC[this] = value; }
    public string f_ICON { get => _f_ICON[this]; set => _f_ICON[this] = value; }

    /// <summary>
    /// Copies values as they stand, with no range check on Max_Count.
    /// </summary>
    public ItemTable ToRecord() => new()
    {
        Item_ID = f_ITEM_ID,
        Item_Type = f_ITEM_TYPE,
        Group = f_GROUP,
        Max_Count = f_MAX_COUNT,
        Name = f_NAME,
        Desc = f_DESC,
        Icon = f_ICON,
    };
}
