/*
 * Fills the status page of the option popup with the player's current figures. FillStatusPage
 * writes the best stage and then runs three parts, for automatic attacks, merging and loot, each
 * of which only reads data and sets label texts. The figures come from the skill table, by
 * position through Rows or by id through Row, and from the bonuses on the wizard's Sheet. Chance
 * and SumInPercent turn fractions of 1 into percent. Nothing here refreshes by itself: the texts
 * stay as they were until FillStatusPage runs again.
 */
using static ProjectSaltmarrow.State.WeightedRoll;

namespace ProjectSaltmarrow.State;

public sealed partial class GameSceneManager
{
    /// <summary>The working row that follows the six automatic attacks: the first merge level.</summary>
    private const int MergeRowPosition = 6;

    public Label OptionPopupUIStageStatusInfoText = null!;
    public Label OptionPopupUIFireballStatusInfoText = null!, OptionPopupUIFireballRateStatusInfoText = null!;
    public Label OptionPopupUIAutoSkill1StatusInfoText = null!, OptionPopupUIAutoSkill1RateStatusInfoText = null!;
    public Label OptionPopupUIAutoSkill2StatusInfoText = null!, OptionPopupUIAutoSkill2RateStatusInfoText = null!;
    public Label OptionPopupUIAutoSkill3StatusInfoText = null!, OptionPopupUIAutoSkill3RateStatusInfoText = null!;
    public Label OptionPopupUIAutoSkill4StatusInfoText = null!, OptionPopupUIAutoSkill4RateStatusInfoText = null!;
    public Label OptionPopupUIAutoSkill5StatusInfoText = null!, OptionPopupUIAutoSkill5RateStatusInfoText = null!;
    public Label OptionPopupUIAutoSkillDamageStatusInfoText = null!, OptionPopupUIAutoSkillAttackSpeedStatusInfoText = null!;
    public Label OptionPopupUIAutoSkillCriticalRateStatusInfoText = null!;
    public Label OptionPopupUIAutoSkillCriticalDmgStatusInfoText = null!;
    public Label OptionPopupUIStartMergeLevelStatusInfoText = null!, OptionPopupUICreateMergeStatusInfoText = null!;
    public Label OptionPopupUIMergeSkillDamageStatusInfoText = null!, OptionPopupUIMergeSkillRateStatusInfoText = null!;
    public Label OptionPopupUIMergeSkillCriticalRateStatusInfoText = null!;
    public Label OptionPopupUIMergeSkillCriticalDmgStatusInfoText = null!;
    public Label OptionPopupUIMergeRune1RateStatusInfoText = null!, OptionPopupUIMergeRune2RateStatusInfoText = null!;
    public Label OptionPopupUIMergeRune3RateStatusInfoText = null!, OptionPopupUIMergeRune4RateStatusInfoText = null!;
    public Label OptionPopupUIMergeRune5RateStatusInfoText = null!;
    public Label OptionPopupUIMerge50Effect1RateStatusInfoText = null!, OptionPopupUIMerge50Effect2RateStatusInfoText = null!;
    public Label OptionPopupUIMerge50Effect3RateStatusInfoText = null!, OptionPopupUIMerge50Effect4RateStatusInfoText = null!;
    public Label OptionPopupUIMerge50Effect5RateStatusInfoText = null!, OptionPopupUIMerge50Effect6RateStatusInfoText = null!;
    public Label OptionPopupUIMonsterKillGoldStatusInfoText = null!, OptionPopupUISkip1StageRateStatusInfoText = null!;

    private static WizardComponent Sheet => WizardSystem.WizardEnt.WizardComp;
    /// <summary>
    /// Indexed by position in the list, unlike Row, which takes a skill id; the two must not be
    /// mixed.
    /// </summary>
    private static List<SkillDataTable> Rows => OnGameDatabase.Instance.OnGameSkillDataTableList;

    private void FillStatusPage()
    {
        OptionPopupUIStageStatusInfoText.Text = $"{Store.BestStage:F0}";
        FillAutomaticAttackStatus();
        FillMergeStatus();
        FillLootStatus();
    }

