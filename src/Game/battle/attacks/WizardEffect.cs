namespace ProjectSaltmarrow.Battle;

/// <summary>The wizard's automatic attack: a timer that picks a skill by weight and sends its projectile off.</summary>
public sealed class WizardEffect : Component, ILateUpdate
{
    private static readonly string[] ProjectileSkins =
        ["main atk", "auto skill1", "auto skill2", "auto skill3", "auto skill4", "auto skill5"];

    /// <summary>Seconds gathered towards the next attack.</summary>
    public float AutoAttackTime;

    internal Skeleton _skeletonAnimation => Owner.Get<Skeleton>();

    private static float Cooldown => OnGameDatabase.Instance.OnGameSkillDataTableList[0].Cooltime
        / WizardSystem.WizardEnt.WizardComp.Skill_MergeBuff_AttackSpeed;

    public void AttackIn(float seconds) => AutoAttackTime = Cooldown - seconds;

    public void LateUpdate() => _onWizardAutoAttack();

    public void OnActiveAutoSkill(int _autoSkillCount, Skeleton _wizardAttackSkeletonSG) =>
        _wizardAttackSkeletonSG.SetSkin(ProjectileSkins.ElementAtOrDefault(_autoSkillCount) ?? ProjectileSkins[0]);

    private void _onWizardAutoAttack()
    {
        if (MonsterManager.Instance.CanBeAttacked)
            AutoAttackTime += GameSceneManager.Instance.TimerStep;
        if (AutoAttackTime <= Cooldown)
            return;
        AutoAttackTime = 0;

        // The automatic attacks head the skill table, so a place among them is a position in the table.
        var position = SkillRules.PickSkill(SkillCategory.Automatic, Dice.Range(0, 101)) ?? 0;
        WizardLook.Cast();
        if (WizardManager.Instance.WizardAttackSkeletonList.Take() is not { } projectile)
            return;
        var flight = projectile.Get<WizardAutoAttackDB>();
        flight.ThisSkillTable = SetDesignDatabase.Instance.SkillTableList[position];
        flight.SetSkillDataTable();
        OnActiveAutoSkill(position, projectile.Get<Skeleton>());
    }
}
