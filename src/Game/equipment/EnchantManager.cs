/*
 * Offers a singleton whose ShowFirstPage has an empty body and changes nothing.
 */
namespace ProjectSaltmarrow.Equipment;

public sealed class EnchantManager : Singleton<EnchantManager>
{
    public void ShowFirstPage() { }
}
