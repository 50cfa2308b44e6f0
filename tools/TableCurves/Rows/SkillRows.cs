/*
 * Builds the skill rows and the data rows behind them, with one method for each group of skills.
 * Every group passes through Add, which stores a data row and a skill row pointing at it, then
 * returns the skill so that the caller can fill in the rest. This works because the writer keeps
 * references and reads the fields only when it saves. Ids are a group's first id plus a position,
 * so inserting an entry shifts those after it.
 */
namespace ProjectSaltmarrow.TableCurves;

/// <summary>The skills without an enchant row. The game reads the attacks by position, so they come first.</summary>
internal static class SkillRows
{
    public const int FirstMergeId = 21;
    public const int MergeLevels = 50;
    public const int FirstRuneId = 101;
    public const int FirstGiftId = 501;

    private const int MergePictures = 30;
    private const int FirstGiftBuffSkillId = 176;
    private const int FirstGiftBuffDataId = 179;
    private const int FirstBuffSkillId = 182;
    private const int FirstBuffDataId = 401;

    // Icon names, from which the string ids are made as well.
    public static readonly string[] Attacks =
        ["SKILL_FIREBALL", "SKILL_AUTO1", "SKILL_AUTO2", "SKILL_AUTO3", "SKILL_AUTO4", "SKILL_AUTO5"];

    public static readonly string[] Runes =
        ["SKILL_RUNE_FLAME", "SKILL_RUNE_CHAOS", "SKILL_RUNE_THUNDER", "SKILL_RUNE_TIME", "SKILL_RUNE_CRITICAL"];

    public static readonly string[] Gifts =
    [
        "PACKAGE_PILEOFGOLD", "PACKAGE_GOLDPOUCH", "PACKAGE_CRATE", "SKILL_AWAKEN_ATK", "SKILL_AWAKEN_ATKSPD", "SKILL_AWAKEN_CRI",
    ];

    private static readonly (string Key, int Kind)[] Buffs =
        [("BUFF_ATK", 13), ("BUFF_ATKSPD", 14), ("BUFF_CRI", 4), ("BUFF_GOLD", 19), ("BUFF_SKIP", 20), ("BUFF_AUTOMERGE", 21)];

    public static void AddTo(TableWriter tables)
    {
        AddAttacks(tables);
        AddMergeLevels(tables);
        AddRunes(tables);
        AddGifts(tables);
        AddBuffs(tables);
    }

    private static void AddAttacks(TableWriter tables)
    {
        // Names and the three Balance lists are matched by position, so they must grow together;
        // ids run from 1 to 6.
        foreach (var (index, key) in Attacks.Index())
        {
            var data = Attack(index + 1, Balance.SkillDamage[index]);
            data.Skill_Rate = Balance.SkillChance[index];
            data.Flying_Speed = Balance.SkillFlyingSpeed[index];
            data.Cooltime = Balance.AttackSeconds;
            Add(tables, key, data).Skill_Category = 1;
        }
    }

    private static void AddMergeLevels(TableWriter tables)
    {
        for (var level = 1; level <= MergeLevels; level++)
        {
            // Level 1 deals the base damage and each further level multiplies it by the growth;
            // the result is rounded to six digits and then to a whole number.
            var damage = Balance.MergeDamage * Math.Pow(Balance.MergeDamageGrowth, level - 1);
            var data = Attack(FirstMergeId + level - 1, Math.Round(Curve.Round(damage, 6)));
            if (level == 1)
            {
                // Merge takes the chance that the five runes leave: at a rune chance of 0.02 it
                // would be 1 - 5 * 0.02 = 0.9. Only level 1 carries it.
                data.Skill_Rate = (float)Curve.Round(1 - Runes.Length * Balance.RuneChance, 5);
                data.Spawn_Time = Balance.SpawnSeconds;
                data.Cooltime = Balance.ThrowSeconds;
            }
            var skill = Add(tables, "SKILL_MERGE", data, $" {level}");
            skill.Skill_Category = 2;
            // Levels 31 to 50 stay at 30, as this value also picks the icon below.
            skill.Max_Level = Math.Min(level, MergePictures);
            skill.Icon = $"Merge/UI_ICON_SKILL_MERGE_LV{skill.Max_Level}";
        }
    }

    private static void AddRunes(TableWriter tables)
    {
        // Entries follow the order of Runes. The merge chance counts that list, so a name added
        // there needs a data row here too.
        SkillDataTable[] runes =
        [
            new() { Value = Balance.FlameShare, Skill_Time = Balance.FlameSeconds },
            new() { Value = Balance.ChaosShare },
            new() { Value = Balance.ThunderShare },
            new() { Skill_Time = Balance.TimeStopSeconds },
            new(),
        ];
        foreach (var (index, data) in runes.Index())
        {
            data.Skill_Data_ID = FirstRuneId + index;
            data.Skill_Rate = Balance.RuneChance;
            Add(tables, Runes[index], data).Skill_Category = 3;
        }
    }

    private static void AddGifts(TableWriter tables)
    {
        foreach (var (index, key) in Gifts.Index())
            Add(tables, key, new SkillDataTable { Skill_Data_ID = FirstGiftId + index, Skill_Rate = Balance.GiftChance[index] });
        // The last three gifts get a second pair of rows, whose skill and data ids differ:
        // SKILL_AWAKEN_ATK is gift 504, and its buff is skill 176 on data 179.
        foreach (var (index, key) in Gifts[^3..].Index())
        {
            var data = new SkillDataTable { Skill_Data_ID = FirstGiftBuffDataId + index, Skill_Time = Balance.GiftBuffSeconds };
            Add(tables, key, data, " buff").Skill_ID = FirstGiftBuffSkillId + index;
        }
    }

    private static void AddBuffs(TableWriter tables)
    {
        // Each buff runs through all durations before the next one starts. With three durations
        // BUFF_ATKSPD would begin at skill 185 and data 404, and a further duration would move the
        // start of each buff but the first.
        var buffs = Buffs.SelectMany(_ => Balance.BuffSeconds, (buff, seconds) => (buff.Key, buff.Kind, seconds));
        foreach (var (index, (key, kind, seconds)) in buffs.Index())
        {
            var data = new SkillDataTable { Skill_Data_ID = FirstBuffDataId + index, Skill_Type = kind, Skill_Time = seconds };
            Add(tables, key, data, $" {seconds} s").Skill_ID = FirstBuffSkillId + index;
        }
    }

    private static SkillDataTable Attack(int id, double damage) => new()
    {
        Skill_Data_ID = id,
        Attack = damage,
        Critical_Rate = Balance.CriticalRate,
        Critical_Dmg = Balance.CriticalDamage,
        Combo = 1,
    };

    /// <summary>Adds a data row and a skill of the same id that owns it.</summary>
    private static SkillTable Add(TableWriter tables, string key, SkillDataTable data, string nameSuffix = "")
    {
        var skill = new SkillTable
        {
            Skill_ID = data.Skill_Data_ID,
            Main_Skill_ID = [data.Skill_Data_ID],
            Reference_ID = [0],
            Name = key,
            Desc = key,
            Icon = $"UI_ICON_{key}",
        };
        tables.Add(key.ToLowerInvariant() + nameSuffix, data);
        tables.Add(key.ToLowerInvariant() + nameSuffix, skill);
        return skill;
    }
}
