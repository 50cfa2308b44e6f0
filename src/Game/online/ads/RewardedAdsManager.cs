using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

/// <summary>Shows the video that earns a gift's buff, and grants the buff when it was watched to the end.</summary>
public sealed class RewardedAdsManager : Singleton<RewardedAdsManager>
{
    private const float ToastHeight = 85;
    private const float NoRewardToastWidth = 600;

    /// <summary>By buff number less one: the skill-data row that holds its duration, and the toast that announces it.</summary>
    private static readonly (int SkillDataId, float ToastWidth, string AfterSeconds)[] Rewards =
    [
        (179, 1000, "초 공격력 3배 버프 발동!"),
        (180, 1070, "초 공격 속도 3배 버프 발동!"),
        (181, 1070, "초 크리티컬 100% 버프 발동!"),
    ];

    public string gameID = GameHost.Settings.Services.Ads.GameId;
    public string MyPlacementID = "rewardedVideo";

    /// <summary>The buff that waits for a video: 0 none, 1 attack, 2 attack speed, 3 certain criticals.</summary>
    public int Merge50EffectBuffCount;

    private readonly bool _testModeCheck = GameHost.Settings.Services.Ads.TestMode;

    private static IAdNetwork Network => GameHost.Services.Ads;

    private static GameSceneManager Hub => GameSceneManager.Instance;

    public void ShowRewardedAd()
    {
        if (!Network.IsReady(MyPlacementID))
            return;
        Network.Show(MyPlacementID, HandleShowResult);
        if (Merge50EffectBuffCount != 0)
            MergeManager.Instance.Merge50EffectPopupUIObj.Hide();
    }

    public void HandleShowResult(VideoResult result)
    {
        if (result != VideoResult.Finished)
        {
            Hub.OnWarningUI(NoRewardToastWidth, ToastHeight, result == VideoResult.Failed ? "광고 출력 실패" : "광고 시청 취소");
            // Without its popup the player would be stuck behind the backdrop.
            if (Merge50EffectBuffCount != 0)
                MergeManager.Instance.Merge50EffectPopupUIObj.Show();
            return;
        }
        if (Merge50EffectBuffCount != 0)
            GrantPendingBuff();
        WizardLook.Skeleton.Play("animation");
        Sfx.Play(Sfx.Clips.Buff_Get_Clip);
        IOManager.Instance.IOSys.OnSaveData();
        Hub.PopupUIImageBack.Hide();
    }

    protected override void OnFirstFrame() => Network.Initialize(gameID, _testModeCheck);

    private void GrantPendingBuff()
    {
        var (buff, reward) = (Buff.Gifts[Merge50EffectBuffCount - 1], Rewards[Merge50EffectBuffCount - 1]);
        if (IOManager.Instance.WizardSkinEquipID == 0)
            WizardLook.Wear(buff.Look);
        buff.Icon.Show();
        buff.GiftTime = SetDesignDatabase.Instance.SkillData(reward.SkillDataId).Skill_Time;
        Hub.OnSuccessUI(reward.ToastWidth, ToastHeight, $"{buff.GiftTime}{reward.AfterSeconds}");
        Merge50EffectBuffCount = 0;
    }
}
