namespace ProjectSaltmarrow.Equipment;

/// <summary>The collection: every item of the lists below it, owned or not.</summary>
public sealed class EquipEntity : Component
{
    /// <summary>Weapons, robes, rings; each kind in table order.</summary>
    public EquipComponent[] EquipComp = [];

    public SpellBookComponent[] SpellBookComp = [];

    public void SetComponents()
    {
        EquipComp = [.. Owner.AllInChildren<EquipComponent>()];
        SpellBookComp = [.. Owner.AllInChildren<SpellBookComponent>()];
    }

    /// <summary>What the item's copies merge into: the next of its kind. Null when it does not merge.</summary>
    public EquipComponent? MergeResultOf(EquipComponent item)
    {
        var next = EquipComp.ElementAtOrDefault(Array.IndexOf(EquipComp, item) + 1);
        return item.EquipUpgradeCount != 0 && next?.Equip_Type == item.Equip_Type ? next : null;
    }
}
