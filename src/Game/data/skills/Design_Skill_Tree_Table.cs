/*
 * Binds rows that join a tree id to a list of skill ids. The properties index the static cells by
 * row, and ToRecord passes both values to a SkillTreeTable.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of SkillTreeTable.csv.</summary>
public sealed class Design_Skill_Tree_Table : TableRow<Design_Skill_Tree_Table>, ITableBinding
{
    public static Identifier TableId => new(0xA78C221E805B7249, 0x927353AED343A14A);

    public static readonly Cells<string> _f_name = new(0x6973EE582882DB44, 0x14E24096929B5B28);
    public static readonly Cells<int> _f_SKILL_TREE_ID = new(0xF96337729B230AE5, 0xA6077A1FAED2B68A);
    /// <summary>
    /// One row carries all the ids of its tree entry in a single cell, in the order in which the
    /// list holds them.
    /// </summary>
    public static readonly Cells<List<int>> _f_SKILL_ID = new(0xB411E4DA6A295FA8, 0x962D198A54B5A205);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_SKILL_TREE_ID { get => _f_SKILL_TREE_ID[this]; set => _f_SKILL_TREE_ID[this] = value; }
    public List<int> f_SKILL_ID { get => _f_SKILL_ID[this]; set => _f_SKILL_ID[this] = value; }

    public SkillTreeTable ToRecord() => new()
    {
        Skill_Tree_ID = f_SKILL_TREE_ID,
        Skill_ID = f_SKILL_ID,
    };
}
