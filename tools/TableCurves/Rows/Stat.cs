/*
 * Lists the bonuses that rows can grant and turns each into a table row. The instances are shared
 * and immutable, while Row makes a new record on each call, so a caller can set its Stat_ID
 * without touching other rows.
 */
namespace ProjectSaltmarrow.TableCurves;

/// <summary>A kind of bonus: how its value is written, what it acts on, and the string id of its label.</summary>
internal sealed record Stat(int ValueType, int Reference, string Label)
{
    private const int Factor = 4;

    public static readonly Stat AutoAttack = new(1, 7, "STAT_ATK");
    public static readonly Stat AutoSpeed = new(2, 7, "STAT_ATKSPD");
    public static readonly Stat AutoCriticalRate = new(3, 7, "STAT_CRI_RATE");
    public static readonly Stat AutoCriticalDamage = new(Factor, 7, "STAT_CRI_DMG");
    public static readonly Stat MergeAttack = new(1, 8, "STAT_MERGE_ATK");
    public static readonly Stat MergeCriticalRate = new(3, 8, "STAT_MERGE_CRI_RATE");
    public static readonly Stat MergeCriticalDamage = new(Factor, 8, "STAT_MERGE_CRI_DMG");
    public static readonly Stat KillGold = new(6, 0, "STAT_KILL_GOLD");
    public static readonly Stat StageSkip = new(10, 0, "STAT_SKIP");

    /// <summary>
    /// Only the two critical damage stats, whose value type is Factor, get Value_is_Rate 0; the
    /// others get 1.
    /// </summary>
    public StatTable Row(float value, float step) => new()
    {
        Reference_Type = Reference,
        Stat_Value_Type = ValueType,
        Stat_Value = value,
        Value_L_Per = step,
        Value_is_Rate = ValueType == Factor ? 0 : 1,
        Desc = Label,
    };
}
