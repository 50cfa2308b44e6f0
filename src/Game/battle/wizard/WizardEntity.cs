/*
 * Turns saved enchant levels and the stat sheet into the numbers on the working skill rows. In a
 * recompute each modifier row loads its saved level, sums the levels that count with it and writes
 * the resulting gain into the rows it targets. SetComponents must run first: it supplies the sheet
 * and schedules a delayed recompute. A changed level or stat reaches the rows only at the next
 * recompute.
 */
using static ProjectSaltmarrow.Battle.SkillId;

namespace ProjectSaltmarrow.Battle;

/// <summary>
/// Rewrites the working skill rows from the enchant levels and the stat sheet. Every pass starts from the rows'
/// Default_ values, so it can run any number of times.
/// </summary>
public sealed class WizardEntity : Component
{
    private const int AllRows = 10000;
    private const float RecomputeDelaySeconds = 0.4f;

    public WizardComponent WizardComp = null!;

    public WizardEffect Effect => Owner.Get<WizardEffect>();

    private static List<SkillDataTable> Rows => OnGameDatabase.Instance.OnGameSkillDataTableList;

    public void SetComponents()
    {
        WizardComp = Owner.Get<WizardComponent>();
        Start(CoroOnUpdateWizardStatus());
    }

    public void OnUpdateWizardStatus()
    {
        // KillGoldBonus multiplies this share by the level that NoteLevel stores: at 0.05 and
        // level 4, a kill worth 100 gold gains 20.
        WizardComp.Plus_Monster_Kill_Gold = OnGameDatabase.Instance.SkillData(KillGold).Value;
        OnSetWizardEnchantDB(AllRows);
    }

    /// <summary>Waits until the late steps have put the skin's stats on the sheet.</summary>
    public IEnumerable<Wait> CoroOnUpdateWizardStatus()
    {
        yield return Wait.Seconds(RecomputeDelaySeconds);
        OnUpdateWizardStatus();
    }

    /// <summary>
    /// Acts only on AllRows; with another number it returns before any row is touched.
    /// </summary>
    public void OnSetWizardEnchantDB(int _number)
    {
        if (_number != AllRows)
            return;
        foreach (var row in Rows)
        {
            // Rows outside these ids are not applied as modifiers, but a modifier may still target
            // them.
            if (row.Skill_Data_ID is (>= AutoDamage and <= GiftChanceRemainder) or (>= GiftChance3 and <= GiftChance5))
                ApplyModifier(row);
        }
    }

    private void ApplyModifier(SkillDataTable modifier)
    {
        var id = modifier.Skill_Data_ID;
        // A remainder takes its level from its group, so no saved level is loaded for it.
        if (id is not (SkillChanceRemainder or RuneChanceRemainder or GiftChanceRemainder))
            TakeSavedLevel(modifier);
        var level = LevelOf(modifier);
        NoteLevel(id, level);

        // An id used by several skills has a working row for each, so runes must change them all;
        // other modifiers stop at the first match.
        var changesEveryMatch = id is (>= RunePower1 and <= RuneDuration) or (>= FirstRuneChance and <= LastRuneChance);
        foreach (var target in Rows)
        {
            if (target.Skill_Data_ID != modifier.Use_Reference_ID)
                continue;
            // The gain is linear: 0.02 per level at level 5 gives 0.1.
            Write(id, target, modifier.Value_L_Per * level);
            if (!changesEveryMatch)
                break;
        }
    }

    private static void TakeSavedLevel(SkillDataTable modifier)
    {
        // The first slot with this table id supplies the index into the saved list; without one
        // the row keeps its present count.
        foreach (var slot in SetDesignDatabase.Instance.SkillTableIDList)
        {
            if (slot.Skill_Table_ID != modifier.SkillTable_ID)
                continue;
            modifier.Enchant_Count = IOManager.Instance.WizardTableDataClass.EnchantList[slot.Enchant_List];
            return;
        }
    }

    /// <summary>
    /// Sums the counts as the rows hold them now, so rows earlier in the list have already loaded
    /// theirs in this pass. Two rows with the same id and target and counts of 3 and 4 give 7; as
    /// Write assigns instead of adding, the last one leaves the full 7 in place.
    /// </summary>
    private static int LevelOf(SkillDataTable modifier)
    {
        var level = 0;
        foreach (var row in Rows)
            level = Saturating.Sum(level, CountsTowards(modifier, row) ? row.Enchant_Count : 0);
        return level;
    }