    private void FillAutomaticAttackStatus()
    {
        (Label Damage, Label Rate)[] attacks =
        [
            (OptionPopupUIFireballStatusInfoText, OptionPopupUIFireballRateStatusInfoText),
            (OptionPopupUIAutoSkill1StatusInfoText, OptionPopupUIAutoSkill1RateStatusInfoText),
            (OptionPopupUIAutoSkill2StatusInfoText, OptionPopupUIAutoSkill2RateStatusInfoText),
            (OptionPopupUIAutoSkill3StatusInfoText, OptionPopupUIAutoSkill3RateStatusInfoText),
            (OptionPopupUIAutoSkill4StatusInfoText, OptionPopupUIAutoSkill4RateStatusInfoText),
            (OptionPopupUIAutoSkill5StatusInfoText, OptionPopupUIAutoSkill5RateStatusInfoText),
        ];
        // The position picks both the table row and, added to MainAttack, the skill id, so the
        // pairs above must keep the order of the table: fireball at 0, AutoSkill1 to AutoSkill5 at
        // 1 to 5.
        foreach (var (position, (damage, rate)) in attacks.Index())
        {
            var spellBook = Sheet.SpellBookAttackBonus(SkillId.MainAttack + position);
            damage.Text = CNLClass.ToCurrentString(Rows[position].AttackWith(spellBook));
            rate.Text = Chance(Rows[position].Skill_Rate);
        }
        // The enchantment's share is Value_L_Per times its count; weapon and skin stats are added
        // to it. With 0.02, a count of 10 and stats of 0.1, 0.05 and 0, this shows 35%.
        OptionPopupUIAutoSkillDamageStatusInfoText.Text = $"{SumInPercent(
            Row(SkillId.AutoDamage).Value_L_Per * Sheet.Result_AutoSkill_Damage_EnchantCount,
            Sheet.Weapon_Equip_Stat[0], Sheet.Skin2_Stat[0], Sheet.Skin4_Stat[1]):F0}%";
        OptionPopupUIAutoSkillAttackSpeedStatusInfoText.Text = $"{SumInPercent(
            Row(SkillId.AutoSpeed).Value_L_Per * Sheet.Result_AutoSkill_AttackSpeed_EnchantCount,
            Sheet.SpellBook_AutoSkill_Attack_Speed_Stat):F2}%";
        // The first row supplies the critical figures shown for the automatic attacks. The rate is
        // a fraction, but the damage is a multiplier: 1.5 reads 1.50배.
        OptionPopupUIAutoSkillCriticalRateStatusInfoText.Text = Chance(Rows[0].Critical_Rate);
        OptionPopupUIAutoSkillCriticalDmgStatusInfoText.Text = $"{Rows[0].Critical_Dmg:F2}배";
    }

    private void FillMergeStatus()
    {
        // The enchant count of this row is itself the level shown, with no offset added.
        OptionPopupUIStartMergeLevelStatusInfoText.Text = $"{Row(SkillId.SpawnLevel).Enchant_Count:F0}레벨";
        OptionPopupUICreateMergeStatusInfoText.Text = $"{Row(SkillId.FirstMerge).Spawn_Time:F3}초";
        // Adds up as the automatic damage does, but from the robe's second stat, the merge spell
        // book and other skin stats.
        OptionPopupUIMergeSkillDamageStatusInfoText.Text = $"{SumInPercent(
            Row(SkillId.MergeDamage).Value_L_Per * Sheet.Result_MergeSkill_Damage_EnchantCount,
            Sheet.Robe_Equip_Stat[1], Sheet.SpellBook_MergeSkill_Attack_Stat, Sheet.Skin3_Stat[0], Sheet.Skin4_Stat[2]):F0}%";
        OptionPopupUIMergeSkillCriticalRateStatusInfoText.Text = Chance(Rows[MergeRowPosition].Critical_Rate);
        OptionPopupUIMergeSkillCriticalDmgStatusInfoText.Text = $"{Rows[MergeRowPosition].Critical_Dmg:F2}배";
        FillChances(SkillId.FirstMerge, OptionPopupUIMergeSkillRateStatusInfoText);
        // Five labels cover FlameRune and the four ids after it.
        FillChances(SkillId.FlameRune,
            OptionPopupUIMergeRune1RateStatusInfoText, OptionPopupUIMergeRune2RateStatusInfoText,
            OptionPopupUIMergeRune3RateStatusInfoText, OptionPopupUIMergeRune4RateStatusInfoText,
            OptionPopupUIMergeRune5RateStatusInfoText);
    }

    private void FillLootStatus()
    {
        // Percent goes in as the argument, so the result is printed without scaling it again.
        OptionPopupUIMonsterKillGoldStatusInfoText.Text = $"{Sheet.KillGoldBonus(Percent):F0}%";
        OptionPopupUISkip1StageRateStatusInfoText.Text = Chance(Sheet.SpellBook_Skip1Stage_Stat);
        // Six labels read FirstGift and the five ids after it.
        FillChances(SkillId.FirstGift,
            OptionPopupUIMerge50Effect1RateStatusInfoText, OptionPopupUIMerge50Effect2RateStatusInfoText,
            OptionPopupUIMerge50Effect3RateStatusInfoText, OptionPopupUIMerge50Effect4RateStatusInfoText,
            OptionPopupUIMerge50Effect5RateStatusInfoText, OptionPopupUIMerge50Effect6RateStatusInfoText);
    }

    /// <summary>
    /// Each label takes the rate of the id at its own offset, so labels must come in id order and
    /// the ids must be consecutive.
    /// </summary>
    private static void FillChances(int firstId, params Label[] labels)
    {
        foreach (var (offset, label) in labels.Index())
            label.Text = Chance(Row(firstId + offset).Skill_Rate);
    }

    private static SkillDataTable Row(int id) => OnGameDatabase.Instance.SkillData(id);

    /// <summary>
    /// A rate of 0.125 becomes 12.50%.
    /// </summary>
    private static string Chance(float rate) => $"{rate * Percent:F2}%";

    /// <summary>
    /// Each fraction is scaled before adding; without arguments the sum is 0.
    /// </summary>
    private static float SumInPercent(params float[] fractions) => fractions.Aggregate(0f, (sum, each) => sum + (each * Percent));
}
