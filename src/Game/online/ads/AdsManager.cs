using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

/// <summary>A trial of the second ads network for the test panel: reports the reward of its video on a label.</summary>
public sealed class AdsManager : Component, IUpdate
{
    public Label tmp = null!;

    private readonly string rewardTestID = GameHost.Services.Settings.Ads.SampleUnitId;
    private SingleVideo? rewardedAd;

    /// <summary>The network may report a reward off the game thread, so the label waits for the next step.</summary>
    private volatile bool rewarded;

    public void UserChoseToWatchAd() => rewardedAd?.Show();

    public void CreateAndLoadRewardedAd()
    {
        rewardedAd = GameHost.Services.SecondAds.CreateVideo(rewardTestID);
        rewardedAd.RewardEarned += () => rewarded = true;
        rewardedAd.Closed += CreateAndLoadRewardedAd;
        rewardedAd.Load();
    }

    public void Update()
    {
        if (!rewarded)
            return;
        tmp.Text = "리워드 획득!!!";
        rewarded = false;
    }

    protected override void OnFirstFrame() => CreateAndLoadRewardedAd();
}
