/*
 * Counts Count down in Update, in the timer steps of GameSceneManager, and holds it while the
 * warning banner shows or the rune has frozen it. Once Count is below zero, one coroutine plays
 * the fail sound, waits briefly, hands the loss to MonsterEffect and ends the timed fight.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>The countdown of a boss or a dungeon floor. It runs while it is shown; running out loses the fight.</summary>
public sealed class BattleCountEffect : Singleton<BattleCountEffect>, IUpdate
{
    private const float TimeOverSeconds = 0.12f;
    private static readonly Color FrozenColor = new(1, 0, 0);

    /// <summary>Seconds left.</summary>
    public float Count;

    private bool _countStopCheck;
    /// <summary>
    /// Keeps Update from starting a second time-out routine while the first one waits.
    /// </summary>
    private bool _timeOverCheck;

    private Label _text => Owner.Get<Label>();

    /// <summary>Forgets a time-out or a time stop that the last fight's end cut short.</summary>
    public void Restart(float seconds)
    {
        (Count, _timeOverCheck) = (seconds, false);
        _text.Text = NumberText.Plain.Rounded(Count);
        SetFrozen(false);
    }

    public void DisableBattleCountObj() => SetFrozen(false);

    public void Rune4Active(float _countStopTime) => Start(_coroRune4Active(_countStopTime));

    public void Update()
    {
        // Zero still counts as running: setting Count to 0 loses the fight only after a further
        // step has taken it below.
        if (Count >= 0)
        {
            if (!MonsterManager.Instance.WarningEffectObj.IsActive && !_countStopCheck)
                Count -= GameSceneManager.Instance.TimerStep;
            _text.Text = NumberText.Plain.Rounded(Count);
        }
        else if (!_timeOverCheck)
        {
            _timeOverCheck = true;
            Start(_coroTimeOver());
        }
    }

    private IEnumerable<Wait> _coroTimeOver()
    {
        Sfx.Play(Sfx.Clips.Boss_Fail_Clip);
        yield return Wait.Seconds(TimeOverSeconds);
        if (DungeonManager.Instance.DungeonStartCheck)
            MonsterEffect.Instance.OnDungeonFailedMonsterRemove();
        else
            MonsterEffect.Instance.OnStageFailedMonsterRemove();
        // Count is still negative here, so EndTimedFight must hide the countdown in the same step
        // or Update would time out again.
        _timeOverCheck = false;
        MonsterManager.Instance.EndTimedFight();
    }

    private IEnumerable<Wait> _coroRune4Active(float _countStopTime)
    {
        SetFrozen(true);
        foreach (var step in GameSceneManager.Instance.TimerSeconds(_countStopTime))
            yield return step;
        SetFrozen(false);
    }

    private void SetFrozen(bool frozen) => (_countStopCheck, _text.Color) = (frozen, frozen ? FrozenColor : Color.White);
}
