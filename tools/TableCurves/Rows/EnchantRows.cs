/*
 * Writes the enchants a player can buy, and hidden counterweights that keep competing chances in
 * balance. `AddTo` builds the three lists in turn with one instance; each starts with `BeginList`,
 * and `Add` then appends to the list most recently begun. An enchant becomes a modifier row, a
 * skill row that ties the modifier to its targets, and the tree and id rows that go with it. The
 * instance remembers which modifiers are written, so enchants can share one.
 */
namespace ProjectSaltmarrow.TableCurves;

/// <summary>The three enchant lists and their modifiers. Saved games keep levels by slot: never reuse a slot.</summary>
internal sealed class EnchantRows(TableWriter tables)
{
    /// <summary>
    /// Slot 30 becomes skill 330. Counterweights add their modifier instead, so 160 becomes 760,
    /// clear of the enchants.
    /// </summary>
    private const int SkillIdBase = 300;
    private const int CounterweightSkillIdBase = 600;
    private const int SpawnTimeModifier = 162;
    private const int KillGoldModifier = 169;
    private const int Board = SkillRows.FirstMergeId;
    private const int Flame = SkillRows.FirstRuneId;

    private static readonly int[] AutoAttacks = [.. Enumerable.Range(1, SkillRows.Attacks.Length)];
    private static readonly int[] MergeAttacks = [.. Enumerable.Range(SkillRows.FirstMergeId, SkillRows.MergeLevels)];
    private static readonly int[] GiftModifiers = [176, 177, 182, 183, 184];
    /// <summary>
    /// Modifiers whose step is a plain amount: critical damage, spawn level, spawn time and time
    /// stop. The others are shown times 100.
    /// </summary>
    private static readonly int[] NotPercentages = [154, 161, 162, 165, 168];

    /// <summary>
    /// Ids already written, across all three lists.
    /// </summary>
    private readonly HashSet<int> _modifiers = [];
    private List<int> _listed = [];

    public static void AddTo(TableWriter tables)
    {
        var rows = new EnchantRows(tables);
        rows.AddAutoList();
        rows.AddMergeList();
        rows.AddSubList();
    }

    private void AddAutoList()
    {
        BeginList(1, "automatic attacks");
        Add(0, "SKILL_ATK", 151, AutoAttacks, Balance.AutoAttack);
        Add(1, "SKILL_ATKSPD", 152, [1], Balance.AutoSpeed);
        Add(2, "SKILL_CRI_RATE", 153, AutoAttacks, Balance.AutoCriticalRate);
        Add(3, "SKILL_CRI_DMG", 154, AutoAttacks, Balance.AutoCriticalDamage);
        // The factors start at the second attack, hence index + 1. Its price stays 80, the next
        // one's is 80 x 150 = 12,000.
        foreach (var (index, factor) in Balance.SkillPriceFactor.Index())
        {
            var enchant = Balance.MoreSkills with { Price = Balance.MoreSkills.Price * factor };
            Add(4 + index, SkillRows.Attacks[index + 1], 155 + index, [AutoAttacks[index + 1]], enchant);
        }
        // The first attack pays for the other five. At their caps they add 5 x 15 x 0.01 = 0.75,
        // which its base chance of 0.95 can cover.
        AddCounterweight(160, SkillRows.Attacks[0], 1, Balance.MoreSkills);
    }

    private void AddMergeList()
    {
        BeginList(2, "merge attacks");
        Add(30, "SKILL_SPAWN_LEVEL", 161, [Board], Balance.SpawnLevel);
        Add(31, "SKILL_MERGE_ATK", 163, MergeAttacks, Balance.MergeAttack);
        Add(32, "SKILL_SPAWN_TIME", SpawnTimeModifier, [Board], Balance.SpawnTime);
        Add(33, "SKILL_MERGE_CRI_RATE", 164, MergeAttacks, Balance.MergeCriticalRate);
        Add(34, "SKILL_MERGE_CRI_DMG", 165, MergeAttacks, Balance.MergeCriticalDamage);
        Add(35, "SKILL_RUNE_FLAME_POWER", 166, [Flame], Balance.FlameAndChaosPower);
        // Shares modifier 166 with the row above, so both must keep the same step; only the first
        // call writes it.
        Add(36, "SKILL_RUNE_CHAOS_POWER", 166, [Flame + 1], Balance.FlameAndChaosPower);
        Add(37, "SKILL_RUNE_THUNDER_POWER", 167, [Flame + 2], Balance.ThunderPower);
        Add(38, "SKILL_RUNE_TIME_POWER", 168, [Flame + 3], Balance.TimeStop);
    }

