namespace ProjectSaltmarrow.TableCurves;

/// <summary>
/// Every number of the battle and its economy. Change one and run this tool again. Chances and bonuses are fractions.
/// Bonuses to one attack add up, so lasting growth comes from the rarer automatic skills and from the spawn level.
/// </summary>
internal static class Balance
{
    // Stages. Between two anchors (stage, amount) a curve grows by the same factor on every stage.
    public const int LastStage = 560;
    public const float BossSeconds = 45;
    public const double BossHitPointFactor = 2.5;
    public const double BossGoldFactor = 3;
    public const double GiftGoldInKills = 8;

    public static readonly Curve HitPoints = new(
        (1, 50), (4, 230), (10, 600), (20, 1400), (30, 3600), (50, 2.8e4), (75, 1.6e5), (100, 7.8e5),
        (130, 4.6e6), (160, 1.7e7), (190, 6.6e7), (220, 2.6e8), (250, 9e8), (300, 5e9), (400, 9e10), (560, 6e12));

    public static readonly Curve KillGold = new((1, 10), (10, 25), (50, 1200), (100, 3e4), (250, 5e7), (560, 2e12));
    public static readonly Curve RegressionSpellBooks = new((1, 1), (251, 36), (560, 300));

    // Attacks. The skills are the fireball, ice lance, lightning orb, thorn seed, spirit owl and falling star.
    public const float AttackSeconds = 1.2f;
    public const float CriticalRate = 0.05f;
    public const float CriticalDamage = 1.5f;
    public static readonly double[] SkillDamage = [10, 80, 2000, 2e4, 1.6e5, 1.2e6];
    public static readonly float[] SkillChance = [0.95f, 0.05f, 0, 0, 0, 0];
    public static readonly float[] SkillFlyingSpeed = [14, 17, 13, 15, 12, 16];

    // The board. With a growth above 2, a merged staff hits harder than its two halves together.
    public const double MergeDamage = 30;
    public const double MergeDamageGrowth = 2.3;
    public const float SpawnSeconds = 3;
    public const float ThrowSeconds = 1.5f;

    // Runes. Flame (each burn) and chaos take shares of the staff's damage, thunderstorm of the monster's full hit points.
    public const float RuneChance = 0.015f;
    public const float FlameShare = 0.2f;
    public const float FlameSeconds = 3;
    public const float ChaosShare = 1;
    public const float ThunderShare = 0.05f;
    public const float TimeStopSeconds = 2;

    // Gifts: pile of gold, pouch, crate, and the three buffs. A bought buff comes in three lengths.
    public const float GiftBuffSeconds = 90;
    public static readonly float[] GiftChance = [0.50f, 0.15f, 0.20f, 0.05f, 0.05f, 0.05f];
    public static readonly float[] BuffSeconds = [600, 1800, 3600];

    // Enchants: the step for each level, the level cap, the first price, and the factor on the price for each level.
    public static readonly Enchant AutoAttack = new(0.2f, 500, 15, 1.065f);
    public static readonly Enchant AutoSpeed = new(0.005f, 100, 30, 1.3f);
    public static readonly Enchant AutoCriticalRate = new(0.005f, 120, 60, 1.25f);
    public static readonly Enchant AutoCriticalDamage = new(0.05f, 200, 100, 1.15f);
    public static readonly Enchant SpawnLevel = new(1, 20, 60, 4.6f);
    public static readonly Enchant SpawnTime = new(0.03f, 60, 50, 1.5f);
    public static readonly Enchant MergeAttack = new(0.04f, 400, 15, 1.08f);
    public static readonly Enchant MergeCriticalRate = new(0.005f, 120, 100, 1.25f);
    public static readonly Enchant MergeCriticalDamage = new(0.02f, 150, 200, 1.2f);
    public static readonly Enchant FlameAndChaosPower = new(0.05f, 60, 300, 1.5f);
    public static readonly Enchant ThunderPower = new(0.05f, 40, 500, 1.8f);
    public static readonly Enchant TimeStop = new(0.2f, 30, 400, 2.1f);
    public static readonly Enchant KillGoldBonus = new(0.02f, 300, 20, 1.11f);
    public static readonly Enchant MoreRunes = new(0.002f, 20, 800, 3);
    public static readonly Enchant BetterGifts = new(0.005f, 16, 2000, 3.5f);

    // An attack is picked with a whole number from 0 to 100, so a step below one percent would often buy nothing.
    public static readonly Enchant MoreSkills = new(0.01f, 15, 80, 1.45f);
    public static readonly float[] SkillPriceFactor = [1, 150, 8000, 2.5e5f, 5e6f];

    // Equipment, over the 30 tiers (six grades of five stars) of each kind.
    public const int EquipLevelsPerGrade = 10;
    public const float EquipPriceGrowth = 1.3f;
    public const float EquipBonusPerLevel = 0.1f;
    public const float EquipCriticalRatePerLevel = 0.001f;
    public const int CopiesPerEquipMerge = 3;
    public static readonly Curve WeaponAttack = new((1, 0.3), (12, 2), (30, 160));
    public static readonly Curve RobeMergeAttack = new((1, 0.2), (30, 12));
    public static readonly Curve RingGold = new((1, 0.1), (30, 4));
    public static readonly Curve EquipCriticalRate = new((1, 0.01), (30, 0.15));
    public static readonly Curve EquipPrice = new((1, 40), (30, 1e8));
    public static readonly Curve EquipSaleGold = new((1, 30), (20, 1e4), (30, 1e7));

    // Draws: the tiers they hold, and how likely a tier is beside the one below it.
    public static readonly Draw TicketDraw = new(1, 20, 0.7);
    public static readonly Draw BoxDraw = new(7, 30, 0.72);

    // Spellbooks: the bonus at level 1, the step for each level, and the level cap.
    public const int CopiesPerSpellBookLevel = 2;
    public static readonly Book SkillBook = new(10, 5, 100);
    public static readonly Book MergeAttackBook = new(2, 1, 100);
    public static readonly Book SpeedBook = new(0.02f, 0.005f, 30);
    public static readonly Book CriticalDamageBook = new(0.3f, 0.1f, 100);
    public static readonly Book GoldBook = new(0.5f, 0.25f, 100);
    public static readonly Book SkipBook = new(0.03f, 0.005f, 55);

    // Skins. The skin popup prints these unrounded, so each must stay a short number when multiplied by 100.
    public const float SkinAttack = 0.5f;
    public const float SkinCriticalRate = 0.05f;
    public const float SkinCriticalDamage = 0.5f;
    public const float SageSkinBonus = 0.25f;
    public const float DruidSkinGold = 1;
}
