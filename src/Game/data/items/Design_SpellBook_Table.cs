/*
 * Gives typed access to the spellbook rows and turns them into SpellBookTable records. The
 * properties go through static columns indexed by the row, and SetDesignDatabase calls ToRecord on
 * each row in turn. Ids count from 1 in table order, so the record with SpellBook_ID 3 stands at
 * index 2 of SpellBookTableList, and a row added in the middle would break that match for the ones
 * after it.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of SpellBookTable.csv.</summary>
public sealed class Design_SpellBook_Table : TableRow<Design_SpellBook_Table>, ITableBinding
{
    public static Identifier TableId => new(0xA954259CDE7A5CD5, 0x0FA9DE1FE4969B47);

    public static readonly Cells<string> _f_name = new(0xE00098C64176B51B, 0x8CE8811A21C46C9F);
    public static readonly Cells<int> _f_SPELLBOOK_ID = new(0x14E7AA571EBBCEF8, 0x7354D8FA90E608C3);
    public static readonly Cells<int> _f_GROUP = new(0x90813AFFAD161B8C, 0x452E01781174BF52);
    public static readonly Cells<int> _f_MAX_LEVEL = new(0x67CC6CFD2F032E3F, 0x39C9CF9E87434BC5);
    /// <summary>
    /// A whole number, unlike the fractions in GachaTable's GET_EQUIP_RATE, so the two cannot be
    /// compared directly.
    /// </summary>
    public static readonly Cells<int> _f_GET_RATE = new(0x75284A3357B7984B, 0x562A7F5AEDF98271);
    public static readonly Cells<int> _f_UPGRADE_COUNT = new(0xEE9760C1B84E1CFE, 0x6573217D5FC8608B);
    /// <summary>
    /// The first id is the one that acts on the wizard, so moving another to the front changes the
    /// book's effect. TableLinks ties each to StatTable.STAT_ID.
    /// </summary>
    public static readonly Cells<List<int>> _f_STAT_ID = new(0x1B50249F3C6313DE, 0x8049AD1BDAB8E25F);
    public static readonly Cells<string> _f_NAME = new(0x8EE625073C4BDD08, 0x61919166803EE768);
    public static readonly Cells<string> _f_DESC = new(0x71812DEE52B9592A, 0xC6D89070822CE100);
    public static readonly Cells<string> _f_ICON = new(0xA084CE09F9C3A5E5, 0xDBE3B3F81BB0B826);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_SPELLBOOK_ID { get => _f_SPELLBOOK_ID[this]; set => _f_SPELLBOOK_ID[this] = value; }
    public int f_GROUP { get => _f_GROUP[this]; set => _f_GROUP[this] = value; }
    public int f_MAX_LEVEL { get => _f_MAX_LEVEL[this]; set => _f_MAX_LEVEL[this] = value; }
    public int f_GET_RATE { get => _f_GET_RATE[this]; set => _f_GET_RATE[this] = value; }
    public int f_UPGRADE_COUNT { get => _f_UPGRADE_COUNT[this]; set => _f_UPGRADE_COUNT[this] = value; }
    public List<int> f_STAT_ID { get => _f_STAT_ID[this]; set => _f_STAT_ID[this] = value; }
    public string f_NAME { get => _f_NAME[this]; set => _f_NAME[this] = value; }
    public string f_DESC { get => _f_DESC[this]; set => _f_DESC[this] = value; }
    public string f_ICON { get => _f_ICON[this]; set => _f_ICON[this] = value; }

    /// <summary>
    /// Passes the whole stat list on, including entries after the first; picking the one that acts
    /// is left to the reader of the record.
    /// </summary>
    public SpellBookTable ToRecord() => new()
    {
        SpellBook_ID = f_SPELLBOOK_ID,
        Group = f_GROUP,
        Max_Level = f_MAX_LEVEL,
        Get_Rate = f_GET_RATE,
        Upgrade_Count = f_UPGRADE_COUNT,
        Stat_ID = f_STAT_ID,
        Name = f_NAME,
        Desc = f_DESC,
        Icon = f_ICON,
    };
}
