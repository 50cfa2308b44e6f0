namespace ProjectSaltmarrow.Battle;

/// <summary>The skill-data ids that the rules know by number.</summary>
public static class SkillId
{
    /// <summary>Followed by the five automatic skills.</summary>
    public const int MainAttack = 1;

    /// <summary>Board level 1. Its row also holds the spawn time, the chance of an item and the cooldown of a throw.</summary>
    public const int FirstMerge = 21;

    public const int FlameRune = 101, ChaosRune = 102, ThunderStormRune = 103, TimeRune = 104;

    // The enchant modifiers. Each of the "remainders" takes away the chance that its group's members add.
    public const int AutoDamage = 151, AutoSpeed = 152, AutoCriticalRate = 153, AutoCriticalDamage = 154;
    public const int FirstSkillChance = 155, LastSkillChance = 159, SkillChanceRemainder = 160;
    public const int SpawnLevel = 161, SpawnTime = 162;
    public const int MergeDamage = 163, MergeCriticalRate = 164, MergeCriticalDamage = 165;
    public const int RunePower1 = 166, RunePower2 = 167, RuneDuration = 168, KillGold = 169;
    public const int FirstRuneChance = 170, LastRuneChance = 174, RuneChanceRemainder = 175;
    public const int GiftChance1 = 176, GiftChance2 = 177, GiftChanceRemainder = 178, GiftChance3 = 182, GiftChance5 = 184;

    /// <summary>Followed by the other five gifts.</summary>
    public const int FirstGift = 501;

    public static int OfMergeLevel(int level) => FirstMerge - 1 + level;
}
