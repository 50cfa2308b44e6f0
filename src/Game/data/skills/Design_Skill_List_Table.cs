/*
 * Binds named groups of skill ids to typed columns, which the properties index by row. ToRecord
 * copies the list id, the UI type and the skill ids into a SkillListTable.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of SkillListTable.csv.</summary>
public sealed class Design_Skill_List_Table : TableRow<Design_Skill_List_Table>, ITableBinding
{
    public static Identifier TableId => new(0xAFE4DBC6E8BAEF90, 0xFA7DE218B6BD76D5);

    public static readonly Cells<string> _f_name = new(0x7CF41466C5E48DE8, 0xD5AECA5EC1659730);
    public static readonly Cells<int> _f_SKILL_LIST_ID = new(0x9D5E860F2C23BA00, 0x1D5EBB6D3050754E);
    public static readonly Cells<int> _f_SKILL_UI_TYPE = new(0x8F8D85960F78AF1C, 0x82EC3089854CA193);
    /// <summary>
    /// A list here, although Design_Skill_Table uses the same column name for a single int.
    /// </summary>
    public static readonly Cells<List<int>> _f_SKILL_ID = new(0x89251648B0DA094F, 0x0ED50C860037F802);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_SKILL_LIST_ID { get => _f_SKILL_LIST_ID[this]; set => _f_SKILL_LIST_ID[this] = value; }
    public int f_SKILL_UI_TYPE { get => _f_SKILL_UI_TYPE[this]; set => _f_SKILL_UI_TYPE[this] = value; }
    public List<int> f_SKILL_ID { get => _f_SKILL_ID[this]; set => _f_SKILL_ID[this] = value; }

    /// <summary>
    /// The record receives the list object that the getter returns, so a change made to it through
    /// the record is a change to that same object.
    /// </summary>
    public SkillListTable ToRecord() => new()
    {
        Skill_List_ID = f_SKILL_LIST_ID,
        Skill_UI_Type = f_SKILL_UI_TYPE,
        Skill_ID = f_SKILL_ID,
    };
}