    private void AddSubList()
    {
        BeginList(3, "gold runes and gifts");
        // Targets its own modifier id, where the other rows of this list name a rune or a gift.
        Add(60, "SKILL_KILL_GOLD", KillGoldModifier, [KillGoldModifier], Balance.KillGoldBonus);
        // Slots 61 to 65 and modifiers 170 to 174 leave room for at most five runes before the
        // gifts and the counterweight begin.
        foreach (var (index, rune) in SkillRows.Runes.Index())
            Add(61 + index, rune, 170 + index, [Flame + index], Balance.MoreRunes);
        AddCounterweight(175, "SKILL_MERGE", Board, Balance.MoreRunes);
        foreach (var (index, modifier) in GiftModifiers.Index())
            Add(66 + index, SkillRows.Gifts[index + 1], modifier, [SkillRows.FirstGiftId + index + 1], Balance.BetterGifts);
        // The first gift gives way to the five others: at most 5 x 16 x 0.005 = 0.40 of its 0.50.
        AddCounterweight(178, SkillRows.Gifts[0], SkillRows.FirstGiftId, Balance.BetterGifts);
    }

    private void BeginList(int type, string name)
    {
        // A new list, not a cleared one: the table row holds the list itself and is filled by
        // later `Add` calls, so clearing would empty the previous row.
        _listed = [];
        tables.Add(name, new SkillListTable { Skill_List_ID = type, Skill_UI_Type = type, Skill_ID = _listed });
    }

    private void Add(int slot, string key, int modifier, int[] targets, Enchant enchant)
    {
        var (id, name) = (SkillIdBase + slot, $"enchant {key.ToLowerInvariant()}");
        var isRate = !NotPercentages.Contains(modifier);
        // The cast to decimal rounds the float's noise away, so 0.002 shows as exactly 0.2 and the
        // search for digits below ends at F1. A step of 0.2 shows as 20 with F0, and spawn time's
        // 0.03 as F2. `First` throws if eight decimals are not enough.
        var shown = (decimal)enchant.Step * (isRate ? 100 : 1);

        // The row shows the seconds gained, but the wizard adds the step to the spawn time.
        AddModifier(name, modifier, modifier == SpawnTimeModifier ? -enchant.Step : enchant.Step, isRate);
        // Modifiers and targets are parallel arrays, so the modifier is repeated for each target:
        // three targets give three equal entries.
        tables.Add(name, new SkillTable
        {
            Skill_ID = id,
            Main_Skill_ID = [.. targets.Select(_ => modifier)],
            Reference_ID = [.. targets],
            Max_Level = enchant.Cap,
            Reset = 1,
            Skill_Enchant_Item_ID = [1],
            Skill_Enchant_Item_Count = [enchant.Price],
            Skill_Enchant_Item_L_Per = [enchant.PriceGrowth],
            Name = $"ENCHANT_{key}",
            Desc = $"ENCHANT_{key}",
            Icon = $"UI_ICON_{key}",
            Skill_Info_Value = [(float)shown],
            Decimal_Point = $"F{Enumerable.Range(0, 9).First(digits => Math.Round(shown, digits) == shown)}",
            Enchant_List = slot,
        });
        tables.Add(name, new SkillTreeTable { Skill_Tree_ID = id, Skill_ID = [id] });
        tables.Add(name, new SkillTableID { Skill_Table_ID = id, Enchant_List = slot });
        _listed.Add(id);
    }

    /// <summary>Takes from one chance what the rows before it add to theirs, so that the chances keep their sum.</summary>
    private void AddCounterweight(int modifier, string key, int target, Enchant members)
    {
        var name = $"less {key.ToLowerInvariant()}";
        AddModifier(name, modifier, -members.Step, isRate: true);
        // Has no price, cap or slot and is not added to `_listed`, so no enchant list offers it.
        tables.Add(name, new SkillTable
        {
            Skill_ID = CounterweightSkillIdBase + modifier,
            Main_Skill_ID = [modifier],
            Reference_ID = [target],
            Name = key,
            Desc = key,
        });
    }

    private void AddModifier(string name, int id, float step, bool isRate)
    {
        // The first call for an id decides its row; a later one with another step or kind is
        // ignored.
        if (!_modifiers.Add(id))
            return;
        // `Value` is 0 except for the gold modifier, which starts with one full step.
        tables.Add(name, new SkillDataTable
        {
            Skill_Data_ID = id,
            Value = id == KillGoldModifier ? step : 0,
            Value_L_Per = step,
            Value_Is_Rate = isRate ? 1 : 0,
        });
    }
}
