namespace ProjectSaltmarrow.Design.Database;

/// <summary>One list of the enchant screen.</summary>
public sealed class SkillListTable
{
    public int Skill_List_ID;

    /// <summary>1 automatic attacks, 2 merge attacks, 3 everything else.</summary>
    public int Skill_UI_Type;

    /// <summary>Skill-tree ids, in display order.</summary>
    public List<int> Skill_ID = [];
}
