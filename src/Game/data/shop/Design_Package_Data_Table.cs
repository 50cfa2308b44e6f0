/*
 * Binds a row of package contents to typed columns and turns it into a PackageDataTable. Each
 * static cell object stands for a column, and the property named after it indexes that object with
 * the row, so the class declares no instance fields of its own. ToRecord reads the properties and
 * builds the record. Entries of the item lists belong together by position, as do those of the
 * box-pack lists, so an edit to one list must keep its partners in step.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of PackageDataTable.csv.</summary>
public sealed class Design_Package_Data_Table : TableRow<Design_Package_Data_Table>, ITableBinding
{
    public static Identifier TableId => new(0xCC321FEEDE6D323A, 0x3BE517A220032B80);

    public static readonly Cells<string> _f_name = new(0xBACA1329F2FE504C, 0x9CE42AFC4F9788E4);
    public static readonly Cells<int> _f_PACK_DATA_ID = new(0x1743551BDDC999EC, 0x1A77E5AB4F690160);
    /// <summary>
    /// Entry i decides how entry i of _f_GET_ITEM_ID is read: types 1 and 5 beside ids 2 and 7 mean
    /// goods 2, then one draw with draw id 7. The codes are not those of the shop table, where 5 is
    /// a package.
    /// </summary>
    public static readonly Cells<List<int>> _f_GET_ITEM_TYPE = new(0x51736B81C61C09B6, 0xBF6742AE5AB05CAF);
    public static readonly Cells<int> _f_GET_ITEM_IS_RANDOM = new(0x04FB521D9C214574, 0x5CA255D4A501A1AC);
    public static readonly Cells<List<int>> _f_GET_ITEM_ID = new(0xF4F5DE4B02D2C524, 0x6323BBD435D9A9A1);
    /// <summary>
    /// Item amounts are doubles, which hold whole numbers exactly up to 2 to the power 53; the
    /// box-pack counts below are ints.
    /// </summary>
    public static readonly Cells<List<double>> _f_GET_ITEM_MIN_COUNT = new(0x9C495D09BD275826, 0x22196DA8FE5733F1);
    public static readonly Cells<List<double>> _f_GET_ITEM_MAX_COUNT = new(0x30AB4EFD7FDD29D4, 0xFA4DBB06A07A962B);
    /// <summary>
    /// A first entry of 0 means no box packs, so test that entry and not just the length of the
    /// list.
    /// </summary>
    public static readonly Cells<List<int>> _f_GET_PACK_ID = new(0x0256AAD3DCA0BA32, 0x26DB91E14D3F61BB);
    public static readonly Cells<List<int>> _f_GET_PACK_MIN_COUNT = new(0x6C1CF05E766DAF56, 0x8A2E420D9BC1B21E);
    public static readonly Cells<List<int>> _f_GET_PACK_MAX_COUNT = new(0xE48CEB72FFAE21E8, 0x3223FFA77A2FE9A5);
    /// <summary>
    /// Differs from _f_name only in case. This one feeds the record's Name, while _f_name stays
    /// with the row.
    /// </summary>
    public static readonly Cells<string> _f_NAME = new(0x1D2CF55D7A5C991F, 0x12847D17D6F1726F);
    public static readonly Cells<string> _f_DESC = new(0xBC33EF3AF8AEF69C, 0xC88739C705741032);
    public static readonly Cells<string> _f_ICON = new(0x44DCCED03CF64F6B, 0x3BD9C83F302BEBDD);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_PACK_DATA_ID { get => _f_PACK_DATA_ID[this]; set => _f_PACK_DATA_ID[this] = value; }
    public List<int> f_GET_ITEM_TYPE { get => _f_GET_ITEM_TYPE[this]; set => _f_GET_ITEM_TYPE[this] = value; }
    public int f_GET_ITEM_IS_RANDOM { get => _f_GET_ITEM_IS_RANDOM[this]; set => _f_GET_ITEM_IS_RANDOM[this] = value; }
    public List<int> f_GET_ITEM_ID { get => _f_GET_ITEM_ID[this]; set => _f_GET_ITEM_ID[this] = value; }
    public List<double> f_GET_ITEM_MIN_COUNT { get => _f_GET_ITEM_MIN_COUNT[this]; set => _f_GET_ITEM_MIN_COUNT[this] = value; }
    public List<double> f_GET_ITEM_MAX_COUNT { get => _f_GET_ITEM_MAX_COUNT[this]; set => _f_GET_ITEM_MAX_COUNT[this] = value; }
    public List<int> f_GET_PACK_ID { get => _f_GET_PACK_ID[this]; set => _f_GET_PACK_ID[this] = value; }
    public List<int> f_GET_PACK_MIN_COUNT { get => _f_GET_PACK_MIN_COUNT[this]; set => _f_GET_PACK_MIN_COUNT[this] = value; }
    public List<int> f_GET_PACK_MAX_COUNT { get => _f_GET_PACK_MAX_COUNT[this]; set => _f_GET_PACK_MAX_COUNT[this] = value; }
    public string f_NAME { get => _f_NAME[this]; set => _f_NAME[this] = value; }
    public string f_DESC { get => _f_DESC[this]; set => _f_DESC[this] = value; }
    public string f_ICON { get => _f_ICON[this]; set => _f_ICON[this] = value; }

    /// <summary>
    /// Hands over each list as the getter returns it, with no copy made here.
    /// PackageDataTable.WorkingCopy then shares the same lists again, so treat them as read-only.
    /// </summary>
    public PackageDataTable ToRecord() => new()
    {
        Pack_Data_ID = f_PACK_DATA_ID,
        Get_Item_Type = f_GET_ITEM_TYPE,
        Get_Item_Is_Random = f_GET_ITEM_IS_RANDOM,
        Get_Item_ID = f_GET_ITEM_ID,
        Get_Item_Min_Count = f_GET_ITEM_MIN_COUNT,
        Get_Item_Max_Count = f_GET_ITEM_MAX_COUNT,
        Get_Pack_ID = f_GET_PACK_ID,
        Get_Pack_Min_Count = f_GET_PACK_MIN_COUNT,
        Get_Pack_Max_Count = f_GET_PACK_MAX_COUNT,
        Name = f_NAME,
        Desc = f_DESC,
        Icon = f_ICON,
    };
}