    /// <summary>A remainder counts its whole group; any other modifier the rows of its own id and target.</summary>
    private static bool CountsTowards(SkillDataTable modifier, SkillDataTable row) => modifier.Skill_Data_ID switch
    {
        SkillChanceRemainder => row.Skill_Data_ID is >= FirstSkillChance and <= LastSkillChance,
        RuneChanceRemainder => row.Skill_Data_ID is >= FirstRuneChance and <= LastRuneChance,
        GiftChanceRemainder => row.Skill_Data_ID is GiftChance1 or GiftChance2 or (>= GiftChance3 and <= GiftChance5),
        _ => row.Skill_Data_ID == modifier.Skill_Data_ID && row.Use_Reference_ID == modifier.Use_Reference_ID,
    };

    /// <summary>
    /// Runs before the search for targets, so the level is noted even if no row matches.
    /// </summary>
    private void NoteLevel(int modifierId, int level)
    {
        if (modifierId == AutoDamage)
            WizardComp.Result_AutoSkill_Damage_EnchantCount = level;
        else if (modifierId == AutoSpeed)
            WizardComp.Result_AutoSkill_AttackSpeed_EnchantCount = level;
        else if (modifierId == MergeDamage)
            WizardComp.Result_MergeSkill_Damage_EnchantCount = level;
        else if (modifierId == KillGold)
            WizardComp.Result_Monster_Kill_Gold_EnchantCount = level;
    }

    /// <param name="gain">The modifier's change per level, times its level.</param>
    private void Write(int modifierId, SkillDataTable row, float gain)
    {
        var sheet = WizardComp;
        // Each case assigns from a default, so two different modifiers aimed at the same field of
        // one row would not add up: the later one wins.
        switch (modifierId)
        {
            case AutoDamage:
                row.Attack = Raised(row.Default_Attack,
                    gain, sheet.Weapon_Equip_Stat[0], sheet.Skin2_Stat[0], sheet.Skin4_Stat[1]);
                break;
            case AutoSpeed:
                // Both shares are taken from the default: 2 seconds with 0.25 from levels and 0.25
                // from the spellbook leaves 1.
                row.Cooltime = row.Default_Cooltime - (row.Default_Cooltime * gain)
                    - (row.Default_Cooltime * sheet.SpellBook_AutoSkill_Attack_Speed_Stat);
                break;
            case AutoCriticalRate:
                row.Critical_Rate = row.Default_Critical_Rate + gain + sheet.Robe_Equip_Stat[0] + sheet.Skin2_Stat[1];
                break;
            case AutoCriticalDamage:
                row.Critical_Dmg = row.Default_Critical_Dmg + gain
                    + sheet.SpellBook_AutoSkill_Critical_Dmg_Stat + sheet.Skin2_Stat[2];
                break;
            case SpawnTime:
                row.Spawn_Time = row.Default_Spawn_Time + gain;
                break;
            case MergeDamage:
                row.Attack = Raised(row.Default_Attack,
                    gain, sheet.Robe_Equip_Stat[1], sheet.Skin3_Stat[0], sheet.Skin4_Stat[2]);
                break;
            case MergeCriticalRate:
                row.Critical_Rate = row.Default_Critical_Rate + gain + sheet.Ring_Equip_Stat[0] + sheet.Skin3_Stat[1];
                break;
            case MergeCriticalDamage:
                row.Critical_Dmg = row.Default_Critical_Dmg + gain
                    + sheet.SpellBook_MergeSkill_Critical_Dmg_Stat + sheet.Skin3_Stat[2];
                break;
            case RunePower1 or RunePower2:
                row.Value = row.Default_Value * (gain + 1);
                break;
            case RuneDuration:
                row.Skill_Time = row.Default_Skill_Time + gain;
                break;
            case SpawnLevel or KillGold:
                // The board and the kill read these two levels themselves.
                break;
            default:
                // Chance modifiers land here, remainders included, whose gain comes from their
                // group's summed level.
                row.Skill_Rate = row.Default_Skill_Rate + gain;
                break;
        }
    }

    /// <summary>
    /// Shares add up and do not compound: 100 with shares of 0.5 and 0.25 gives 175, not 187.5.
    /// </summary>
    private static double Raised(double attack, params ReadOnlySpan<float> shares)
    {
        var raised = attack;
        foreach (var share in shares)
            raised += attack * share;
        return raised;
    }
}
