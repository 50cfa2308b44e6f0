namespace ProjectSaltmarrow.Equipment;

public sealed class EquipManager : Singleton<EquipManager>
{
    public void ShowFirstPage() { }
}
