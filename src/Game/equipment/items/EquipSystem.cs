/*
 * Publishes the collection statically; SetEquipConfig must follow card creation, because
 * SetComponents takes a snapshot.
 */
namespace ProjectSaltmarrow.Equipment;

public sealed class EquipSystem : Component
{
    public static EquipEntity EquipEnt { get; private set; } = null!;

    public void SetEquipConfig()
    {
        EquipEnt = Runtime.Current.Find<EquipEntity>();
        EquipEnt.SetComponents();
    }
}
