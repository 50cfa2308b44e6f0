/*
 * Finds the scene's stage entity, publishes it as StageEnt, then has StageManager show the
 * caption.
 */
namespace ProjectSaltmarrow.Battle;

public sealed class StageSystem : Component
{
    public static StageEntity StageEnt { get; private set; } = null!;

    public void SetStageConfig()
    {
        StageEnt = Runtime.Current.Find<StageEntity>();
        StageManager.Instance.ShowStage();
    }
}
