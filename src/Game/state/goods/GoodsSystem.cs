/*
 * Writes IOManager's gold and diamonds into the labels of the scene's GoodsEntity; SetGoodsConfig
 * must run first, as it sets GoodsEnt.
 */
namespace ProjectSaltmarrow.State;

public sealed class GoodsSystem : Component
{
    public static GoodsEntity GoodsEnt { get; private set; } = null!;

    public void SetGoodsConfig()
    {
        GoodsEnt = Runtime.Current.Find<GoodsEntity>();
        GoodsEnt.SetComponents();
    }

    public void OnUpdateGoodsValue()
    {
        GoodsEnt.GoldText.Text = CNLClass.ToCurrentString(IOManager.Instance.Gold);
        GoodsEnt.DiaText.Text = $"{IOManager.Instance.Dia}";
    }
}
