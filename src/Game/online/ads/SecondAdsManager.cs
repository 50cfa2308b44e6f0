using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

/// <summary>A trial of the second ads network for the test panel: waits for its video, shows it and logs the reward.</summary>
public sealed class SecondAdsManager : Component
{
    private readonly string videoID = GameHost.Services.Settings.Ads.SampleUnitId;
    private SingleVideo? _video;

    public void VideoShowButton() => Start(ShowRewardAd());

    protected override void OnFirstFrame()
    {
        GameHost.Services.SecondAds.Initialize(completed: () => { });
        LoadVideo();
    }

    private void LoadVideo()
    {
        _video = GameHost.Services.SecondAds.CreateVideo(videoID);
        _video.Closed += LoadVideo;
        _video.RewardEarned += () => Log.Info($"Earned the reward of {videoID}.");
        _video.Load();
    }

    private IEnumerable<Wait> ShowRewardAd()
    {
        while (_video is not { IsLoaded: true })
            yield return Wait.Frame;
        _video.Show();
    }
}
