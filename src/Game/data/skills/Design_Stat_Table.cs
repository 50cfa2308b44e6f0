/*
 * Binds the definition of a stat to typed columns and turns a row into a StatTable. The properties
 * read and write through static cell objects, indexed by the row. ToRecord copies the value, its
 * L_PER partner and the rate flag separately, without working out a final figure.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of StatTable.csv.</summary>
public sealed class Design_Stat_Table : TableRow<Design_Stat_Table>, ITableBinding
{
    public static Identifier TableId => new(0x731C0A6C86A99970, 0x3349C721834F1EE8);

    public static readonly Cells<string> _f_name = new(0x2E9F2BB55E838BE7, 0x4715B83F45F602ED);
    public static readonly Cells<int> _f_STAT_ID = new(0x96B8CF76FF06791F, 0x64205E5852EE1979);
    public static readonly Cells<int> _f_REFERENCE_TYPE = new(0xDE0F5797E66EEFC2, 0x1C319CE04313C89F);
    public static readonly Cells<int> _f_STAT_VALUE_TYPE = new(0x8FDEE32B61C668AA, 0xFD0003575A45DF2E);
    /// <summary>
    /// Design_Skill_Data_Table calls its matching column VALUE, but the partner is VALUE_L_PER in
    /// both tables.
    /// </summary>
    public static readonly Cells<float> _f_STAT_VALUE = new(0xA1832D32D04F6F92, 0x218B38D9B5F1847F);
    public static readonly Cells<float> _f_VALUE_L_PER = new(0x690DFBB4E5D85424, 0x196B07F6E92D3A19);
    /// <summary>
    /// Stays an int up to the record, so code that uses it has to compare it explicitly.
    /// </summary>
    public static readonly Cells<int> _f_VALUE_IS_RATE = new(0x063F5C0456555B6B, 0x10CAF2A0C62B3C39);
    public static readonly Cells<string> _f_DESC = new(0x54B4DA79A92AA15F, 0x10EC1E53EFD318E3);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_STAT_ID { get => _f_STAT_ID[this]; set => _f_STAT_ID[this] = value; }
    public int f_REFERENCE_TYPE { get => _f_REFERENCE_TYPE[this]; set => _f_REFERENCE_TYPE[this] = value; }
    public int f_STAT_VALUE_TYPE { get => _f_STAT_VALUE_TYPE[this]; set => _f_STAT_VALUE_TYPE[this] = value; }
    public float f_STAT_VALUE { get => _f_STAT_VALUE[this]; set => _f_STAT_VALUE[this] = value; }
    public float f_VALUE_L_PER { get => _f_VALUE_L_PER[this]; set => _f_VALUE_L_PER[this] = value; }
    public int f_VALUE_IS_RATE { get => _f_VALUE_IS_RATE[this]; set => _f_VALUE_IS_RATE[this] = value; }
    public string f_DESC { get => _f_DESC[this]; set => _f_DESC[this] = value; }

    /// <summary>
    /// Mind the spelling of Value_is_Rate: the field has a small i here, but the one in
    /// SkillDataTable is Value_Is_Rate, and C# tells the two apart.
    /// </summary>
    public StatTable ToRecord() => new()
    {
        Stat_ID = f_STAT_ID,
        Reference_Type = f_REFERENCE_TYPE,
        Stat_Value_Type = f_STAT_VALUE_TYPE,
        Stat_Value = f_STAT_VALUE,
        Value_L_Per = f_VALUE_L_PER,
        Value_is_Rate = f_VALUE_IS_RATE,
        Desc = f_DESC,
    };
}
