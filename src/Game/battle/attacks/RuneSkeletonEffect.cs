namespace ProjectSaltmarrow.Battle;

/// <summary>One pooled rune effect, of the kind that its flag names. A flame deals damage at each "hit" of its loop.</summary>
public sealed class RuneSkeletonEffect : Component
{
    private const float FlameExtraSeconds = 0.1f, ChaosSeconds = 0.7f, ThunderStormSeconds = 0.9f, CriticalSeconds = 0.6f;

    public bool FlameRuneCheck, ChaosRuneCheck, ThunderStormRuneCheck, TimeRuneCheck, CriRuneCheck;

    /// <summary>Seconds that a time effect lives beyond the table's duration.</summary>
    public float TimeRunePlusTime;

    /// <summary>Of each flame hit.</summary>
    public double MergeSkillDamage;

    private float _maxTime;

    private Skeleton _skeletonGraphic => Owner.Get<Skeleton>();

    public void Burn(double damagePerHit)
    {
        MergeSkillDamage = damagePerHit;
        _skeletonGraphic.EventRaised += HandleEvent;
    }

    public void HandleEvent(SkeletonAnimation trackEntry, SkeletonEvent e)
    {
        Sfx.Play(Sfx.Clips.ForEvent(e.Name));
        if (e.Name != "hit")
            return;
        Log.Debug("Hit");
        MonsterManager.Instance.HurtIfStanding(MergeSkillDamage);
    }

    protected override void OnEnabled()
    {
        _maxTime = FlameRuneCheck ? StoredSeconds(SkillId.FlameRune) + FlameExtraSeconds
            : ChaosRuneCheck ? ChaosSeconds
            : ThunderStormRuneCheck ? ThunderStormSeconds
            : TimeRuneCheck ? TimeRunePlusTime + StoredSeconds(SkillId.TimeRune)
            : CriRuneCheck ? CriticalSeconds
            : _maxTime;
        _coroEffectOff();
    }

    /// <summary>Also reached when the next monster puts a flame out early.</summary>
    protected override void OnDisabled()
    {
        _skeletonGraphic.EventRaised -= HandleEvent;
        MergeSkillDamage = 0;
    }

    private void _coroEffectOff() => Owner.HideAfter(_maxTime);

    private static float StoredSeconds(int runeId) => SetDesignDatabase.Instance.SkillData(runeId).Skill_Time;
}
