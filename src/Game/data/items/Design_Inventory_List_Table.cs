/*
 * Gives typed access to the rows behind the lists of the equipment screen, reading shared static
 * columns with the row as the index, and copies them into InventoryListTable records during the
 * load in SetDesignDatabase.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of InventoryListTable.csv.</summary>
public sealed class Design_Inventory_List_Table : TableRow<Design_Inventory_List_Table>, ITableBinding
{
    public static Identifier TableId => new(0x3EE4A7BD9ABEE57D, 0x55DA3DDB1AA35635);

    public static readonly Cells<string> _f_name = new(0x10C3E56EFF1CA9EB, 0xD5B6B524B39D801F);
    public static readonly Cells<int> _f_INVENTORY_LIST_ID = new(0x71A2D6755BB7D081, 0xF30E3448BE55A333);
    public static readonly Cells<int> _f_INVENTORY_LIST_TYPE = new(0xCFC2F3FD029AD412, 0xD71C63D1021E0094);
    /// <summary>
    /// TableLinks.Links has no entry for this column, so the target of these ids is not declared
    /// there.
    /// </summary>
    public static readonly Cells<List<int>> _f_CONTENT_ID = new(0xE742C4E91FC59EC6, 0x0301C08FEC53E618);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_INVENTORY_LIST_ID { get => _f_INVENTORY_LIST_ID[this]; set => _f_INVENTORY_LIST_ID[this] = value; }
    public int f_INVENTORY_LIST_TYPE { get => _f_INVENTORY_LIST_TYPE[this]; set => _f_INVENTORY_LIST_TYPE[this] = value; }
    public List<int> f_CONTENT_ID { get => _f_CONTENT_ID[this]; set => _f_CONTENT_ID[this] = value; }

    /// <summary>
    /// Replaces the record's empty Content_ID with the list from the column; the f_name value is
    /// left behind.
    /// </summary>
    public InventoryListTable ToRecord() => new()
    {
        Inventory_List_ID = f_INVENTORY_LIST_ID,
        Inventory_List_Type = f_INVENTORY_LIST_TYPE,
        Content_ID = f_CONTENT_ID,
    };
}
