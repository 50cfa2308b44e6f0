namespace ProjectSaltmarrow.Design.Database;

/// <summary>Leads from an entry of an enchant list to its skill.</summary>
public sealed class SkillTreeTable
{
    public int Skill_Tree_ID;

    /// <summary>Only the first entry counts.</summary>
    public List<int> Skill_ID = [];
}
