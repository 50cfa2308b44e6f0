namespace ProjectSaltmarrow.State;

/// <summary>The bar of gold and diamonds. It keeps no state: whoever changes goods refreshes it.</summary>
public sealed class GoodsManager : Singleton<GoodsManager>
{
    public GoodsSystem GoodsSys = null!;
    public Label MonsterKillGoldText = null!;

    protected override void OnEnabled() => GoodsSys = Owner.GetInChildren<GoodsSystem>();

    protected override void OnFirstFrame()
    {
        GoodsSys.SetGoodsConfig();
        GoodsSys.OnUpdateGoodsValue();
    }
}
