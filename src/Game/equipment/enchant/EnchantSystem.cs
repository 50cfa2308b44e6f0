/*
 * Publishes the scene's EnchantEntity through a static property, which stays null until
 * SetEnchantConfig runs.
 */
namespace ProjectSaltmarrow.Equipment;

public sealed class EnchantSystem : Component
{
    public static EnchantEntity EnchantEnt { get; private set; } = null!;

    public void SetEnchantConfig()
    {
        EnchantEnt = Runtime.Current.Find<EnchantEntity>();
        EnchantEnt.SetComponents();
    }
}
