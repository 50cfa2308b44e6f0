/*
 * Tests the timed merging of equal items on the board while its buff lasts. WithAutoMerge enters a
 * game with a given board and buff time; the tests then wait, or interfere by dragging, hiding the
 * board or quitting, and compare the slots. A merge has a flight between choosing the pair and
 * joining it, and AutoMergeTargetCheck on the target slot shows that a pair is chosen. In board
 * texts a dot is an empty slot.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Progression;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

public class AutoMergeTests
{
    /// <summary>
    /// In the first row the 6 in the last slot joins the earlier 6, though the 3s come first. Items
    /// of level 50 do not merge, and neither do runes or staffs that carry one.
    /// </summary>
    [Theory]
    [InlineData(". . 3 . 6 3 . 6", ". . 3 . 7 3", 1)]
    [InlineData(". 2 . 2 . . 2", ". 3 . 2", 1)]
    [InlineData("30 30 50 50", "31 . 50 50", 1)]
    [InlineData("r1 r1 3r2 3r2 3", "r1 r1 3r2 3r2 3", 0)]
    public void EveryTwoSecondsTheLastItemWithAPartnerJoinsItsFirstPartner(string before, string after, int merges)
    {
        using var game = WithAutoMerge(before);
        // Entering has already taken 0.5 s, so this check falls at 1.8 s, before the first merge,
        // and the next at 3.3 s, before a second one.
        game.Wait(1.3);
        game.AssertBoard(before);
        game.Wait(1.5);
        game.AssertBoard(after);
        Assert.Equal(merges, game.Store.MergeCount);
    }

    [Fact]
    public void ItWaitsWhileTheBoardIsHiddenOrAnItemIsCarried()
    {
        using var game = WithAutoMerge("3 3 5");
        game.Tap("QuestObjButton");
        game.Wait(5);
        game.Tap("StageObjButton");
        game.Wait(1);
        game.Press(game.Slot(2).Owner.WorldPosition);
        game.Wait(5);
        Assert.Equal("3 3 5", game.Slots());
        // Put back where it came from. The overdue merge is expected 0.3 s later, not after
        // another two seconds.
        game.Release(game.Slot(2).Owner.WorldPosition);
        game.Wait(0.3);
        game.AssertBoard("4 . 5");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void NeitherSlotOfAChosenPairCanBePickedUp(int slot)
    {
        using var game = WithAutoMerge("3 . . . . 3");
        game.WaitUntil(() => game.Slot(0).AutoMergeTargetCheck);
        game.Press(game.Slot(slot).Owner.WorldPosition);
        Assert.Null(UICanvasRay.Instance.SelectMergeObj);
        // Slot 2 is empty, so an item wrongly picked up would land there and spoil the merge.
        game.Release(game.Slot(2).Owner.WorldPosition);
        game.Wait(1);
        game.AssertBoard("4");
        Assert.Equal(1, game.Store.MergeCount);
    }

    [Fact]
    public void ADropOnTheTargetChangesNothingAndOnlyOnePairLaunches()
    {
        using var game = WithAutoMerge("3 7 7 . . 3");
        game.WaitUntil(() => game.Slot(0).AutoMergeTargetCheck);
        // The 7 must be refused by the target slot and stay where it was. The 7s are a pair too,
        // but must not launch along with the 3s.
        game.DragSlot(1, 0);
        game.Wait(1);
        game.AssertBoard("4 7 7");
    }

    [Theory]
    [InlineData(false, "3 . . . . 3 9", 0)]
    [InlineData(true, "4 . . . . . . 9", 1)]
    public void QuittingDuringTheFlightKeepsBothItemsOrTheMergedOneWithItsCount(bool playsMeanwhile, string kept, int merges)
    {
        using var game = WithAutoMerge("3 . . . . 3 9");
        game.WaitUntil(() => Board.AutoMergeImage.Owner.IsActive);
        // Moving the 9 during the flight makes the kept state hold the merge as done, with its
        // count. Without a move, both 3s come back and nothing is counted.
        if (playsMeanwhile)
            game.DragSlot(6, 7);
        // The flight must still be going on here, or quitting would not interrupt anything.
        Assert.True(game.Slot(0).AutoMergeTargetCheck);
        game.Quit();
        // Relaunched without a callback, so the board comes from the save files and is not laid
        // anew.
        game.Relaunch().AssertBoard(kept);
        Assert.Equal(merges, game.Store.MergeCount);
    }

    [Fact]
    public void WithoutTheBuffTheButtonLeadsToTheShop()
    {
        using var game = WithAutoMerge("3", seconds: 2);
        Assert.False(game.CanTap(Board.MergeAutoButton));
        // Outlasts the 2 s of the buff, after which the button can be tapped and opens the shop's
        // special list.
        game.Wait(2);
        game.Tap("MergeAutoButton");
        Assert.True(game.Hub.ShopObj.IsUnfolded);
        Assert.True(ShopManager.Instance.SpecialActiveListViewRectTr.IsUnfolded);
        game.Tap("StageObjButton");
        Assert.True(game.Hub.MergeObj.IsUnfolded);
    }

    /// <summary>
    /// The default of 100 s is longer than any of these tests runs, so the buff ends only where a
    /// test asks for a shorter time.
    /// </summary>
    private static GameDriver WithAutoMerge(string board, float seconds = 100) => Enter(store =>
    {
        store.Lay(board);
        store.ShopAutoMergeBuffTime = seconds;
    });
}
