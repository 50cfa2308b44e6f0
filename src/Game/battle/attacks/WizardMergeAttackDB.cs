/*
 * Runs one merge attack from its skeleton's events. SetSkillDataTable subscribes to them and
 * prepares the numbers; each "hit" event then reaches OnMergeActive, which fires the waiting rune
 * and hurts the monster, while other events only play sounds. Update ends the attack on time
 * alone, whether or not a hit came, and resets the state that the next use must not inherit.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>One pooled merge attack: its animation's "hit" deals the damage, and the first hit fires the item's rune.</summary>
public sealed class WizardMergeAttackDB : Component, IUpdate
{
    public const float LifeSeconds = 2;

    /// <summary>Seconds of a time stop that its effect shows in any case.</summary>
    private const float TimeRuneBaseSeconds = 2;

    public SkillTable ThisSkillTable = new();
    public SkillDataTable ThisSkillDataTable = new();
    public bool CriticalCheck;

    /// <summary>The <see cref="Rune"/> to fire at the next hit.</summary>
    public int MergeRuneActiveNumber;

    /// <summary>
    /// Seconds of the current use, set back to 0 when the life is over.
    /// </summary>
    private float _time;
    private float _spellBookStatAttack;

    private Skeleton _skeletonGraphic => Owner.Get<Skeleton>();

    private static MergeManager Board => MergeManager.Instance;

    /// <summary>Call after the skeleton has got fresh data, which drops the handler of the previous use.</summary>
    public void SetSkillDataTable()
    {
        _skeletonGraphic.EventRaised += HandleEvent;
        Owner.Name = ThisSkillTable.Name;
        ThisSkillDataTable = ThisSkillTable.WorkingData();
        CriticalCheck |= ThisSkillDataTable.RollCritical();
        _spellBookStatAttack = WizardSystem.WizardEnt.WizardComp.SpellBook_MergeSkill_Attack_Stat;
    }

    public void HandleEvent(SkeletonAnimation trackEntry, SkeletonEvent e)
    {
        if (e.Name == "hit")
            OnMergeActive();
        else
            Sfx.Play(Sfx.Clips.ForEvent(e.Name));
    }

    public void OnMergeActive()
    {
        CriticalCheck |= Buff.Critical.IsRunning;
        // Must run before the damage is worked out, because a critical rune sets CriticalCheck,
        // which the next line reads.
        FireRune();
        var damage = ThisSkillDataTable.AttackWith(_spellBookStatAttack) * (CriticalCheck ? ThisSkillDataTable.Critical_Dmg : 1);
        // The critical sound needs both a critical and a true result from HurtIfStanding.
        if (MonsterManager.Instance.HurtIfStanding(damage, CriticalCheck) && CriticalCheck)
            Sfx.Play(Sfx.Clips.Cri_Hit_Clip);
        // Cleared so that later hits of the same animation deal damage without firing the rune
        // again. CriticalCheck stays, so those hits remain critical.
        MergeRuneActiveNumber = Rune.None;
    }

    public void Update()
    {
        _time += Clock.FrameTime;
        if (_time <= LifeSeconds)
            return;
        (_time, _spellBookStatAttack, CriticalCheck) = (0, 0, false);
        Owner.Hide();
    }

    private void FireRune()
    {
        switch (MergeRuneActiveNumber)
        {
            case Rune.Flame:
                // When the pool yields no effect, the flame's burn is skipped, since the effect
                // itself deals that damage.
                ShowEffect(Board.FlameRuneSkeletonList, loop: true)?.Burn(RuneDamage(SkillId.FlameRune));
                break;
            case Rune.Chaos:
                MonsterEffect.Instance.Rune2Active(RuneDamage(SkillId.ChaosRune));
                ShowEffect(Board.ChaosRuneSkeletonList);
                break;
            case Rune.ThunderStorm:
                MonsterEffect.Instance.Rune3Active();
                ShowEffect(Board.ThunderStormRuneSkeletonList);
                break;
            // Without an active battle countdown nothing is stopped or shown, yet the caller still
            // uses the rune up.
            case Rune.Time when MonsterManager.Instance.BattleCountObj.IsActive:
                var seconds = OnGameDatabase.Instance.SkillData(SkillId.TimeRune).Skill_Time;
                BattleCountEffect.Instance.Rune4Active(seconds);
                // A stop of 5 seconds gives 3 here, the part beyond the base.
                ShowEffect(Board.TimeRuneSkeletonList, loop: true)?.TimeRunePlusTime = seconds - TimeRuneBaseSeconds;
                break;
            case Rune.Critical:
                CriticalCheck = true;
                ShowEffect(Board.CriRuneSkeletonList);
                break;
        }
    }

    /// <summary>
    /// Starts from the plain Attack, without spell book bonus or critical factor: Attack 100, Value
    /// 0.5 and Combo 3 give 150.
    /// </summary>
    private double RuneDamage(int runeId) =>
        ThisSkillDataTable.Attack * OnGameDatabase.Instance.SkillData(runeId).Value * ThisSkillDataTable.Combo;

    /// <summary>
    /// Returns null when the pool has nothing to give, so callers use the result conditionally.
    /// </summary>
    private static RuneSkeletonEffect? ShowEffect(List<SceneObject> pool, bool loop = false)
    {
        var effect = pool.Take();
        effect?.Get<Skeleton>().Play("animation", loop);
        return effect?.Get<RuneSkeletonEffect>();
    }
}
