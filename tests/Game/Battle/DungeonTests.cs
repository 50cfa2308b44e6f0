/*
 * Checks dungeon runs: joining, starting a floor, winning or losing it, and going back to the
 * stage. A run goes through Begin, which starts the floor and waits for its monster, and ends in
 * Confirm, which checks the result popup and closes it. DungeonCount in the store is the floor to
 * play; a win raises it and a loss leaves it, while Stage stays as it was.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

public class DungeonTests
{
    private const string Failure = "던전 도전에 실패하였습니다.\n위자드를 강화하고 다시 도전해주세요!";

    private static DungeonManager Dungeon => DungeonManager.Instance;

    [Fact]
    public void EachFloorNamesAndPaysItsOwnReward()
    {
        // The cap of one ticket is reached on floor 3, so the two tickets of floor 5 are refused.
        using var game = Enter(store =>
        {
            (store.Gold, store.EquipTicket, Tables.ItemTableList[2].Max_Count) = (0, 0, 1);
            // Each staff deals exactly its floor's hit points at 1000 a level: level 4 deals the
            // 4000 of floor 1, level 6 the 6000 of floor 2.
            store.Lay("4 6 8 10 12 14 16");
        });
        game.JoinDungeon();
        (string Reward, double Gold, int Tickets)[] floors =
        [
            ("500.0K Gold", 500_000, 0), ("750.0K Gold", 1_250_000, 0), ("장비 뽑기 티켓 1개", 1_250_000, 1),
            ("1.000M Gold", 2_250_000, 1), ("장비 뽑기 티켓 2개", 2_250_000, 1), ("", 2_250_000, 1), ("", 2_250_000, 1),
        ];
        const string AtTheCap = "던전 5층을 클리어하였지만\n장비 뽑기 티켓 보유 한도에 도달하여\n2개를 받지 못했습니다.";
        // Gold and tickets are running totals, not single rewards. Floors 6 and 7 have no reward,
        // so their totals repeat.
        foreach (var (slot, (reward, gold, tickets)) in floors.Index())
        {
            var floor = slot + 1;
            Assert.Equal($"Dungeon {floor}", StageManager.Instance.StageText.Text);
            Assert.Equal($"던전 {floor}층 클리어 보상\n{reward}", Dungeon.DungeonRewardText.Text);
            Assert.Equal(2000 + (2000 * floor), Monster.Result_Monster_HP);
            // Throws are refused until the run has begun.
            Begin(game);
            game.Throw(slot);
            game.WaitUntil(() => Field.MonsterDieCheck, maxSeconds: 1);
            Assert.Equal("Dungeon", Field.MonsterDieEffectObj.Get<Image>().Sprite?.Name);
            if (floor == 5)
                Confirm(game, AtTheCap, showsReward: false);
            else
                Confirm(game, $"던전 {floor}층을 클리어하여\n{(reward == "" ? "" : $"{reward}를 획득하였습니다!")}", showsReward: reward != "");
            Assert.Equal((gold, tickets), (game.Store.Gold, game.Store.EquipTicket));
        }
        // Seven wins leave the quest at 8, the number of the next floor.
        Assert.Equal((1, 8), (game.Store.Stage, game.Store.RewardQuestTableDataList[7].RewardQuestCount));
    }

    [Fact]
    public void AFloorIsLostByTimeOrByRetiringAndAWinAfterThatIsNotAnnouncedAsALoss()
    {
        using var game = Enter(store => store.DungeonCount = 9);
        game.JoinDungeon();
        game.Tap("DungeonStartButton");
        // Retire and the shop are tapped before the monster is there. The shop stays folded, and
        // the monster still stands 29.9 seconds after its arrival.
        game.Tap("DungeonRetireButton");
        game.Tap("ShopObjButton");
        Assert.False(game.Hub.ShopObj.IsUnfolded);
        game.AwaitMonster();
        game.Wait(29.9);
        Assert.False(Field.MonsterDieCheck);
        Confirm(game, Failure, showsReward: false);

        Begin(game);
        game.Tap("DungeonRetireButton");
        Confirm(game, Failure, showsReward: false);

        Begin(game);
        game.SlayMonster();
        // Both losses left the floor at 9. The message ends in a line break because this floor has
        // no reward to name.
        Confirm(game, "던전 9층을 클리어하여\n", showsReward: false);
        Assert.Equal((1, 10), (game.Store.Stage, game.Store.DungeonCount));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(5)]
    public void AFlameThatBurnsOnOutsideARunWinsNothing(float power)
    {
        // Before Combo, a flame of power 5 is worth 1000 × 5, more than the 4000 hit points of
        // floor 1, while one of 0.1 is worth only 100. Neither may win the floor once the player
        // has retired.
        using var game = Enter(store =>
        {
            store.Lay("1r1");
            (Stored(101).Value, Stored(101).Skill_Time) = (power, 4);
        });
        game.JoinDungeon();
        Begin(game);
        game.Throw(0);
        game.WaitUntil(() => Damage > 0);
        game.Tap("DungeonRetireButton");
        Confirm(game, Failure, showsReward: false);
        game.Wait(3);
        Assert.Equal((1, 1), (game.Store.Stage, game.Store.DungeonCount));
        Begin(game);
        // The next run begins with full hit points, so nothing of the lost one carries over.
        Assert.Equal(4000, Monster.Result_Monster_HP);
    }

    [Theory]
    [InlineData("StageObjButton")]
    [InlineData("QuestObjButton")]
    public void JoiningEndsABossFightAndLeavingBeginsItAnewAtFullHitPoints(string tab)
    {
        using var game = Enter(store => (store.Stage, Stored(1).Cooltime) = (20, 1));
        var (boss, gold) = (Monster.Image.Sprite, game.Store.Gold);
        game.JoinDungeon();
        Assert.False(Field.WarningEffectObj.IsActive);
        // This is twice the boss countdown of 10, and the attack cooldown is 1, so a fight that
        // went on behind the dungeon would show in the stage or the damage.
        game.Wait(20);
        Assert.Equal((20, 0), (game.Store.Stage, Damage));

        game.Tap(tab);
        game.AwaitFade();
        Assert.Equal(("Stage 20", boss, gold), (StageManager.Instance.StageText.Text, Monster.Image.Sprite, game.Store.Gold));
        Assert.Equal((FullHitPoints, 10), (Monster.Result_Monster_HP, BattleCountEffect.Instance.Count));
        Assert.False(Dungeon.DungeonObj.IsActive);
        // The wizard must also take up his attacks again.
        game.WaitUntil(() => Damage > 0, maxSeconds: 5);
    }

    private static void Begin(GameDriver game)
    {
        game.Tap("DungeonStartButton");
        game.AwaitMonster();
    }

    /// <summary>
    /// The popup has to be closed here before the next Begin, and a win and a loss both pass
    /// through it.
    /// </summary>
    private static void Confirm(GameDriver game, string message, bool showsReward)
    {
        game.WaitUntil(() => Dungeon.DungeonResultPopupUI.IsActive, maxSeconds: 2.5);
        Assert.Equal(message, Dungeon.DungeonResultPopupUIText.Text);
        Assert.Equal(showsReward, Dungeon.DungeonResultPopupUIImageObj.IsActive);
        game.Tap("DungeonResultPopupUIApplyButton");
    }
}
