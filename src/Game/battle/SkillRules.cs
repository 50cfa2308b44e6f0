namespace ProjectSaltmarrow.Battle;

/// <summary>What the automatic attack, the merge attack and the board work out from skill rows.</summary>
public static class SkillRules
{
    /// <summary>The working row of the skill's main data.</summary>
    public static SkillDataTable WorkingData(this SkillTable skill) => OnGameDatabase.Instance.SkillData(skill.Main_Skill_ID[0]);

    /// <summary>The damage before critical hits and buffs. A spellbook adds a share of the base value.</summary>
    public static double AttackWith(this SkillDataTable row, float spellBookBonus) =>
        row.Attack + (row.Default_Attack * spellBookBonus);

    public static bool RollCritical(this SkillDataTable row) => row.Critical_Rate * WeightedRoll.Percent > Dice.Range(0, 101);

    /// <summary>The place, within a category, of the skill that a roll in percent picks; null when it passes all.</summary>
    public static int? PickSkill(int category, float roll)
    {
        var skills = SetDesignDatabase.Instance.SkillTableList.FindAll(skill => skill.Skill_Category == category);
        var picked = WeightedRoll.Pick(roll, skills, static skill => skill.WorkingData().Skill_Rate * WeightedRoll.Percent);
        return picked < 0 ? null : picked;
    }
}
