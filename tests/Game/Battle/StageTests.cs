/*
 * Follows a battle from kill to kill: what a kill pays, which stage comes next, and how a boss is
 * announced, timed, beaten or lost. Each test enters the arena with a prepared save and altered
 * table rows, then kills by a thrown staff or directly through SlayMonster, and reads the store
 * and the labels. The tables, the field and the managers are reached through static instances, so
 * overrides made in the Enter callback and sheet values set after it act on the same game. Waits
 * are in game seconds, and their order matters because announcement, fight and payout follow each
 * other.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Progression;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

public class StageTests
{
    private static BattleCountEffect Countdown => BattleCountEffect.Instance;

    [Fact]
    public void ASaveBeyondAShortenedTableContinuesOnItsLastStage()
    {
        using var game = Arena.Enter(store => store.Stage = 99_999);
        Assert.Equal(Arena.Tables.StageTableList[^1].Stage, game.Store.Stage);
    }

    [Fact]
    public void AKillPaysByTheNextStagesRowAndBringsItsMonster()
    {
        using var game = Enter(store =>
        {
            // Stage 4 is fought, but stage 5's row, set up below, decides the gold, the monster
            // and the background. Stage 4's own hit point factor is set apart at 500, so a mix-up
            // of the rows would show.
            store.Lay("1");
            (store.Stage, store.BestStage, store.Gold, store.ShopMonsterKillGoldBuffTime) = (4, 4, 50, 60);
            (store.WizardSkinEquipID, Tables.Stat(30001).Stat_Value) = (1, 0.125f);
            (Tables.Stage(4).Monster_HP_Factor, Tables.Reward(7).Get_Reward_Count[0], Stored(169).Value) = (500, 2, 0.25f);
            // Level 4 at 0.25 a level gives the second 1 in the sum below; the skin gives 0.125,
            // the ring 0.5 and the spellbook 0.375.
            store.Enchant(169, level: 4, perLevel: 0);
            // Reward 7 stands twice and is paid twice, with the factors 3 and 8. The factor 99 of
            // reward 1 between them must add no gold.
            var next = Tables.Stage(5);
            (next.Stage_Factor, next.Difficulty, next.Monster_HP_Factor, next.Background) = (4, 2, 20, "Background3");
            (next.Clear_Reward_ID, next.Clear_Reward_Factor, next.Spawn_Monster_ID) = ([7, 1, 7], [3, 99, 8], [2]);
            (Tables.Monster(2).Monster_HP, Tables.Monster(2).Monster_IMG) = (5, "Monster07");
        });
        (Sheet.Ring_Equip_Stat[1], Sheet.SpellBook_Monster_Kill_Gold_Stat) = (0.5f, 0.375f);
        game.Throw(0);
        game.WaitUntil(() => Field.MonsterDieCheck, maxSeconds: 1);

        // ((3 + 2) × 4)² = 400 and ((8 + 2) × 4)² = 1600, each × (1 + 1 + 0.5 + 0.375 + 0.125) × 1.5.
        Assert.Equal(9050, game.Store.Gold);
        // The total is 50 + 2000 × 3 × 1.5 = 9050. The kill label shows just the later payment,
        // 1600 × 4.5 = 7200.
        Assert.Equal("9.050A", GoodsSystem.GoodsEnt.GoldText.Text);
        Assert.Equal("+ 7.200A", GoodsManager.Instance.MonsterKillGoldText.Text);
        Assert.Equal(("Stage 5", 5), (StageManager.Instance.StageText.Text, game.Store.BestStage));
        Assert.Equal(1, game.Store.DailyQuestTableDataList[4].DailyQuestCount);
        // The number of coins varies, so it is kept here and compared with the number of coin
        // sounds at the end.
        var coins = Field.DropGoldImageList.Count(coin => coin.IsActive);
        Assert.InRange(coins, 3, 10);

        // One second after the kill the monster's place is still empty; by the next second the new
        // monster stands there.
        game.Wait(1);
        Assert.False(Monster.Image.Enabled);
        game.Wait(1);
        Assert.True(Monster.Image.Enabled);
        Assert.Equal(10_000, Monster.Result_Monster_HP); // ((5 + 20) × 4)²
        Assert.Equal(("Monster07", "Background3"), (Monster.Image.Sprite?.Name, game.Hub.BackgroundImage.Sprite?.Name));
        Assert.Equal(coins, game.Audio.TimesPlayed(Sfx.Clips.Gold_Get_Clip));
    }

    [Fact]
    public void ALuckyKillSkipsAStageButNeverABossOrBeyondTheLast()
    {
        using var game = Enter(store =>
        {
            // Cutting the table to 35 rows puts its end within reach of the cases below.
            Tables.StageTableList.RemoveRange(35, Tables.StageTableList.Count - 35);
            store.ShopSkip1StageBuffTime = 1000;
        });
        // The rolls 34.9 and 35.1 lie on either side of a 35 percent chance: 25 from the spellbook
        // and 10 from the shop's buff.
        Sheet.SpellBook_Skip1Stage_Stat = 0.25f;
        (int From, double Roll, int To)[] kills =
            [(1, 35.1, 2), (1, 34.9, 3), (18, 0, 20), (19, 0, 20), (20, 0, 22), (33, 0, 35), (34, 0, 35), (35, 0, 35)];
        // A skip may land on a boss, 18 to 20, but not pass one, so 19 also leads to 20. At the
        // end of the table 33 and 34 both lead to 35, and 35 stays.
        foreach (var (from, roll, to) in kills)
        {
            game.AwaitMonster();
            game.Store.Stage = from;
            game.FixRolls(roll);
            game.SlayMonster();
            // The starting stage stands on both sides so that a failure names its case.
            Assert.Equal((from, to), (from, game.Store.Stage));
        }
    }

    [Fact]
    public void OnlyPassingStage250OffersTheTimeRegression()
    {
        using var game = Enter(store => store.Stage = 249);
        // The first kill only reaches stage 250, which is not enough; the second one passes it.
        game.SlayMonster();
        game.Tap("ShopObjButton");
        Assert.False(RebirthManager.Instance.RebirthButtonObj.IsActive);
        game.SlayMonster();
        Assert.True(RebirthManager.Instance.RebirthButtonObj.IsActive);
    }

    [Fact]
    public void ABossIsAnnouncedThenTimedAndBeatenWithAStaff()
    {
        using var game = Enter(store =>
        {
            store.Lay("5");
            (store.Stage, Tables.Stage(10).Monster_HP_Factor) = (9, 5000);
        });
        game.SlayMonster();
        // The warning still shows at this point, and the countdown must wait at its full 10 until
        // the fight starts.
        game.Wait(2.4);
        Assert.True(Field.WarningEffectObj.IsActive);
        Assert.Equal(("B O S S", 10), (Field.WarningEffectTextTop.Text, Countdown.Count));
        Assert.Equal(1, game.Audio.TimesPlayed(Sfx.Clips.Warning_Clip));
        game.AwaitMonster();
        // After 3.4 of the 10 seconds 6.6 are left, which the label shows as 7.
        game.Wait(3.4);
        Assert.Equal("7", Countdown.Owner.Get<Label>().Text);

        game.Throw(0);
        // Fifteen seconds are longer than the countdown, so stage 11 also proves that the kill
        // stopped the clock.
        game.Wait(15);
        Assert.Equal((11, false), (game.Store.Stage, Field.BattleCountObj.IsActive));
        game.Quit();
        game.Relaunch();
        Assert.Equal("Stage 11", StageManager.Instance.StageText.Text);
    }

    [Fact]
    public void ABossThatOutlastsTheCountdownSendsThePlayerBackNineStages()
    {
        using var game = Enter(store => (store.Stage, store.BestStage, store.Gold) = (30, 30, 5));
        game.AwaitMonster();
        // With a single hit point left, the full hit points checked at the end can only belong to
        // a new monster.
        Monster.Result_Monster_HP = 1;
        // Ten seconds alone must not end the fight; the loss comes within the next 0.3. Best stage
        // and gold are kept.
        game.Wait(10);
        Assert.Equal(30, game.Store.Stage);
        game.Wait(0.3);
        Assert.Equal(("Stage 21", 30, 5), (StageManager.Instance.StageText.Text, game.Store.BestStage, game.Store.Gold));
        Assert.Equal(1, game.Audio.TimesPlayed(Sfx.Clips.Boss_Fail_Clip));
        game.AwaitMonster();
        Assert.Equal((FullHitPoints, false), (Monster.Result_Monster_HP, Field.BattleCountObj.IsActive));
    }

    [Fact]
    public void ABossKilledAsTheTimeRunsOutLeavesTheNextBossItsTimeOut()
    {
        using var game = Enter(store => store.Stage = 10);
        // The kill comes right after the failure sound, when the loss has begun but the stage has
        // not yet changed. The kill must win, giving stage 11.
        game.WaitUntil(() => game.Audio.TimesPlayed(Sfx.Clips.Boss_Fail_Clip) == 1);
        game.SlayMonster();
        Assert.Equal(11, game.Store.Stage);
        // From 19 the next kill brings the boss of stage 20. Its warning and whole countdown fit
        // into 14 seconds, and losing nine stages gives 11 again.
        game.Store.Stage = 19;
        game.SlayMonster();
        game.Wait(14);
        Assert.Equal(11, game.Store.Stage);
    }

    [Theory]
    [InlineData(1e3)]
    [InlineData(1e300)]
    public void TheBarShowsTheShareOfHitPointsLeftAtAnySize(double hitPoints)
    {
        using var game = Enter(store =>
        {
            // One hit takes a quarter. The size 1e300 is far beyond the range of a float, so the
            // share must be worked out in doubles before it becomes the bar's fill.
            store.Lay("1");
            (Tables.Stage(1).Monster_HP_Factor, Stored(21).Attack) = (hitPoints, hitPoints / 4);
        });
        game.Throw(0);
        game.Wait(1);
        Assert.Equal(0.75f, Field.MonsterHpbarObj.GetInChildren<MonsterHPBarEffect>().Owner.Get<Image>().Fill);
    }
}
