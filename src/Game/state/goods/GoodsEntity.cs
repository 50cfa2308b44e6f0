/*
 * Collects the GoodsComponent children and picks the gold and diamond labels by object name.
 */
namespace ProjectSaltmarrow.State;

public sealed class GoodsEntity : Component
{
    public GoodsComponent[] GoodsComp = [];
    public Label GoldText = null!;
    public Label DiaText = null!;

    public void SetComponents()
    {
        GoodsComp = [.. Owner.AllInChildren<GoodsComponent>()];
        // Each field needs a child object of the same name; First throws without one.
        GoldText = GoodsComp.First(goods => goods.Owner.Name == nameof(GoldText)).GoodsValueText;
        DiaText = GoodsComp.First(goods => goods.Owner.Name == nameof(DiaText)).GoodsValueText;
    }
}
