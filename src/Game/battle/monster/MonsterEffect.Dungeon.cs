/*
 * Handles the monster's side of the dungeon: swapping between stage and floor monster, and ending
 * a run by kill or failure. Both endings meet in EndDungeonRun, which shows the result after a
 * delay and refills the hit points at once.
 */
namespace ProjectSaltmarrow.Battle;

public sealed partial class MonsterEffect
{
    private static DungeonManager Dungeon => DungeonManager.Instance;

    public void OnChangeDungeonMonster()
    {
        Field.EndTimedFight();
        Field.WarningEffectObj.Hide();
        BeginChange();
        _monsterComponent.SetUpDungeonFloor();
    }

    public void OnChangeStageMonster()
    {
        BeginChange();
        _monsterComponent.SetUpStage(announceBoss: true);
    }

    public void OnDungeonFailedMonsterRemove()
    {
        Field.MonsterDieCheck = true;
        StageManager.Instance.ResetClock();
        Dungeon.OnFloorFailed();
        EndDungeonRun();
    }

    private void OnDungeonMonsterDown()
    {
        // A flame or a late rune can still land before a run begins or after it has failed. That wins nothing.
        if (!Dungeon.DungeonStartCheck || Field.MonsterDieCheck)
        {
            _monsterComponent.SetUpDungeonFloor();
            return;
        }
        Field.EndTimedFight();
        LetMonsterFade();
        // Reads DungeonCount, so it comes before the raise: clearing floor 3 pays floor 3, and the
        // next monster gets 4000 + 2000 × 3 = 10000 hit points.
        Dungeon.OnSetDungeonReward();
        Saturating.Raise(ref Store.DungeonCount);
        QuestCounter.ReachDungeonFloor(Store.DungeonCount);
        EndDungeonRun();
    }

    private void EndDungeonRun()
    {
        Dungeon.DungeonRetireButtonObj.Hide();
        Start(Field.MonsterSys.CoroOnDungeonResult());
        // Lifts the hit points above zero before the next death poll.
        _monsterComponent.SetUpDungeonFloor();
    }

    private void BeginChange()
    {
        Field.MonsterDieCheck = true;
        Field.MonsterDieEffectObj.Hide();
        Start(Field.MonsterSys.CoroOnMonsterChange());
    }
}
