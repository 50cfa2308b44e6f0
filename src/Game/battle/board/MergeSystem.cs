/*
 * Looks up the MergeEntity, has it set its components and publishes it through MergeEnt.
 */
namespace ProjectSaltmarrow.Battle;

public sealed class MergeSystem : Component
{
    public static MergeEntity MergeEnt { get; private set; } = null!;

    public void SetMergeConfig()
    {
        MergeEnt = Runtime.Current.Find<MergeEntity>();
        MergeEnt.SetComponents();
    }
}
