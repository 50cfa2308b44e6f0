/*
 * Binds rows that pair a skill-table id with an enchant-list number, and copies the pair into a
 * SkillTableID through properties that index the static cells by row.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of SkillTableID.csv.</summary>
public sealed class Design_Skill_Table_ID : TableRow<Design_Skill_Table_ID>, ITableBinding
{
    /// <summary>
    /// Each read builds a new Identifier from the same two constants, whereas the columns below are
    /// created once for the type.
    /// </summary>
    public static Identifier TableId => new(0x61066E4930B84115, 0x06CD34E539F5A389);

    public static readonly Cells<string> _f_name = new(0x29A420182D14351A, 0xE64BDA4F96B35523);
    public static readonly Cells<int> _f_SKILL_TABLE_ID = new(0xE9F94FE9E8F20DA5, 0xC441DAA8691FAB57);
    public static readonly Cells<int> _f_ENCHANT_LIST = new(0x9AB5A52F3F8FA487, 0xCC68EF40DE54ACDF);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_SKILL_TABLE_ID { get => _f_SKILL_TABLE_ID[this]; set => _f_SKILL_TABLE_ID[this] = value; }
    public int f_ENCHANT_LIST { get => _f_ENCHANT_LIST[this]; set => _f_ENCHANT_LIST[this] = value; }

    public SkillTableID ToRecord() => new()
    {
        Skill_Table_ID = f_SKILL_TABLE_ID,
        Enchant_List = f_ENCHANT_LIST,
    };
}
