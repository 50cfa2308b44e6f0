/*
 * Marks a label that GoodsEntity looks up by its object's name.
 */
namespace ProjectSaltmarrow.State;

public sealed class GoodsComponent : Component
{
    public Label GoodsValueText => Owner.Get<Label>();
}
