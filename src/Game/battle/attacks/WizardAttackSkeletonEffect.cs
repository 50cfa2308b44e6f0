namespace ProjectSaltmarrow.Battle;

/// <summary>A projectile for show: it flies and lands but deals no damage. No scene holds one at present.</summary>
public sealed class WizardAttackSkeletonEffect : Component, IUpdate
{
    /// <summary>Canvas units per second.</summary>
    public float FlyingSpeed;

    public bool CriticalCheck;
    public bool MergeSkillCheck;
    public double MergeSkillDamage;
    public int MergeRuneActiveNumber;

    private Vector2 _currPos;

    public void Update()
    {
        var outcome = Projectile.Fly(Owner, FlyingSpeed);
        if (outcome == Projectile.Outcome.Flying)
            return;
        if (outcome == Projectile.Outcome.Hit)
        {
            MonsterManager.Instance.ShowDamageText(CriticalCheck || Buff.Critical.GiftTime > 0);
            MonsterManager.Instance.MonsterHitSkeletonList.Take();
            MergeRuneActiveNumber = 0;
        }
        (Owner.Position, CriticalCheck) = (_currPos, false);
        Owner.Hide();
    }

    protected override void OnFirstFrame() => _currPos = Owner.Position;
}
