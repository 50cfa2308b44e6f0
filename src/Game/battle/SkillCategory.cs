namespace ProjectSaltmarrow.Battle;

/// <summary>Values of the skill table's Skill_Category column.</summary>
public static class SkillCategory
{
    public const int Automatic = 1, Merge = 2, Rune = 3;
}
