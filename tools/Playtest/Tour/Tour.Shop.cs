/*
 * Photographs the shop, the skins and a regression in one continuous game, then two results called
 * up directly. `Shop` hands its game to `ShopSpecials`, `Skins` and `Regression` in turn, so each
 * must leave the next one's buttons within reach. Balances needed for a single picture are written
 * straight into the store and put back afterwards. The screen does not follow such writes by
 * itself, so the refresh calls come after both the change and the return.
 */
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Progression;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Playtest;

internal sealed partial class Tour
{
    private const int TenTicketsShopId = 8;

    private void Shop()
    {
        // Funds are kept low on purpose: 180 diamonds leave the first special too dear to buy.
        using var game = NewGame(store => (store.Stage, store.Dia, store.EquipTicket) = (263, 180, 17));
        game.Tap("ShopObjButton");
        Shot(game, "draws");
        game.Tap("ShopObjPrefabButton2");
        // The chest is caught 1.1, 2.2 and 3.7 s after the tap.
        Shot(game, "chest", after: 1.1);
        Shot(game, "chest-open", after: 1.1);
        Shot(game, "draw-result", after: 1.5);
        game.Tap("GetItemUIButton");
        Shot(game, "draws-few-tickets");
        // Kept aside while both balances stand at 2,147,483,647, the longest number an `int` can
        // hold, to show whether the labels still fit.
        var (tickets, diamonds) = (game.Store.EquipTicket, game.Store.Dia);
        (game.Store.EquipTicket, game.Store.Dia) = (int.MaxValue, int.MaxValue);
        ShopManager.Instance.ShowTickets();
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
        Shot(game, "draws-most-tickets");
        (game.Store.EquipTicket, game.Store.Dia) = (tickets, diamonds);
        ShopManager.Instance.ShowTickets();
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
        ShopSpecials(game);
        Skins(game);
        Regression(game);

        // Granted directly, without a purchase, to show the result popup by itself.
        OnGameDatabase.Instance.OnGetRewardItem(9, GrantTag.Popup, 300);
        Shot(game, "goods-result");
        ShopManager.Instance.OnEquipSpecialBoxUse(_gachaID: 6, _count: 5000);
        Shot(game, "long-result", after: 4.5);
    }

    private void ShopSpecials(GameDriver game)
    {
        var rows = ShopManager.Instance.SpecialActiveList.Children;
        game.Tap("SpecialActiveButton");
        Shot(game, "specials");
        game.Tap("ShopObjPrefabButton1", within: rows[0]);
        Shot(game, "buy-too-dear");
        game.Tap("ShopBuyPopupUICloseButton");
        // Opens the last special only to picture its popup; nothing is bought.
        game.Tap("ShopObjPrefabButton1", within: rows[^1]);
        Shot(game, "buy");
        game.Tap("ShopBuyPopupUICloseButton");
        // Tickets at their cap with 1000 diamonds in hand, so that the cap and not the price
        // decides what the purchase shows.
        var (tickets, diamonds) = (game.Store.EquipTicket, game.Store.Dia);
        (game.Store.EquipTicket, game.Store.Dia) = (SetDesignDatabase.Instance.TicketCap, 1000);
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
        // `Single` throws unless exactly one row sells this id, so a changed shop table stops the
        // tour here.
        game.Tap("ShopObjPrefabButton1", within: rows.Single(row => row.Get<ShopComponent>().ShopID == TenTicketsShopId));
        game.Tap("ShopBuyPopupUIApplyButton");
        Shot(game, "buy-tickets-at-cap");
        game.Tap("ShopBuyPopupUICloseButton");
        (game.Store.EquipTicket, game.Store.Dia) = (tickets, diamonds);
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
        ShopManager.Instance.ShowAutoMergeOffer();
        Shot(game, "auto-merge-offer");
    }

    private void Skins(GameDriver game)
    {
        game.Tap("SkinButton");
        game.Tap("SkinObjPrefabButton2");
        Shot(game, "skins");
        game.Tap("SkinObjPrefabInfoButton");
        Shot(game, "skin-info");
        game.Tap("SkinInfoPopupUICloseButton");
        game.Tap("SkinCloseButton");
    }

    /// <summary>
    /// Applies the regression for real, so the game stays regressed for whatever `Shop` does
    /// afterwards.
    /// </summary>
    private void Regression(GameDriver game)
    {
        game.Tap("RebirthButton");
        Shot(game, "regression");
        game.Tap("RebirthPopupUIApplyButton");
        Shot(game, "regression-result", after: 1.6);
        game.Tap("GetItemUIButton");
    }
}
