/*
 * Binds the pages of the shop to typed columns and copies a row into a ShopListTable. The
 * properties hold nothing themselves: they index the static cells with the row.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of ShopListTable.csv.</summary>
public sealed class Design_Shop_List_Table : TableRow<Design_Shop_List_Table>, ITableBinding
{
    public static Identifier TableId => new(0x1E91D3D7F0B0F88F, 0x989070A8972A9998);

    public static readonly Cells<string> _f_name = new(0x89AE5A06778FBCFA, 0xA6125C55E894741D);
    public static readonly Cells<int> _f_SHOP_LIST_ID = new(0xA6D9F169BD2C2708, 0x2740DEEF262E0232);
    public static readonly Cells<int> _f_SHOP_LIST_TYPE = new(0x272AF994819FFF8F, 0xB4D4E32CDDC13178);
    /// <summary>
    /// The page type says what these numbers are: 3 and 1 on a page of type 1 are draws 3 and 1,
    /// but on a page of type 2 they are shop entries. Sorting the list would change the display
    /// order.
    /// </summary>
    public static readonly Cells<List<int>> _f_SHOP_ID = new(0x364208C689980ACE, 0x7CCB8D5A1A7D6746);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_SHOP_LIST_ID { get => _f_SHOP_LIST_ID[this]; set => _f_SHOP_LIST_ID[this] = value; }
    public int f_SHOP_LIST_TYPE { get => _f_SHOP_LIST_TYPE[this]; set => _f_SHOP_LIST_TYPE[this] = value; }
    public List<int> f_SHOP_ID { get => _f_SHOP_ID[this]; set => _f_SHOP_ID[this] = value; }

    public ShopListTable ToRecord() => new()
    {
        Shop_List_ID = f_SHOP_LIST_ID,
        Shop_List_Type = f_SHOP_LIST_TYPE,
        Shop_ID = f_SHOP_ID,
    };
}
