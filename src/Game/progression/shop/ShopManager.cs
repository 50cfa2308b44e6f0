namespace ProjectSaltmarrow.Progression;

public sealed class ShopManager : Singleton<ShopManager>
{
    public void ShowFirstPage() { }

    public void ShowAutoMergeOffer() { }

    public void ShowTickets() { }

    public void EquipTestButton() { }
}
