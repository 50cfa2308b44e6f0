/*
 * Turns the three equipped ids and the owned spellbooks into numbers on the wizard's stat sheet.
 * OnUpdateEquipStatus fills a bonus list for each equipment slot through Wear, then sums the
 * spellbooks by kind and target through SpellBookBonus. ApplyBonuses runs that rewrite and the
 * wizard's recompute in the order they need, and the popup's actions call it after a change of
 * equipment or level.
 */
namespace ProjectSaltmarrow.Equipment;

// What the equipped items and the owned spellbooks put on the wizard's stat sheet.
public sealed partial class EquipManager
{
    /// <summary>Rewrites the sheet and the equipped markers. The wizard's recompute must follow.</summary>
    public void OnUpdateEquipStatus()
    {
        var sheet = WizardSystem.WizardEnt.WizardComp;
        // Wear only shows markers, so without this pass an item just replaced would still look
        // equipped.
        foreach (var item in Collection.EquipComp)
            item.EquippedMarker.Hide();
        Wear(Store.WizardWeaponEquipID, sheet.Weapon_Equip_Stat);
        Wear(Store.WizardRobeEquipID, sheet.Robe_Equip_Stat);
        Wear(Store.WizardRingEquipID, sheet.Ring_Equip_Stat);

        sheet.SpellBook_Fireball_Attack_Stat = SpellBookBonus(StatKind.Attack, StatTarget.Fireball);
        sheet.SpellBook_FbSkill1_Attack_Stat = SpellBookBonus(StatKind.Attack, StatTarget.Skill1);
        sheet.SpellBook_FbSkill2_Attack_Stat = SpellBookBonus(StatKind.Attack, StatTarget.Skill2);
        sheet.SpellBook_FbSkill3_Attack_Stat = SpellBookBonus(StatKind.Attack, StatTarget.Skill3);
        sheet.SpellBook_FbSkill4_Attack_Stat = SpellBookBonus(StatKind.Attack, StatTarget.Skill4);
        sheet.SpellBook_FbSkill5_Attack_Stat = SpellBookBonus(StatKind.Attack, StatTarget.Skill5);
        sheet.SpellBook_MergeSkill_Attack_Stat = SpellBookBonus(StatKind.Attack, StatTarget.MergeAttacks);
        sheet.SpellBook_AutoSkill_Attack_Speed_Stat = SpellBookBonus(StatKind.AttackSpeed, StatTarget.AutoAttacks);
        sheet.SpellBook_AutoSkill_Critical_Dmg_Stat = SpellBookBonus(StatKind.CriticalDamage, StatTarget.AutoAttacks);
        sheet.SpellBook_MergeSkill_Critical_Dmg_Stat = SpellBookBonus(StatKind.CriticalDamage, StatTarget.MergeAttacks);
        // Kill gold and stage skip pass no target, so their books count whatever they refer to.
        sheet.SpellBook_Monster_Kill_Gold_Stat = SpellBookBonus(StatKind.KillGold);
        sheet.SpellBook_Skip1Stage_Stat = SpellBookBonus(StatKind.StageSkip);
    }

    /// <summary>The recompute reads a slot's bonuses by position, so the list keeps its length; what is missing is 0.</summary>
    private static void Wear(int equipId, List<float> bonuses)
    {
        // An id that matches no item gives null, which shows no marker and clears the slot.
        var item = Array.Find(Collection.EquipComp, each => each.Equip_ID == equipId);
        item?.EquippedMarker.Show();
        // A comparison with a null count is false, so an empty slot gets zeros throughout. With
        // three places and an item of two stats, the third becomes 0.
        for (var stat = 0; stat < bonuses.Count; stat++)
            bonuses[stat] = stat < item?.Equip_Stat.Count ? item.StatValue(stat) : 0;
    }

    /// <param name="target">Null for any.</param>
    private static float SpellBookBonus(float kind, int? target = null)
    {
        var bonus = 0f;
        foreach (var book in Collection.SpellBookComp)
        {
            // Only a book's first stat is considered, and a given target must match exactly. Two
            // matching owned books worth 0.1 and 0.25 add up to 0.35.
            if (book.IsOwned && book.Equip_Stat_Value_Type[0] == kind && (target is null || book.SpellBook_Ref_Type == target))
                bonus += book.StatValue(0);
        }
        return bonus;
    }

    private void ApplyBonuses()
    {
        OnUpdateEquipStatus();
        WizardSystem.WizardEnt.OnUpdateWizardStatus();
    }
}
