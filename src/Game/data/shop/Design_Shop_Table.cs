/*
 * Binds the entries of the shop, each with a price and the thing it buys, to typed columns. A
 * property reads or writes its value by indexing the static cell object of the same name with the
 * row. ToRecord collects the values into a ShopTable, which has no link back to the row, so a
 * later change to the row does not reach a record already made.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of ShopTable.csv.</summary>
public sealed class Design_Shop_Table : TableRow<Design_Shop_Table>, ITableBinding
{
    public static Identifier TableId => new(0xADC8CFCA53A50522, 0x166B51AE81F0D263);

    public static readonly Cells<string> _f_name = new(0x1772CAFE08B9B3DB, 0x3448680CE32276B5);
    public static readonly Cells<int> _f_SHOP_ID = new(0x41142EEAAD8A9629, 0xB26C03EC565117AB);
    /// <summary>
    /// Type and id name the currency together: 2 and 2 mean diamonds, and _f_COST is then the
    /// number of diamonds.
    /// </summary>
    public static readonly Cells<int> _f_COST_TYPE = new(0x06D433BA2169D780, 0x7AD6889DE81304FD);
    public static readonly Cells<int> _f_COST_ID = new(0xFBCEE06F7C5D29D8, 0xE6EA79C76A870788);
    public static readonly Cells<int> _f_COST = new(0x6471102636CBE84F, 0xDDE92B6401057092);
    /// <summary>
    /// Read this before _f_GET_ITEM_ID: id 7 is a skill under type 1 and package data under type 5.
    /// </summary>
    public static readonly Cells<int> _f_GET_ITEM_TYPE = new(0x679D94F8FF117306, 0x9073908142AB07C5);
    public static readonly Cells<int> _f_GET_ITEM_ID = new(0x83F3FF9DABC146E9, 0x81F86C28618451AA);
    public static readonly Cells<int> _f_GET_ITEM_COUNT = new(0x912D2ACB61614478, 0xC8D43A637946C20D);
    /// <summary>
    /// The upper-case column is the one that ToRecord copies to Name; _f_name, in lower case, is a
    /// separate column.
    /// </summary>
    public static readonly Cells<string> _f_NAME = new(0x675D84E7E66F1F6A, 0xA76A808E7FA87462);
    public static readonly Cells<string> _f_DESC = new(0x542CFF57A8814105, 0xC89D5E506448F21F);
    public static readonly Cells<string> _f_ICON = new(0xB29D40A9067FC9B9, 0x795AFF8141D79A05);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_SHOP_ID { get => _f_SHOP_ID[this]; set => _f_SHOP_ID[this] = value; }
    public int f_COST_TYPE { get => _f_COST_TYPE[this]; set => _f_COST_TYPE[this] = value; }
    public int f_COST_ID { get => _f_COST_ID[this]; set => _f_COST_ID[this] = value; }
    public int f_COST { get => _f_COST[this]; set => _f_COST[this] = value; }
    public int f_GET_ITEM_TYPE { get => _f_GET_ITEM_TYPE[this]; set => _f_GET_ITEM_TYPE[this] = value; }
    public int f_GET_ITEM_ID { get => _f_GET_ITEM_ID[this]; set => _f_GET_ITEM_ID[this] = value; }
    public int f_GET_ITEM_COUNT { get => _f_GET_ITEM_COUNT[this]; set => _f_GET_ITEM_COUNT[this] = value; }
    public string f_NAME { get => _f_NAME[this]; set => _f_NAME[this] = value; }
    public string f_DESC { get => _f_DESC[this]; set => _f_DESC[this] = value; }
    public string f_ICON { get => _f_ICON[this]; set => _f_ICON[this] = value; }

    /// <summary>
    /// Shop_ID must come through unchanged, because ids 22 to 25 stand for particular skins.
    /// </summary>
    public ShopTable ToRecord() => new()
    {
        Shop_ID = f_SHOP_ID,
        Cost_Type = f_COST_TYPE,
        Cost_ID = f_COST_ID,
        Cost = f_COST,
        Get_Item_Type = f_GET_ITEM_TYPE,
        Get_Item_ID = f_GET_ITEM_ID,
        Get_Item_Count = f_GET_ITEM_COUNT,
        Name = f_NAME,
        Desc = f_DESC,
        Icon = f_ICON,
    };
}
