namespace ProjectSaltmarrow.Design.Database;

/// <summary>The numbers of an attack, rune, enchant modifier, buff or gift. Chances are fractions, times seconds.</summary>
public sealed class SkillDataTable
{
    public int Skill_Data_ID;

    /// <summary>A buff's kind: 13 attack, 14 attack speed, 4 critical, 21 auto-merge, 20 stage skip, 19 kill gold.</summary>
    public int Skill_Type;

    public float Value;

    /// <summary>A modifier's change for each enchant level.</summary>
    public float Value_L_Per;

    /// <summary>1 puts a percent sign after the amounts of the enchant row.</summary>
    public float Value_Is_Rate;

    public double Attack;
    public float Attack_L_Per;
    public float Critical_Rate;
    public float Critical_Rate_L_Per;
    public float Critical_Dmg;
    public float Critical_Dmg_L_Per;
    public float Skill_Rate;

    /// <summary>Hundreds of canvas units a second.</summary>
    public float Flying_Speed;

    /// <summary>A merge level's factor on rune damage.</summary>
    public int Combo;

    public float Skill_Time;
    public float Cooltime;
    public float Spawn_Time;
    public int Range;
    public int Range_Type;
    public int Range_Radius;
    public int Target_Count;
    public int Piercing;

    // Only working rows fill the rest: a modifier's target, the values before any bonus, and the skill that owns the row.
    public int Use_Reference_ID;
    public double Default_Attack;
    public float Default_Cooltime;
    public float Default_Critical_Rate;
    public float Default_Critical_Dmg;
    public float Default_Skill_Rate;
    public float Default_Spawn_Time;
    public float Default_Value;
    public float Default_Skill_Time;
    public int Enchant_Count;
    public int SkillTable_ID;
    public int Reset;

    internal SkillDataTable WorkingCopy(SkillTable skill, int targetId)
    {
        var copy = (SkillDataTable)MemberwiseClone();
        copy.Use_Reference_ID = targetId;
        copy.Default_Attack = Attack;
        copy.Default_Cooltime = Cooltime;
        copy.Default_Critical_Rate = Critical_Rate;
        copy.Default_Critical_Dmg = Critical_Dmg;
        copy.Default_Skill_Rate = Skill_Rate;
        copy.Default_Spawn_Time = Spawn_Time;
        copy.Default_Value = Value;
        copy.Default_Skill_Time = Skill_Time;
        copy.SkillTable_ID = skill.Skill_ID;
        copy.Reset = skill.Reset;
        return copy;
    }
}
