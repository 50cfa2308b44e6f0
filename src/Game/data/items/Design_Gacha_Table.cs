/*
 * Gives typed access to the rows that describe draws and turns them into GachaTable records. The
 * static columns are shared, and each property picks out its own row's value by indexing with the
 * row. SetDesignDatabase calls ToRecord once for each row that it walks, and the prize lists pass
 * over whole, with no check here that their lengths agree.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of GachaTable.csv.</summary>
public sealed class Design_Gacha_Table : TableRow<Design_Gacha_Table>, ITableBinding
{
    public static Identifier TableId => new(0x789839C1EA83AB55, 0xAA8A693B50B78505);

    public static readonly Cells<string> _f_name = new(0xDA0C3BF3E3EE092D, 0x589E5C390EB3B210);
    public static readonly Cells<int> _f_GACHA_ID = new(0x2E1EA39DCC1F3477, 0x37835F247631B634);
    public static readonly Cells<int> _f_GACHA_TYPE = new(0x80DC5FF8778F3989, 0xE14278AA53FACEE4);
    /// <summary>
    /// Read by the same index as GET_EQUIP_COUNT and GET_EQUIP_RATE: the second entry of each
    /// describes one prize. Adding, removing or moving a prize means the same change in all three
    /// columns. TableLinks ties these ids to EquipTable.EQUIP_ID.
    /// </summary>
    public static readonly Cells<List<int>> _f_GET_EQUIP_ID = new(0xFE34403A6464F545, 0x3F71B709F69856A5);
    public static readonly Cells<List<int>> _f_GET_EQUIP_COUNT = new(0x7BB935950993FDCF, 0x0DF27CD2DACDCC8A);
    /// <summary>
    /// Order matters, as the rates are tested from the first on; sorting this column alone would
    /// give prizes the wrong odds.
    /// </summary>
    public static readonly Cells<List<float>> _f_GET_EQUIP_RATE = new(0x4F55FC1ADD093F3D, 0x2DCA060B418F8078);
    public static readonly Cells<List<int>> _f_USE_TICKET_ID = new(0x71D91EBD7A4CCBD4, 0xE3502ACF040821A1);
    /// <summary>
    /// The first entry sets both cost and rolls: a 10 there means 10 tickets and 10 rolls for one
    /// draw.
    /// </summary>
    public static readonly Cells<List<int>> _f_USE_TICKET_COUNT = new(0x06A4F80ECCDD9367, 0x6A73EB5D6AA33152);
    /// <summary>
    /// A key into StringTable.STRING_ID, by the link in TableLinks.
    /// </summary>
    public static readonly Cells<string> _f_NAME = new(0x0313410E4C7BF3CC, 0x379086F0F052A2C8);
    public static readonly Cells<string> _f_DESC = new(0xA9A7385011EB67DF, 0xA7040BBA55505641);
    public static readonly Cells<string> _f_ICON = new(0x709223E7174A441A, 0xF079DE7C4CD52A7D);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_GACHA_ID { get => _f_GACHA_ID[this]; set => _f_GACHA_ID[this] = value; }
    public int f_GACHA_TYPE { get => _f_GACHA_TYPE[this]; set => _f_GACHA_TYPE[this] = value; }
    public List<int> f_GET_EQUIP_ID { get => _f_GET_EQUIP_ID[this]; set => _f_GET_EQUIP_ID[this] = value; }
    public List<int> f_GET_EQUIP_COUNT { get => _f_GET_EQUIP_COUNT[this]; set => _f_GET_EQUIP_COUNT[this] = value; }
    public List<float> f_GET_EQUIP_RATE { get => _f_GET_EQUIP_RATE[this]; set => _f_GET_EQUIP_RATE[this] = value; }
    public List<int> f_USE_TICKET_ID { get => _f_USE_TICKET_ID[this]; set => _f_USE_TICKET_ID[this] = value; }
    public List<int> f_USE_TICKET_COUNT { get => _f_USE_TICKET_COUNT[this]; set => _f_USE_TICKET_COUNT[this] = value; }
    public string f_NAME { get => _f_NAME[this]; set => _f_NAME[this] = value; }
    public string f_DESC { get => _f_DESC[this]; set => _f_DESC[this] = value; }
    public string f_ICON { get => _f_ICON[this]; set => _f_ICON[this] = value; }

    public GachaTable ToRecord() => new()
    {
        Gacha_ID = f_GACHA_ID,
        Gacha_Type = f_GACHA_TYPE,
        Get_Equip_ID = f_GET_EQUIP_ID,
        Get_Equip_Count = f_GET_EQUIP_COUNT,
        Get_Equip_Rate = f_GET_EQUIP_RATE,
        Use_Ticket_ID = f_USE_TICKET_ID,
        Use_Ticket_Count = f_USE_TICKET_COUNT,
        Name = f_NAME,
        Desc = f_DESC,
        Icon = f_ICON,
    };
}
