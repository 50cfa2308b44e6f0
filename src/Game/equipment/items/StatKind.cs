namespace ProjectSaltmarrow.Equipment;

/// <summary>The values of the stat table's Stat_Value_Type column that feed a spellbook bonus.</summary>
public static class StatKind
{
    public const float Attack = 1, AttackSpeed = 2, CriticalDamage = 4, KillGold = 6, StageSkip = 10;
}
