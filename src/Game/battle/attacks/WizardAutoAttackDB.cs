/*
 * Carries one shot of the automatic attack from launch to landing. WizardEffect assigns
 * ThisSkillTable and then calls SetSkillDataTable, which fixes the skill data, critical roll and
 * spell book bonus for the flight. Update moves the shot until it hits or is recalled; a recalled
 * shot deals no damage, and both endings restore the start position and the per-shot state before
 * hiding.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>One pooled projectile of the automatic attack.</summary>
public sealed class WizardAutoAttackDB : Component, IUpdate
{
    /// <summary>Canvas units in one unit of the tables' Flying_Speed.</summary>
    private const float SpeedScale = 100;

    public SkillTable ThisSkillTable = new();
    public SkillDataTable ThisSkillDataTable = new();
    public bool CriticalCheck;

    /// <summary>Not read: the speed comes from the skill's data.</summary>
    public float FlyingSpeed;

    private Vector2 _currPos;
    private float _spellBookStatAttack;

    private static WizardComponent Sheet => WizardSystem.WizardEnt.WizardComp;

    public void SetSkillDataTable()
    {
        Owner.Name = ThisSkillTable.Name;
        ThisSkillDataTable = ThisSkillTable.WorkingData();
        // Or-ed in, so a critical set before launch survives a failed roll; the end of the flight
        // clears it.
        CriticalCheck |= ThisSkillDataTable.RollCritical();
        _spellBookStatAttack = Sheet.SpellBookAttackBonus(ThisSkillDataTable.Skill_Data_ID);
        if (ThisSkillDataTable.Skill_Data_ID != SkillId.MainAttack)
            Sfx.Play(Sfx.Clips.Giant_Appear_Clip);
    }

    public void Update()
    {
        var outcome = Projectile.Fly(Owner, ThisSkillDataTable.Flying_Speed * SpeedScale);
        if (outcome == Projectile.Outcome.Flying)
            return;
        if (outcome == Projectile.Outcome.Hit)
            Hit();
        (Owner.Position, CriticalCheck, _spellBookStatAttack) = (_currPos, false, 0);
        Owner.Hide();
    }

    protected override void OnFirstFrame() => _currPos = Owner.Position;

    private void Hit()
    {
        // A critical buff running at impact also counts, even if it started after launch.
        CriticalCheck |= Buff.Critical.IsRunning;
        // An attack of 100 with Critical_Dmg 2 gives 200, or 100 without a critical.
        var damage = ThisSkillDataTable.AttackWith(_spellBookStatAttack) * (CriticalCheck ? ThisSkillDataTable.Critical_Dmg : 1);
        MonsterManager.Instance.Hurt(damage * Sheet.Skill_MergeBuff_Damage, CriticalCheck);
        MonsterManager.Instance.MonsterHitSkeletonList.Take()?.Get<Skeleton>().Play("beshot");
        if (CriticalCheck)
            Sfx.Play(Sfx.Clips.Cri_Hit_Clip);
    }
}
