namespace ProjectSaltmarrow.Equipment;

public sealed class EnchantEntity : Component
{
    /// <summary>The rows of all three lists.</summary>
    public EnchantComponent[] EnchantComp = [];

    public void SetComponents() => EnchantComp = [.. Owner.AllInChildren<EnchantComponent>()];
}
