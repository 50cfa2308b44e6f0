/*
 * Fetches the StageComponent from its owner on every read.
 */
namespace ProjectSaltmarrow.Battle;

public sealed class StageEntity : Component
{
    public StageComponent StageComp => Owner.Get<StageComponent>();
}
