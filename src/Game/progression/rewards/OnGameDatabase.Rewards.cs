namespace ProjectSaltmarrow.Design.Database;

// The grant service's entry: quests, posts, coupons and gifts all hand their reward to it. It never refuses one.
public sealed partial class OnGameDatabase
{
    private const int GoodsReward = 1, PackageReward = 4, BuffReward = 5;

    /// <summary>These rewards give gold, diamonds and tickets in the amount that the caller names.</summary>
    private const int AnyGoldReward = 8, AnyTicketsReward = 10;

    private const int FirstGiftBuffSkill = 176, LastGiftBuffSkill = 178;
    private const float ToastLineHeight = 85, KeptBackWidth = 1300;

    /// <summary>Only a package saves; after goods and buffs the caller decides.</summary>
    /// <param name="_type">A <see cref="GrantTag"/>, or null.</param>
    /// <param name="_count">Read only by the rewards of any amount.</param>
    public void OnGetRewardItem(int _rewardID, string? _type, int _count)
    {
        var reward = SetDesignDatabase.Instance.Reward(_rewardID);
        switch (reward.Get_Reward_Type)
        {
            case GoodsReward when _rewardID is >= AnyGoldReward and <= AnyTicketsReward:
                GrantAnyAmount(GoodsKind.Gold + (_rewardID - AnyGoldReward), _count, _type);
                break;
            case GoodsReward when (GoodsKind)reward.Get_Reward_ID is var kind && Enum.IsDefined(kind):
                if (Receive(kind, reward.Get_Reward_Count[0]) is > 0 and var received)
                    ItemManager.Instance.ShowGoods(ItemManager.ReceivedTitle, kind, received);
                break;
            case BuffReward:
                GrantBuff(reward, _type);
                break;
            case PackageReward:
                for (var i = 0; i < reward.Get_Reward_Count[0]; i++)
                    OnGetPackageItem(reward.Get_Reward_ID, _type);
                break;
        }
        ShowHoldings();
    }

    private static void GrantAnyAmount(GoodsKind kind, int amount, string? tag)
    {
        var received = Receive(kind, amount);
        if (tag == GrantTag.Popup && received > 0)
            ItemManager.Instance.AccumulateGoods(kind, received);
    }

    /// <summary>Gives the goods and tells what the largest count kept back, which the player would not miss otherwise.</summary>
    /// <returns>What the player received.</returns>
    private static int Receive(GoodsKind kind, int amount)
    {
        var received = kind.Give(amount);
        if (received < amount)
            Warn(kind.KeptBack(amount - received));
        return received;
    }

    private static void GrantBuff(RewardTable reward, string? tag)
    {
        var skillId = reward.Get_Reward_ID;
        if (skillId is >= FirstGiftBuffSkill and <= LastGiftBuffSkill)
        {
            MergeManager.Instance.Merge50EffectPopupUIGoodsButtonObj.Hide();
            MergeManager.Instance.Merge50EffectPopupUIBuffButtonObj.Show();
            RewardedAdsManager.Instance.Merge50EffectBuffCount = skillId - FirstGiftBuffSkill + 1;
        }
        if (tag == GrantTag.Popup && BuffOffer.OfCoupon(reward.Reward_ID) is { } offer)
        {
            Toast(offer.ToastWidth, $"쿠폰 입력 완료!\n{offer.Announcement}");
            offer.Grant(skillId);
        }
    }

    /// <summary>A grant's toasts tell successes: a failed save in the same step takes them back.</summary>
    private static void Toast(float width, string text) =>
        GameSceneManager.Instance.OnSuccessUI(width, ToastHeight(text), text);

    /// <summary>What a limit kept back stays told whatever the save: the goods never came.</summary>
    private static void Warn(string text) => GameSceneManager.Instance.OnWarningUI(KeptBackWidth, ToastHeight(text), text);

    private static float ToastHeight(string text) => ToastLineHeight * (1 + text.AsSpan().Count('\n'));

    private static void ShowHoldings()
    {
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
        ShopManager.Instance.ShowTickets();
    }
}
