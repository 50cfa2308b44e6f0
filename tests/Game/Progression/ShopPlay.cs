/*
 * Gives tests short names for shop actions and for the singletons they read. The properties fetch
 * the instance on each access, so they follow the game through a relaunch. OpenShop comes first in
 * both TapDraw and Buy; SeeAllResults then confirms the popups that follow and sums up what they
 * showed.
 */
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Progression;

namespace ProjectSaltmarrow.Tests.Game.Progression;

/// <summary>What a player does in the shop and sees in the result popup.</summary>
internal static class ShopPlay
{
    public const int Goods = 1, BoxItem = 5, TimedBuff = 6;
    public const int WeaponPack = 4, RobePack = 5, RingPack = 6;

    public static ShopManager Shop => ShopManager.Instance;

    public static ItemManager Results => ItemManager.Instance;

    public static OnGameDatabase Grants => OnGameDatabase.Instance;

    public static SetDesignDatabase Tables => SetDesignDatabase.Instance;

    public static bool IsPackPending =>
        Shop.WeaponSpecialBoxPackCheck || Shop.RobeSpecialBoxPackCheck || Shop.RingSpecialBoxPackCheck;

    /// <summary>
    /// One text per taken slot, the name and then the amount, such as "name 8".
    /// </summary>
    public static string[] Lines => [.. Results.TakenSlots.Select(slot => $"{slot.NameText.Text} {slot.AmountText.Text}")];

    /// <summary>Enters a package of the test's own, and returns its id.</summary>
    public static int Package((int Type, int Id, double Min, double Max)[] items, params (int Id, int Rolls)[] packs)
    {
        // The list grows with each call, so each package gets a new id: with 20 entries the next
        // is 1020.
        var id = 1000 + Grants.OnGamePackageDataTableList.Count;
        // Without packs the pack lists hold a single 0 instead of being empty, whereas the item
        // lists may be empty.
        Grants.OnGamePackageDataTableList.Add(new PackageDataTable
        {
            Pack_Data_ID = id,
            Get_Item_Type = [.. items.Select(item => item.Type)],
            Get_Item_ID = [.. items.Select(item => item.Id)],
            Get_Item_Min_Count = [.. items.Select(item => item.Min)],
            Get_Item_Max_Count = [.. items.Select(item => item.Max)],
            Get_Pack_ID = [.. packs.Select(pack => pack.Id).DefaultIfEmpty(0)],
            Get_Pack_Min_Count = [.. packs.Select(pack => pack.Rolls).DefaultIfEmpty(0)],
        });
        return id;
    }

    /// <summary>
    /// Grants a package that holds no items, so nothing but the packs is rolled.
    /// </summary>
    public static void GrantPacks(params (int Id, int Rolls)[] packs) => Grants.OnGetPackageItem(Package([], packs), null);

    private static ShopComponent Row(SceneObject list, int id) =>
        list.AllInChildren<ShopComponent>().Single(row => row.ShopID == id);

    extension(GameDriver game)
    {
        public int EquipCopies => game.Store.EquipTableDataList.Sum(item => item.EquipCount);

        // Empty while no toast is shown, so a test can wait for an old message to go before it
        // expects a new one.
        public string Toast => game.Hub.ToastMessageUI.IsActive ? game.Hub.ToastMessageUIText.Text : "";

        public void OpenShop(string tab = "EquipGatchaButton")
        {
            // The button is not interactable while the shop is open, so a second call just changes
            // the tab.
            if (game.Hub.ShopObjButton.Interactable)
                game.Tap(game.Hub.ShopObjButton);
            game.Tap(tab);
        }

        public void TapDraw(int gachaId, bool tenfold)
        {
            game.OpenShop();
            var row = Row(Shop.EquipGatchaList, gachaId);
            game.Tap(tenfold ? row.ShopObjPrefabButton2 : row.ShopObjPrefabButton1);
        }

        // A refused purchase leaves the confirmation popup open, and the caller has to close it
        // before buying again.
        public void Buy(int shopId)
        {
            game.OpenShop("SpecialActiveButton");
            game.Tap(Row(Shop.SpecialActiveList, shopId).ShopObjPrefabButton1);
            game.Tap("ShopBuyPopupUIApplyButton");
        }

        /// <summary>Confirms popups until no more come; returns the title of each with the sum of its amounts.</summary>
        public List<string> SeeAllResults()
        {
            var seen = new List<string>();
            // The first wait gives a popup time to appear. The tap that confirms one popup runs
            // before the condition looks for the next, so an empty list means that none came.
            for (game.Wait(2.1); Results.GetItemUIImageBack.IsActive; game.Tap("GetItemUIButton"))
            {
                // The confirm button has to be there and the draw effect gone before the amounts
                // are read and the popup is tapped.
                game.WaitUntil(() => Results.GetItemUIButtonObj.IsActive && !Shop.GetItemUIGachaEffectObj.IsActive, 3);
                seen.Add($"{Results.GetItemUIText.Text} {Results.TakenSlots.Sum(slot => int.Parse(slot.AmountText.Text))}");
            }
            return seen;
        }
    }
}
