namespace ProjectSaltmarrow.Battle;

/// <summary>The wizard's stat sheet: what equipment, skins, spellbooks and buffs add. A share of 0.1 is 10 %.</summary>
public sealed class WizardComponent : Component
{
    /// <summary>Automatic attack.</summary>
    public readonly List<float> Weapon_Equip_Stat = [0];

    /// <summary>Automatic critical rate, merge attack.</summary>
    public readonly List<float> Robe_Equip_Stat = [0, 0];

    /// <summary>Merge critical rate, kill gold.</summary>
    public readonly List<float> Ring_Equip_Stat = [0, 0];

    /// <summary>Kill gold.</summary>
    public readonly List<float> Skin1_Stat = [0];

    /// <summary>Automatic attack, its critical rate, its critical damage.</summary>
    public readonly List<float> Skin2_Stat = [0, 0, 0];

    /// <summary>Merge attack, its critical rate, its critical damage.</summary>
    public readonly List<float> Skin3_Stat = [0, 0, 0];

    /// <summary>Kill gold, automatic attack, merge attack.</summary>
    public readonly List<float> Skin4_Stat = [0, 0, 0];

    public float SpellBook_Fireball_Attack_Stat;
    public float SpellBook_FbSkill1_Attack_Stat;
    public float SpellBook_FbSkill2_Attack_Stat;
    public float SpellBook_FbSkill3_Attack_Stat;
    public float SpellBook_FbSkill4_Attack_Stat;
    public float SpellBook_FbSkill5_Attack_Stat;
    public float SpellBook_AutoSkill_Attack_Speed_Stat;
    public float SpellBook_AutoSkill_Critical_Dmg_Stat;
    public float SpellBook_MergeSkill_Attack_Stat;
    public float SpellBook_MergeSkill_Critical_Dmg_Stat;
    public float SpellBook_Monster_Kill_Gold_Stat;
    public float SpellBook_Skip1Stage_Stat;

    /// <summary>The latest kill's gold before any bonus.</summary>
    public double Default_Monster_Kill_Gold;

    /// <summary>The share of kill gold that one enchant level adds.</summary>
    public double Plus_Monster_Kill_Gold;

    /// <summary>The latest kill's gold before the shop's multiplier.</summary>
    public double Result_Monster_Kill_Gold;

    /// <summary>Multiplies the automatic attack's damage.</summary>
    public int Skill_MergeBuff_Damage = 1;

    /// <summary>Divides the automatic attack's cooldown.</summary>
    public int Skill_MergeBuff_AttackSpeed = 1;

    /// <summary>Percentage points on the chance to skip a stage.</summary>
    public int Shop_Stage1_Skip;

    /// <summary>Multiplies the gold that a kill pays.</summary>
    public float Shop_Monster_Kill_Gold = 1;

    public int Result_AutoSkill_Damage_EnchantCount;
    public int Result_AutoSkill_AttackSpeed_EnchantCount;
    public int Result_MergeSkill_Damage_EnchantCount;
    public int Result_Monster_Kill_Gold_EnchantCount;

    public float SpellBookAttackBonus(int skillDataId) => (skillDataId - SkillId.MainAttack) switch
    {
        0 => SpellBook_Fireball_Attack_Stat,
        1 => SpellBook_FbSkill1_Attack_Stat,
        2 => SpellBook_FbSkill2_Attack_Stat,
        3 => SpellBook_FbSkill3_Attack_Stat,
        4 => SpellBook_FbSkill4_Attack_Stat,
        5 => SpellBook_FbSkill5_Attack_Stat,
        _ => 0,
    };

    /// <summary>What enchanting, the ring, the spellbook and the skins add to this much kill gold.</summary>
    public double KillGoldBonus(double gold, double onTopOf = 0) =>
        onTopOf + (gold * Plus_Monster_Kill_Gold * Result_Monster_Kill_Gold_EnchantCount) + (gold * Ring_Equip_Stat[1])
        + (gold * SpellBook_Monster_Kill_Gold_Stat) + (gold * Skin1_Stat[0]) + (gold * Skin4_Stat[0]);
}
