namespace ProjectSaltmarrow.Design.Database;

/// <summary>One bonus of a piece of equipment, a spellbook or a skin. Percentages are fractions.</summary>
public sealed class StatTable
{
    public int Stat_ID;

    /// <summary>What a spellbook strengthens: 1 the main attack, 2 to 6 a skill, 7 all of these, 8 merge attacks.</summary>
    public int Reference_Type;

    /// <summary>1 to 10: decides how the value is written, and which bonus a spellbook feeds.</summary>
    public int Stat_Value_Type;

    /// <summary>The value at level 1.</summary>
    public float Stat_Value;

    public float Value_L_Per;
    public int Value_is_Rate;
    public string Desc = "";
}
