/*
 * Runs the game through a driver and checks what a video clip gives when it ends, is skipped,
 * fails or is not ready, and what stands still while it plays. The buff tests call OfferBuff to
 * bring the gift box and open its popup, then tap the popup's video button. The second network is
 * started from the test panel, and PlayClip goes straight to the ad service. Waits are reckoned
 * from ClipSeconds, so a check falls just before or just after a clip's end.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Game.Online;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly GameDriver _game = new() { Settings = { TestPanel = true } };

    private static SceneObject GiftPopup => MergeManager.Instance.Merge50EffectPopupUIObj;

    private AdSettings Ads => _game.Settings.Services.Ads;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 0, "atk buff", "초 공격력 3배 버프 발동!")]
    [InlineData(2, 0, "atkspd buff", "초 공격 속도 3배 버프 발동!")]
    [InlineData(3, 2, "skin1", "초 크리티컬 100% 버프 발동!")]
    public void AFinishedVideoSetsTheBuffAndSavesIt(int number, int wornSkin, string look, string toast)
    {
        // Gifts counts from 0 while number counts from 1, so number 3 takes Gifts[2].
        var buff = Buff.Gifts[number - 1];
        _game.Launch().EnterGame(store => (store.WizardSkinEquipID, store.Merge50WizardBuff2Time) = (wornSkin, 100));
        OfferBuff(number);
        _game.Tap("ShowRewardedAd");
        // Half a second before the end the pending number still stands; it drops to 0 only once
        // the clip is over.
        _game.Wait(Ads.ClipSeconds - 0.5);
        Assert.Equal(number, RewardedAdsManager.Instance.Merge50EffectBuffCount);
        _game.WaitUntil(() => RewardedAdsManager.Instance.Merge50EffectBuffCount == 0, maxSeconds: 1);

        // The three gifts read skills 179, 180 and 181, and the toast begins with the seconds
        // found there.
        var seconds = SetDesignDatabase.Instance.SkillData(178 + number).Skill_Time;
        Assert.Equal((seconds + toast, look), (_game.Hub.ToastMessageUIText.Text, WizardLook.Skeleton.Skin));
        Assert.True(buff.Icon.IsActive && _game.CanTap(_game.Find("OptionButton")));
        // A fresh launch that stops at the title must find the full duration, so the buff has to
        // be in the save and must not have run down.
        _game.Launch().ReachTitle();
        Assert.Equal(seconds, buff.GiftTime);
    }

    [Theory]
    [InlineData(AdBehaviour.Play, "광고 시청 취소")]
    [InlineData(AdBehaviour.Fail, "광고 출력 실패")]
    [InlineData(AdBehaviour.NotReady, "")]
    public void AVideoThatDoesNotFinishGrantsNothingAndCanBeTriedAgain(AdBehaviour behaviour, string toast)
    {
        Ads.Behaviour = behaviour;
        _game.Launch().EnterGame();
        OfferBuff(1);
        _game.Tap("ShowRewardedAd");
        if (behaviour == AdBehaviour.Play)
            _game.Tap("AdSkipButton");
        // Waits past a whole clip, so that a reward which came late in spite of the skip or
        // failure would be seen.
        _game.Wait(Ads.ClipSeconds + 1);
        Assert.Equal((toast, 0f), (_game.Hub.ToastMessageUIText.Text, Buff.Attack.GiftTime));

        // The popup was not offered anew: the same button must still work after the failed try,
        // and this time the popup closes.
        Ads.Behaviour = AdBehaviour.Play;
        _game.Tap("ShowRewardedAd");
        Assert.False(GiftPopup.IsActive);
        _game.WaitUntil(() => Buff.Attack.GiftTime > 0, maxSeconds: Ads.ClipSeconds + 1);
    }

    [Fact]
    public void TheSecondNetworkPlaysTheSameClipOverTheWholeGameAndReloads()
    {
        _game.Launch().EnterGame();
        var label = _game.Runtime.Find<AdsManager>().tmp;
        StartFromTestPanel("UserChoseToWatchAd");
        Assert.False(_game.CanTap(_game.Find("OptionButton")));
        _game.Tap("AdSkipButton");
        _game.Wait(0.1);
        Assert.Equal("", label.Text);

        StartFromTestPanel("UserChoseToWatchAd");
        _game.Wait(Ads.ClipSeconds + 0.1);
        Assert.Equal("리워드 획득!!!", label.Text);
        StartFromTestPanel("VideoShowButton");
        _game.Wait(Ads.ClipSeconds + 0.1);
        // Three clips were started and one of them skipped, yet the log must hold exactly one such
        // line.
        Assert.Single(_game.Log.Lines, line => line.StartsWith("Earned the reward"));
    }

    [Fact]
    public void TheGiftsCarrierAndItsBoxWaitOutAClip()
    {
        _game.Launch().EnterGame();
        var board = MergeManager.Instance;
        var (owl, box) = (board.NPCSkeletonObj, board.Merge50GiftBox.Get<Merge50GiftBoxEffect>());
        board.OnMerge50Effect();
        _game.Wait(0.5);
        var flying = owl.Position;
        // Checked 0.1 seconds before the clip ends, when a carrier that kept flying would be far
        // from where it was.
        PlayClip(() => Assert.Equal(flying, owl.Position));

        _game.WaitUntil(() => box.MoveStopCheck, maxSeconds: 5);
        _game.Wait(5);
        PlayClip(() => { });
        // With the 5 seconds before the clip this makes 9.8 seconds of play; the box can still be
        // tapped only if the clip's own time is not counted.
        _game.Wait(4.8);
        _game.Tap("Merge50GiftBox");
        Assert.True(board.Merge50EffectPopupUIObj.IsActive);
    }

    /// <summary>Checks the game near the clip's end, and lets it end.</summary>
    private void PlayClip(Action check)
    {
        // The result is ignored, so the clip only takes up time and grants nothing here.
        GameHost.Services.Ads.Show("rewardedVideo", _ => { });
        _game.Wait(Ads.ClipSeconds - 0.1);
        check();
        _game.WaitUntil(() => !GameHost.Services.Clip.IsPlaying, maxSeconds: Ads.ClipSeconds + 1);
    }

    private void StartFromTestPanel(string button)
    {
        _game.Tap("TestUIButton");
        _game.Tap(button);
    }

    private void OfferBuff(int number)
    {
        var board = MergeManager.Instance;
        board.OnMerge50Effect();
        // Picks the gift while the carrier is under way, before the box comes to rest and is
        // tapped; gifts 1 to 3 are effects 4 to 6.
        board.NPCSkeletonObj.Get<NPCEffect>().Merge50EffectNumber = 3 + number;
        _game.WaitUntil(() => board.Merge50GiftBox.Get<Merge50GiftBoxEffect>().MoveStopCheck);
        _game.Tap("Merge50GiftBox");
    }
}
