/*
 * Takes a purchase from the press on a row to the save. An open handler copies the row's look into
 * the shared buy popup and keeps the entry's id in _shopBuyPopupUIShopID; the apply button reads
 * the entry back by that id, checks it, takes the diamonds, delivers, saves and closes. The skin
 * info popup keeps its entry in the same field, so the two popups must not be open together.
 */
namespace ProjectSaltmarrow.Progression;

// Buffs and packages for diamonds, and the popup that asks before a purchase.
public sealed partial class ShopManager
{
    private const int PaidWithGoods = 2;
    private const int BuffEntry = 1, PackageEntry = 5;
    private const float FullToastWidth = 1250, FullToastHeight = 170;

    public SceneObject ShopBuyPopupUI = null!;
    public Label ShopBuyPopupUIText = null!;
    public Image ShopBuyPopupUIItemImage = null!;
    public Label ShopBuyPopupUIItemText = null!;
    public SceneObject ShopBuyPopupUIApplyButtonObj = null!;
    public Image ShopBuyPopupUIApplyButtonImage = null!;
    public Label ShopBuyPopupUIApplyButtonImageText = null!;

    /// <summary>The buy popup was opened from the skin list.</summary>
    public bool SkinBuyCheck;

    /// <summary>The entry whose buy popup or skin info is open; 0 for none.</summary>
    private int _shopBuyPopupUIShopID;

    /// <summary>The diamonds that the player lacks for the entry in the buy popup.</summary>
    public int MissingDiamonds =>
        _shopBuyPopupUIShopID == 0 ? 0 : Math.Max(0, Tables.Shop(_shopBuyPopupUIShopID).Cost - Store.Dia);

    public void ShopBuyPopupUIOpenButton()
    {
        var row = PressedRow<ShopComponent>();
        ShopBuyPopupUIText.Text = Tables.Text(Tables.Shop(row.ShopID).Desc);
        ShopBuyPopupUIApplyButtonImageText.Text = row.ShopObjPrefabButton1ImageText.Text;
        OpenBuyPopup(row.ShopID, row.ShopObjPrefabImage, row.ShopObjPrefabText, row.ShopObjPrefabButton1Image);
    }

    public void SkinBuyPopupUIOpenButton()
    {
        var row = PressedRow<SkinComponent>();
        // Makes CloseBuyPopup bring back the skin list, which is hidden in the next step.
        SkinBuyCheck = true;
        Hub.SkinPopupUI.Hide();
        ShopBuyPopupUIText.Text = "";
        OpenBuyPopup(row.ShopID, row.SkinObjPrefabImage, row.SkinObjPrefabText, row.SkinObjPrefabButton1Image);
    }

    public void ShopBuyPopupUICloseButton()
    {
        CloseBuyPopup();
        Sfx.Touch();
    }

    public void ShopBuyPopupUIApplyButton()
    {
        Sfx.Play(Sfx.Clips.Gacha_Chest_Open_Clip);
        var entry = Tables.Shop(_shopBuyPopupUIShopID);
        if (entry is { Cost_Type: PaidWithGoods, Cost_ID: (int)GoodsKind.Diamonds })
        {
            // A package is refused when CappedGoodsOf names goods for it. The test comes before
            // the payment, so nothing has to be given back, and the popup stays open with its
            // entry set.
            if (entry.Get_Item_Type == PackageEntry && OnGameDatabase.Instance.CappedGoodsOf(entry.Get_Item_ID) is { } full)
            {
                Hub.OnWarningUI(FullToastWidth, FullToastHeight, $"{full.Name} 보유 한도에 도달하여\n구매할 수 없습니다.");
                return;
            }
            // A cost of 500 with 300 in hand leaves 200 missing and stops the purchase; an equal
            // amount leaves 0 and passes, so the payment below cannot take more than the player
            // has.
            if (MissingDiamonds > 0)
            {
                Log.Info("다이아 부족");
                return;
            }
            Store.Dia -= entry.Cost;
            Deliver(entry);
        }
        QuestCounter.CountPurchase();
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
        // A buff is saved here, and so is the quest count of either; a failure tells the player in place of success.
        var isSaved = Store.IOSys.OnSaveData();
        CloseBuyPopup();
        if (isSaved)
            Hub.OnSuccessUI(600, 85, "상품 구매 완료!");
        Start(BackendManager.Instance.CoroOnlineSaveData());
    }

    /// <summary>
    /// The type decides how Get_Item_ID is read: as a package id for 5, as the id of a buff offer
    /// for 1.
    /// </summary>
    private static void Deliver(ShopTable entry)
    {
        if (entry.Get_Item_Type == PackageEntry)
            OnGameDatabase.Instance.OnGetPackageItem(entry.Get_Item_ID, null);
        else if (entry.Get_Item_Type == BuffEntry)
            BuffOffer.OfShopEntry(entry.Get_Item_ID)?.Grant(entry.Get_Item_ID);
    }

    private void AddSpecialRow(int shopId)
    {
        var entry = Tables.Shop(shopId);
        var row = AddRow(SpecialActiveList, shopId, entry.Name, entry.Icon, GoodsKind.Diamonds);
        // A special entry is sold one at a time, so the second button of the shared row template
        // is not needed.
        row.ShopObjPrefabButton2.Owner.Hide();
        row.ShopObjPrefabButton1Text.Text = "구매";
        row.ShopObjPrefabButton1ImageText.Text = $"{entry.Cost}";
        row.ShopObjPrefabButton1.Clicked = ShopBuyPopupUIOpenButton;
    }

    /// <summary>
    /// Copies what both kinds of row have in common; the callers set the description themselves.
    /// The apply button appears only for Cost_Type 2, so an entry with another cost type can be
    /// looked at but not bought here.
    /// </summary>
    private void OpenBuyPopup(int shopId, Image icon, Label title, Image costIcon)
    {
        _shopBuyPopupUIShopID = shopId;
        ShopBuyPopupUIApplyButtonObj.SetActive(Tables.Shop(shopId).Cost_Type == PaidWithGoods);
        ShopBuyPopupUIItemImage.Sprite = icon.Sprite;
        ShopBuyPopupUIItemText.Text = title.Text;
        ShopBuyPopupUIApplyButtonImage.Sprite = costIcon.Sprite;
        Hub.OpenPopup(ShopBuyPopupUI);
        Sfx.Touch();
    }

    private void CloseBuyPopup()
    {
        // From here on MissingDiamonds returns 0 without looking up an entry.
        _shopBuyPopupUIShopID = 0;
        ShopBuyPopupUIItemImage.Sprite = ShopBuyPopupUIApplyButtonImage.Sprite = Blank;
        ShopBuyPopupUIItemText.Text = ShopBuyPopupUIText.Text = ShopBuyPopupUIApplyButtonImageText.Text = "";
        Hub.ClosePopup(ShopBuyPopupUI);
        // The flag must be read before it is cleared below, or the skin list would stay hidden
        // after a skin's popup closes.
        if (SkinBuyCheck)
            Hub.OpenPopup(Hub.SkinPopupUI);
        SkinBuyCheck = false;
    }
}
