namespace ProjectSaltmarrow.Design.Database;

/// <summary>The slot of the saved enchant levels from which a skill's modifiers take their level.</summary>
public sealed class SkillTableID
{
    public int Skill_Table_ID;
    public int Enchant_List;
}
