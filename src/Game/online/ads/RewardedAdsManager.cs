using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

/// <summary>Shows the video that earns a gift's buff, and grants the buff when it was watched to the end.</summary>
public sealed class RewardedAdsManager : Singleton<RewardedAdsManager>
{
    public string gameID = GameHost.Services.Settings.Ads.GameId;
    public string MyPlacementID = "rewardedVideo";

    /// <summary>The buff that waits for a video: 0 none, 1 attack, 2 attack speed, 3 certain criticals.</summary>
    public int Merge50EffectBuffCount;

    private readonly bool _testModeCheck = GameHost.Services.Settings.Ads.TestMode;

    private static IAdNetwork Network => GameHost.Services.Ads;

    public void ShowRewardedAd()
    {
        if (Network.IsReady(MyPlacementID))
            Network.Show(MyPlacementID, HandleShowResult);
    }

    public void HandleShowResult(VideoResult result) => Log.Info($"The video's result is not connected yet: {result}.");

    protected override void OnFirstFrame() => Network.Initialize(gameID, _testModeCheck);
}
