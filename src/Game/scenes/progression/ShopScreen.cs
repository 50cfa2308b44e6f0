/*
 * Builds the shop's panel and its purchase popup, and hands their parts to ShopManager, which
 * reacts to the clicks. Add first registers ShopRow.Build as the row template, then fills the
 * manager's fields while the arguments of the layout calls are evaluated, so the layout and the
 * wiring are one step. The popup's price button and its Purse line both follow
 * shop.MissingDiamonds, which keeps the greyed button and the stated shortfall in agreement.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The shop's tab: three ticket draws on one page, buffs and packages for diamonds on the other.</summary>
internal static class ShopScreen
{
    public static void Add(GameLayers layers, ShopManager shop)
    {
        Runtime.Current.AddTemplate(ShopManager.RowTemplate, ShopRow.Build);
        layers.Managers.With(Logic(shop, new ShopSystem()));
        // Both tabs call the same ChangeShopButton. The content fields are set through out
        // parameters in here, so the two lists can be copied from them only after this statement.
        layers.Hub.ShopObj = layers.AddPanel("ShopObj", TabbedLists.Build(
            [
                shop.EquipGatchaButtonImage = Tab("EquipGatchaButton", "장비 뽑기", shop.ChangeShopButton, 660),
                shop.SpecialActiveButtonImage = Tab("SpecialActiveButton", "특별 상품", shop.ChangeShopButton, 660),
            ],
            [
                shop.GetEquipTicketUI = Tickets(shop).At(0, 600),
                shop.EquipGatchaListViewRectTr = ScrollList("EquipGatchaListView", TabbedLists.ListWidth, 1200,
                    out shop.EquipGatchaContentRectTr, ShopRow.BannerPitch).At(0, -58),
                shop.SpecialActiveListViewRectTr = ScrollList("SpecialActiveListView",
                    TabbedLists.ListWidth, TabbedLists.ListHeight, out shop.SpecialActiveContentRectTr, ShopRow.EntryPitch),
            ]));
        (shop.EquipGatchaList, shop.SpecialActiveList) = (shop.EquipGatchaContentRectTr, shop.SpecialActiveContentRectTr);
        layers.Popups.With(shop.ShopBuyPopupUI = BuyPopup(shop));
    }

    /// <summary>The count has room for the largest one, in ten digits.</summary>
    private static SceneObject Tickets(ShopManager shop) => Group("GetEquipTicketUI",
        Text("티켓은 퀘스트와 선물로 모을 수 있습니다.", 660, 60, SmallText).Tinted(Palette.Lilac).Aligned(Anchor.Left).At(-315, 0),
        Picture("UI/Pill", 640, 88).At(340, 0).With(
            Icon("ITEM_TICKET_EQUIP", 112).At(-265, 0),
            Text("보유 티켓", 180, 60, SmallText).Tinted(Palette.Lilac).Aligned(Anchor.Left).At(-118, 0),
            shop.GetEquipTicketText = Text("0", 300, 70, size: 52).Aligned(Anchor.Right).At(140, 0)));

    private static SceneObject BuyPopup(ShopManager shop)
    {
        // The button is made ahead of the popup because its caption, click and greying need the
        // parts that Make returns; the popup then only places it.
        var buy = PriceButton.Make("ShopBuyPopupUIApplyButton", Orange, 460,
            out var caption, out shop.ShopBuyPopupUIApplyButtonImage, out shop.ShopBuyPopupUIApplyButtonImageText);
        (caption.Text, buy.Clicked) = ("구매하기", shop.ShopBuyPopupUIApplyButton);
        buy.GreyUnless(shop.ShopBuyPopupUIApplyButtonImageText, () => shop.MissingDiamonds == 0);
        return Popup("ShopBuyPopupUI", "상품 구매", 1100, 1240,
                Picture("UI/Glow", 580, 580).Tinted(Palette.Gold with { A = 0.55f }).At(0, 330),
                shop.ShopBuyPopupUIItemImage = Picture(null, 360, 360).At(0, 330),
                shop.ShopBuyPopupUIItemText = Text("", 980, 90, size: 60).Tinted(Palette.Gold).At(0, 85),
                Picture("UI/Inset", 960, 250).At(0, -105).With(shop.ShopBuyPopupUIText = Text("", 900, 220)),
                Purse(shop).At(0, -295),
                shop.ShopBuyPopupUIApplyButtonObj = buy.At(0, -460).Owner)
            .Closable("ShopBuyPopupUICloseButton", shop.ShopBuyPopupUICloseButton);
    }

    /// <summary>The diamonds that the player has, and how many more the entry needs.</summary>
    private static Label Purse(ShopManager shop)
    {
        var purse = Text("", 960, 64, size: 42);
        // No purse holds -1, so the first comparison fails and the line is written even for a
        // player with 0 diamonds and nothing missing.
        var shown = (Held: -1, Missing: 0);
        return purse.Carrying(new Dresser
        {
            Always = () =>
            {
                // The pair is compared by position with the one last written, so the text is built
                // again only when the purse or the shortfall changes.
                var now = (IOManager.Instance.Dia, shop.MissingDiamonds);
                if (now == shown)
                    return;
                // This has to come before the text and the colour, which read shown and not now.
                // With 120 held and 80 missing the line gives both numbers in the TooDear colour;
                // with 0 missing it gives the 120 alone in lilac.
                shown = now;
                purse.Text = $"보유 다이아 {shown.Held}개" + (shown.Missing > 0 ? $" ({shown.Missing}개 부족)" : "");
                purse.Color = shown.Missing > 0 ? PriceButton.TooDear : Palette.Lilac;
            },
        });
    }
}
