namespace ProjectSaltmarrow.Progression;

/// <summary>Shows the goods that a quest pays, each as a place with an icon and an amount.</summary>
public sealed class QuestRewardStrip : Component
{
    private const int GoodsReward = 1;

    public readonly List<(SceneObject Place, Image Icon, Label Amount)> Places = [];

    public void Show(List<int> rewardIds)
    {
        var goods = rewardIds.Select(SetDesignDatabase.Instance.Reward)
            .Where(each => each.Get_Reward_Type == GoodsReward).ToList();
        foreach (var (index, (place, _, _)) in Places.Index())
            place.SetActive(index < goods.Count);
        foreach (var ((_, icon, amount), reward) in Places.Zip(goods))
        {
            var kind = (GoodsKind)reward.Get_Reward_ID;
            (icon.Sprite, amount.Text) = (kind.Icon, kind.Format(reward.Get_Reward_Count[0]));
        }
    }
}
