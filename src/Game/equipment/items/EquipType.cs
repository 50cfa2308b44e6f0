namespace ProjectSaltmarrow.Equipment;

/// <summary>Values of the equipment table's Equip_Type column.</summary>
public static class EquipType
{
    public const int Weapon = 1, Robe = 2, Ring = 3;
}
