/*
 * Gives typed access to the rows for the wizard's skins and turns them into SkinTable records
 * while SetDesignDatabase loads. Values sit behind static columns shared by the rows, so a
 * property needs the row as its index.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of SkinTable.csv.</summary>
public sealed class Design_Skin_Table : TableRow<Design_Skin_Table>, ITableBinding
{
    public static Identifier TableId => new(0xFD1508B30F65D047, 0xA9D2E7B247CB7064);

    public static readonly Cells<string> _f_name = new(0x865278C64B04DD11, 0x029AB79FC8F484F2);
    public static readonly Cells<int> _f_SKIN_ID = new(0x41676F9BBD82FBD3, 0x69EB0D4CAB4DFDE5);
    /// <summary>
    /// TableLinks ties these ids to StatTable.STAT_ID.
    /// </summary>
    public static readonly Cells<List<int>> _f_STAT_ID = new(0xE3B6393F04696A3D, 0xC75734D31562D4D6);
    /// <summary>
    /// A key into StringTable.STRING_ID, not the text to show.
    /// </summary>
    public static readonly Cells<string> _f_NAME = new(0xBCC930D66485CB73, 0x7064A5D4C2B6BEC2);
    public static readonly Cells<string> _f_ICON = new(0xFC777BFEEF39CCB3, 0x539E8CD9C0FF73BD);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_SKIN_ID { get => _f_SKIN_ID[this]; set => _f_SKIN_ID[this] = value; }
    public List<int> f_STAT_ID { get => _f_STAT_ID[this]; set => _f_STAT_ID[this] = value; }
    public string f_NAME { get => _f_NAME[this]; set => _f_NAME[this] = value; }
    public string f_ICON { get => _f_ICON[this]; set => _f_ICON[this] = value; }

    /// <summary>
    /// Only the stat ids are linked here, not looked up, so the record can be made before StatTable
    /// is loaded.
    /// </summary>
    public SkinTable ToRecord() => new()
    {
        Skin_ID = f_SKIN_ID,
        Stat_ID = f_STAT_ID,
        Name = f_NAME,
        Icon = f_ICON,
    };
}
