namespace ProjectSaltmarrow.Battle;

/// <summary>A merge attack for show: it only hides itself when its time is over. No scene holds one at present.</summary>
public sealed class WizardMergeSkeletonEffect : Component
{
    public bool CriticalCheck;
    public bool MergeSkillCheck;
    public double MergeSkillDamage;
    public int MergeRuneActiveNumber;

    protected override void OnEnabled() => Owner.HideAfter(WizardMergeAttackDB.LifeSeconds);
}
