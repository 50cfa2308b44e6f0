/*
 * Finds the monster entity for the other classes and supplies three delayed routines that bring
 * the monster back: after a kill or fall-back, after a change between stage and dungeon, and after
 * a dungeon run.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>The ways in which the next monster comes. The routines run on the monster's object.</summary>
public sealed class MonsterSystem : Component
{
    private const float FallSeconds = 1, ReviveSeconds = 0.1f, FirstAttackSeconds = 0.1f;
    private const float ChangeSeconds = 0.5f;
    private const float DungeonResultSeconds = 2;

    public static MonsterEntity MonsterEnt { get; private set; } = null!;

    public void SetMonsterConfig()
    {
        MonsterEnt = Runtime.Current.Find<MonsterEntity>();
        MonsterEnt.SetComponents();
    }

    public IEnumerable<Wait> CoroOnMonsterDie()
    {
        yield return Wait.Seconds(FallSeconds);
        // The rune effects go while the monster is still away; it returns after 1 + 0.1 = 1.1
        // seconds.
        MergeManager.Instance.FlameRuneSkeletonList.ForEach(static flame => flame.Hide());
        MergeManager.Instance.TimeRuneSkeletonList.ForEach(static dial => dial.Hide());
        yield return Wait.Seconds(ReviveSeconds);
        MonsterManager.Instance.SetMonsterPresent(true);
        StageManager.Instance.StageCountCheck = true;
        WizardSystem.WizardEnt.Effect.AttackIn(FirstAttackSeconds);
        Start(GameSceneManager.Instance.CoroOnPlayBGM());
    }

    public IEnumerable<Wait> CoroOnMonsterChange()
    {
        yield return Wait.Seconds(ChangeSeconds);
        MonsterManager.Instance.SetMonsterPresent(true);
    }

    public IEnumerable<Wait> CoroOnDungeonResult()
    {
        yield return Wait.Seconds(DungeonResultSeconds);
        // Cleared before the monster returns, so CanBeAttacked stays false while the dungeon is
        // open and no floor has begun.
        DungeonManager.Instance.DungeonStartCheck = false;
        DungeonManager.Instance.DungeonResultPopupUI.Show();
        MonsterManager.Instance.SetMonsterPresent(true);
    }
}
