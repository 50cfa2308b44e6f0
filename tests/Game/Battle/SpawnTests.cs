/*
 * Plays a running game through its driver to pin down when staffs and runes appear on the board.
 * Each test lays out a board and overrides table values in the Enter callback, then taps, drags or
 * waits, and compares the board with a line of text in which a dot is a free slot.
 */
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

public class SpawnTests
{
    [Fact]
    public void TheGaugeFillsTheFirstGapAtTheEnchantedLevelAndAPushIsAQuarterOfIt()
    {
        using var game = Enter(store =>
        {
            store.Lay("2 . r1 . 2");
            store.Enchant(161, level: 7, perLevel: 1);
            Stored(21).Spawn_Time = 20;
        });
        // Three quarters make 0.75; the upper bound leaves room for the little that passing time
        // adds.
        for (var push = 0; push < 3; push++)
            game.Tap("MergePushButton");
        Assert.InRange(Board.MergePushButtonGauge.Fill, 0.75, 0.8);
        game.Tap("MergePushButton");
        game.AssertBoard("2 7 r1 . 2");
        Assert.Equal(7, game.Store.RewardQuestTableDataList[6].RewardQuestCount);
        Assert.Equal(4, Board.CenterPushEffectList.Count(spark => spark.IsActive));

        // With a spawn time of 20 seconds the gauge must still be short after 19, and full one
        // second later.
        game.Wait(19);
        Assert.DoesNotContain(Board.CenterPushEffectList, spark => spark.IsActive);
        game.AssertBoard("2 7 r1 . 2");
        game.Wait(1);
        game.AssertBoard("2 7 r1 7 2");
        game.Relaunch().AssertBoard("2 7 r1 7 2");
    }

    [Fact]
    public void AFullBoardHoldsOneSpawnBackUntilASlotIsFree()
    {
        using var game = Enter(store =>
        {
            store.Lay([.. Enumerable.Repeat(4, IOManager.BoardSlots)]);
            Stored(21).Spawn_Time = 20;
        });
        // Twelve pushes fill the gauge three times, yet only one spawn may be kept.
        for (var push = 0; push < 12; push++)
            game.Tap("MergePushButton");
        // Merging slot 2 into slot 0 frees slot 2 for the held staff; the next merge leaves slot 3
        // empty.
        game.DragSlot(2, 0);
        game.DragSlot(3, 1);
        Assert.StartsWith("5 5 1 . 4", game.Slots());
    }

    // Half of all rolls give a staff and each rune takes a further tenth.
    [Theory]
    [InlineData(49.9, "r1 r1 r1 r1", "1")]
    [InlineData(50.1, "r1 r1 r1 r1", "r1")]
    [InlineData(60.1, "r1 r1 r1 r1", "r2")]
    [InlineData(89.9, "r1 r1 r1 r1", "r4")]
    [InlineData(101, "r1 r1 r1 r1", "r5")]
    [InlineData(101, "r1 r1 r1 r1 2r1", "1")]
    public void TheRollChoosesAStaffOrARuneUntilFiveRunesLieOnTheBoard(double roll, string before, string spawned)
    {
        using var game = Enter(store =>
        {
            store.Lay(before);
            (Stored(21).Spawn_Time, Stored(21).Skill_Rate) = (2, 0.5f);
            // A roll of 60.1 passes the staff's 50 and the first rune's 10, so r2 appears. In the
            // last case 2r1 counts as two runes, which makes five and forces a staff.
            for (var rune = 101; rune <= 105; rune++)
                Stored(rune).Skill_Rate = 0.1f;
        });
        game.FixRolls(roll);
        game.Wait(1.6);
        game.AssertBoard($"{before} {spawned}");
    }
}
