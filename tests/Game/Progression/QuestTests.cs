/*
 * Plays daily and challenge quests through a driven game: QuestCounter raises the counts, taps
 * claim the rewards, and row texts, diamonds and stored records are read back. SetGoal has to run
 * in the launch callback of each game whose numbers matter, because it overwrites the target and
 * reward in the design tables. Claim and AssertRow both go through Row, which finds a row of the
 * quest list by id. Stored records are read by position, where daily id 5 is index 4 and challenge
 * id 102 is index 1.
 */
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Progression;

namespace ProjectSaltmarrow.Tests.Game.Progression;

public class QuestTests
{
    private const int DailyMerge = 1, DailyDraw = 2, DailyAll = 8, MergeChallenge = 101;
    /// <summary>
    /// Reward ids that pay 10, 20 and 30 diamonds, which is where the balances asserted below come
    /// from.
    /// </summary>
    private const int TenDiamonds = 11, TwentyDiamonds = 12, ThirtyDiamonds = 13;

    [Fact]
    public void ADailyQuestStopsAtItsTargetPaysOnceAndStartsOverOnANewServerDay()
    {
        using var game = GameDriver.NewGame(_ => SetGoal(DailyDraw, target: 5, TwentyDiamonds));
        game.Tap("QuestObjButton");
        QuestCounter.CountDraws(3);
        game.Tap(Row(DailyDraw).QuestButton);
        AssertRow(DailyDraw, "3 / 5", "진행 중");
        Assert.Equal(0, game.Store.Dia);
        // The alarm stays off at 3 of 5 and has to light up once the reward can be claimed.
        Assert.False(game.Hub.QuestObjButtonAlarmImageObj.IsActive);

        // The daily has room for just 2 of these 10 draws and stops at 5, while the challenge for
        // draws takes them all: 3 + 10 = 13, checked at the end.
        QuestCounter.CountDraws(10);
        AssertRow(DailyDraw, "5 / 5", "획득");
        Assert.True(game.Hub.QuestObjButtonAlarmImageObj.IsActive);
        Claim(game, DailyDraw);
        Assert.False(game.CanTap(Row(DailyDraw).QuestButton));

        // The relaunch shows that the claim had been stored by the time the process died: 20
        // diamonds, a finished row, and one step in the quest that counts the other dailies.
        game.Kill();
        game.Launch().EnterGame(_ => SetGoal(DailyDraw, target: 5, TwentyDiamonds));
        Assert.Equal(20, game.Store.Dia);
        AssertRow(DailyDraw, "5 / 5", "완료");
        Assert.Equal(1, Row(DailyAll).DailyRecord!.DailyQuestCount);

        // A new server day clears the daily counts, but the challenge record keeps its 13.
        game.Time.Advance(TimeSpan.FromDays(1));
        game.Restart(_ => SetGoal(DailyDraw, target: 5, TwentyDiamonds));
        AssertRow(DailyDraw, "0 / 5", "진행 중");
        Assert.Equal(0, Row(DailyAll).DailyRecord!.DailyQuestCount);
        Assert.Equal(13, game.Store.RewardQuestTableDataList[1].RewardQuestCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADailyClaimedBeforeMidnightIsFreshAfterItWhetherOrNotTheWindowLosesFocus(bool loseFocus)
    {
        var serverZone = TimeSpan.FromHours(9);
        // The clock starts ten minutes before midnight in the server's zone, so one session runs
        // across the change of day.
        using var game = new GameDriver { Time = { Now = new(2027, 3, 10, 23, 50, 0, serverZone) } };
        game.Launch().EnterGame();
        game.Tap("QuestObjButton");
        // No goal is set here, so 100 draws are meant to fill whatever target the design holds;
        // the count stops at that target.
        QuestCounter.CountDraws(100);
        var target = Row(DailyDraw).QuestCount;
        Claim(game, DailyDraw);
        var paid = game.Store.Dia;

        var beforeMidnight = new DateTimeOffset(2027, 3, 10, 23, 59, 50, serverZone);
        // From 23:50:00 to 23:59:50 is 590 seconds, well within the limit of 900.
        game.WaitUntil(() => game.Time.Now >= beforeMidnight, maxSeconds: 15 * 60);
        if (loseFocus)
            game.Runtime.SetFocus(false);
        // About 23:59:55, still the old day, so the claimed quest must remain finished.
        game.Wait(5);
        AssertRow(DailyDraw, $"{target} / {target}", "완료");
        // These 20 seconds cross midnight, in one case without focus, and the reset has to show
        // either way.
        game.Wait(20);
        if (loseFocus)
            game.Runtime.SetFocus(true);
        game.Wait(5);
        AssertRow(DailyDraw, $"0 / {target}", "진행 중");
        game.Quit();

        // The same server day as the reset, so a relaunch must bring back neither the old claim
        // nor its count, and the quest can pay again.
        game.Time.Now = new(2027, 3, 11, 8, 30, 0, serverZone);
        game.Launch().EnterGame().Tap("QuestObjButton");
        AssertRow(DailyDraw, $"0 / {target}", "진행 중");
        QuestCounter.CountDraws(100);
        Claim(game, DailyDraw);
        Assert.True(game.Store.Dia > paid);
    }

    [Fact]
    public void AChallengeCarriesItsCountThroughItsStagesAndStaysFinished()
    {
        static void ThreeStages()
        {
            // Cuts the challenge to three stages so that its end can be reached; RemoveRange would
            // throw if the design held fewer than three.
            var stages = SetDesignDatabase.Instance.Quest(MergeChallenge).Quest_Bundle_ID;
            stages.RemoveRange(3, stages.Count - 3);
            SetGoal(stages[0], 10, TenDiamonds);
            SetGoal(stages[1], 30, TwentyDiamonds);
            SetGoal(stages[2], 36, ThirtyDiamonds);
        }

        using var game = GameDriver.NewGame(store =>
        {
            ThreeStages();
            store.RewardQuestTableDataList[0].RewardQuestCount = 35;
        });
        game.Tap("QuestObjButton");
        // Only the rows of the open tab can be tapped: first the dailies, then the challenges.
        Assert.False(game.CanTap(Row(MergeChallenge).QuestButton));
        game.Tap("RewardQuestButton");
        Assert.False(game.CanTap(Row(DailyMerge).QuestButton));

        // The count is not spent by a claim. With 35 merges, stage one (10) and stage two (30) pay
        // 10 + 20 = 30 diamonds in a row, and stage three (36) waits for one more merge before it
        // pays 30.
        Claim(game, MergeChallenge);
        AssertRow(MergeChallenge, "35 / 30", "획득");
        Claim(game, MergeChallenge);
        AssertRow(MergeChallenge, "35 / 36", "진행 중");
        Assert.Equal(30, game.Store.Dia);
        QuestCounter.CountMerge();
        Claim(game, MergeChallenge);
        Assert.Equal(60, game.Store.Dia);

        game.Restart(_ => ThreeStages());
        // Past the last stage the count still grows, from 36 to 37, but the target reads 0 and no
        // alarm may call the player back.
        QuestCounter.CountMerge();
        AssertRow(MergeChallenge, "37 / 0", "완료");
        Assert.False(game.Hub.QuestObjButtonAlarmImageObj.IsActive);
    }

    [Fact]
    public void EachEventCountsIntoItsOwnRecordsOnly()
    {
        (Action Event, int[] Dailies, int[] Challenges)[] cases =
        [
            (QuestCounter.CountMerge, [1], [101]),
            (QuestCounter.CountEnchant, [4], [104]),
            (QuestCounter.CountKill, [5], []),
            (QuestCounter.CountPurchase, [6], []),
            (QuestCounter.CountRebirth, [], [105]),
            (() => QuestCounter.CountDraws(1), [2], [102]),
            (() => QuestCounter.CountEquipLevelUp(group: 2), [3], [103]),
            (() => QuestCounter.CountEquipLevelUp(group: 4), [], []),
            (() => QuestCounter.CountEquipSale(group: 3), [7], []),
            (() => QuestCounter.CountSpellBookMerge(group: 4), [], [106]),
            (() => QuestCounter.ReachMergeLevel(7), [], [107]),
            (() => QuestCounter.ReachMergeLevel(6), [], []),
            (() => QuestCounter.ReachDungeonFloor(3), [], [108]),
        ];
        using var game = GameDriver.NewGame();
        // Pairs each id with its count, dailies before challenges, so that two snapshots can be
        // compared as sets.
        List<(int Id, int Count)> Counts() =>
        [
            .. game.Store.DailyQuestTableDataList.Select(each => (each.DailyQuestID, each.DailyQuestCount)),
            .. game.Store.RewardQuestTableDataList.Select(each => (each.RewardQuestID, each.RewardQuestCount)),
        ];

        foreach (var (happen, dailies, challenges) in cases)
        {
            // The cases share one game and their counts add up, so each is measured against a
            // snapshot taken just before it.
            var before = Counts();
            happen();
            // Except drops every pair that did not change; what is left are the ids that counted,
            // in the order of the snapshot.
            Assert.Equal([.. dailies, .. challenges], Counts().Except(before).Select(each => each.Id));
        }
    }

    [Fact]
    public void TheQuestOfAllOthersDoesNotCountItself()
    {
        using var game = GameDriver.NewGame(_ => SetGoal(DailyAll, target: 7, TenDiamonds));
        // The range copies the list but not its records, so the flags are set on the store's own
        // first seven dailies.
        game.Store.DailyQuestTableDataList[..7].ForEach(each => each.DailyQuestCompleteCheck = true);
        // A finished daily takes no further kills, so its count stays 0.
        QuestCounter.CountKill();
        Assert.Equal(0, game.Store.DailyQuestTableDataList[4].DailyQuestCount);

        game.Tap("QuestObjButton");
        // Claiming this quest finishes a daily too, and that must not count as an eighth.
        Claim(game, DailyAll);
        AssertRow(DailyAll, "7 / 7", "완료");
    }

    /// <summary>
    /// Looks the row up anew on each call, so no row from before a restart is kept; Single throws
    /// unless exactly one row has the id.
    /// </summary>
    private static QuestComponent Row(int questId) => QuestSystem.QuestEnt.QuestComp.Single(row => row.QuestDataID == questId);

    private static void SetGoal(int id, int target, int rewardId)
    {
        // Both databases hold a row for the quest, and both are changed so that they agree on
        // target and reward.
        QuestDataTable[] rows = [SetDesignDatabase.Instance.QuestData(id), OnGameDatabase.Instance.QuestData(id)];
        foreach (var row in rows)
            (row.Quest_Count, row.Clear_Reward_ID) = (target, [rewardId]);
    }

    private static void Claim(GameDriver game, int questId)
    {
        game.Tap(Row(questId).QuestButton);
        // Dismisses the reward popup, so that the quest window can be used again.
        game.Tap("GetItemUIButton");
    }

    private static void AssertRow(int questId, string progress, string caption)
    {
        var row = Row(questId);
        Assert.Equal((progress, caption), (row.QuestValueText.Text, row.QuestButtonText.Text));
        // The completed image has to be shown with the finished caption and hidden with any other.
        Assert.Equal(caption == "완료", row.QuestCompleteImageObj.IsActive);
    }
}
