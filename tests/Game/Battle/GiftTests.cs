/*
 * Checks the gift box that the twentieth merge brings, from the roll that picks the gift to the
 * popup that pays or drops it. AfterTheTwentiethMerge sets up a game one merge short, fixes the
 * roll and makes that merge; OpenBox then waits for the box to come to rest and taps it.
 * Confirming and closing are separate paths with different results.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

public class GiftTests
{
    private static Merge50GiftBoxEffect Box => Board.Merge50GiftBox.Get<Merge50GiftBoxEffect>();

    [Fact]
    public void EachGiftTakesItsShareOfTheRollAndTheLastTakesTheRest()
    {
        using var game = Enter(_ => GiveEachGiftAnEighth());
        // Five shares of 12.5 end at 62.5, and a roll on a border belongs to the next gift. The
        // sixth takes whatever is left, even 101, although its own rate is also an eighth.
        float[] rolls = [0, 12.4f, 12.5f, 25, 37.5f, 50, 62.4f, 62.5f, 101];
        Assert.Equal([1, 1, 2, 3, 4, 5, 5, 6, 6], rolls.Select(MergeManager.GiftOf));
    }

    [Theory]
    [InlineData("Merge50EffectPopupUIApplyButton", 77)]
    [InlineData("Merge50EffectPopupUICloseButton", 0)]
    public void TheTwentiethMergeBringsABoxWhoseGoldIsPaidOnlyOnConfirming(string button, double gold)
    {
        using var game = AfterTheTwentiethMerge(roll: 0);
        Assert.Equal("PUSH  합성(0/20)", Board.MergePushButtonText.Text);
        game.WaitUntil(() => Board.Merge50GiftBox.IsActive, maxSeconds: 4);
        // The box is visible but still moving, so this tap must not open the popup.
        game.Tap("Merge50GiftBox");
        Assert.False(Board.Merge50EffectPopupUIObj.IsActive);

        OpenBox(game);
        Assert.Equal("금화 더미", Board.Merge50EffectPopupUIImageText.Text);
        var before = game.Store.Gold;
        game.Tap(button);
        // The pile's 7 and the stage's 70 make 77; closing pays nothing.
        Assert.Equal(gold, game.Store.Gold - before);
        Assert.False(Board.Merge50GiftBox.IsActive || Board.Merge50EffectPopupUIObj.IsActive);
        Assert.False(game.Hub.PopupUIImageBack.IsActive);
    }

    [Fact]
    public void ABuffGiftOffersOnlyTheVideoAndClosingDropsIt()
    {
        // A roll of 55 lies between 50 and 62.5 and so picks the fifth gift.
        using var game = AfterTheTwentiethMerge(roll: 55);
        OpenBox(game);
        Assert.Equal("일반 공격의 공격 속도 3배", Board.Merge50EffectPopupUIImageText.Text);
        Assert.Equal(2, RewardedAdsManager.Instance.Merge50EffectBuffCount);
        Assert.False(Board.Merge50EffectPopupUIGoodsButtonObj.IsActive);
        game.Reach(game.Find("ShowRewardedAd"));
        game.Tap("Merge50EffectPopupUICloseButton");
        Assert.Equal(0, RewardedAdsManager.Instance.Merge50EffectBuffCount);
        Assert.False(Buff.AttackSpeed.IsRunning);
    }

    [Fact]
    public void ABoxLeftAloneForTenSecondsIsLostAndTheNextOneComesTheSameWay()
    {
        using var game = AfterTheTwentiethMerge(roll: 0);
        game.WaitUntil(() => Box.MoveStopCheck, maxSeconds: 5);
        // The ten seconds count from the moment the box stops, not from when it appears.
        game.Wait(9.9);
        Assert.True(Board.Merge50GiftBox.IsActive);
        game.Wait(0.2);
        Assert.False(Board.Merge50GiftBox.IsActive || Board.NPCSkeletonObj.IsActive);

        // The counter is set one short again, and a roll of 30 picks the third gift.
        game.Store.MergeCount = 19;
        game.FixRolls(30);
        game.DragSlot(1, 2);
        game.Wait(0.5);
        Assert.False(Board.Merge50GiftBox.IsActive);
        // The carrier must be back at full size and colour for its second visit.
        Assert.Equal((Vector2.One, Color.White), (Board.NPCSkeletonObj.Scale, Board.NPCSkeletonObj.Get<Skeleton>().Color));
        OpenBox(game);
        Assert.Equal("장비 상자", Board.Merge50EffectPopupUIImageText.Text);
    }

    private static void GiveEachGiftAnEighth()
    {
        for (var id = 501; id <= 506; id++)
            Stored(id).Skill_Rate = 0.125f;
    }

    private static GameDriver AfterTheTwentiethMerge(double roll)
    {
        var game = Enter(store =>
        {
            // The first drag turns the two 1s into a 2 beside the other 2, which leaves a second
            // merge for a test that needs one.
            store.Lay("1 1 2");
            store.MergeCount = 19;
            GiveEachGiftAnEighth();
            var pile = Tables.PackageDataTableList.First(row => row.Pack_Data_ID == Tables.Reward(1).Get_Reward_ID);
            (pile.Get_Item_Min_Count[0], Tables.Stage(1).Merge_Reward_Factor) = (7, 70);
        });
        // The roll must be fixed before the drag, since that merge is the one that brings the
        // gift. The caller disposes of the returned game.
        game.FixRolls(roll);
        game.DragSlot(0, 1);
        return game;
    }

    private static void OpenBox(GameDriver game)
    {
        game.WaitUntil(() => Box.MoveStopCheck, maxSeconds: 5);
        game.Tap("Merge50GiftBox");
    }
}
