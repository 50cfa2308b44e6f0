/*
 * Builds the skin list and handles wearing, info and the coupon's unlock. A row's ShopID leads
 * through SkinOffer to the skin's number, so shop id 22 is skin number 2. The save's
 * WizardSkinEquipID holds the number that is worn, 0 for none, and IsWorn compares the two.
 * SkinEquipButtonTextList keeps the wear label of each row, so that a change can reset them
 * together.
 */
using System.Globalization;

namespace ProjectSaltmarrow.Progression;

// The wizard's skins. Three belong to every player, the fourth comes with a coupon; one is worn at a time.
public sealed partial class ShopManager
{
    private const string PutOn = "장착", TakeOff = "해제";

    public SceneObject SkinInfoPopupUI = null!;
    public Image SkinInfoPopupUIItemImage = null!;
    public Label SkinInfoPopupUIItemText = null!, SkinInfoPopupUIStatText = null!;
    public readonly List<Label> SkinEquipButtonTextList = [];

    /// <summary>The row of the coupon's skin, if the list has one.</summary>
    public SceneObject? WizardSkin1Prefab;

    /// <summary>
    /// The save flag is enough while the row is not built: MakeCouponRow reads it when it makes the
    /// row.
    /// </summary>
    public void UnlockCouponSkin()
    {
        Store.WizardSkin1GetCheck = true;
        WizardSkin1Prefab?.Get<SkinComponent>().ShowOwned(true);
    }

    /// <summary>Puts the row's skin on, or takes it off if it is worn.</summary>
    public void ChangeSkinButton()
    {
        var row = PressedRow<SkinComponent>();
        // At most one skin is worn, so all labels go back first and only a newly worn row gets
        // TakeOff. When a skin is taken off, they all stay at PutOn.
        SkinEquipButtonTextList.ForEach(label => label.Text = PutOn);
        if (row.IsWorn)
        {
            if (row.ShopID == SkinOffer.FirstShopId)
                WizardLook.Skeleton.ClearTrack();
            WizardLook.Skeleton.SetSkin(WizardLook.Plain);
            Store.WizardSkinEquipID = 0;
        }
        else if (SkinOffer.Of(row.ShopID) is { } skin)
        {
            WizardLook.Skeleton.SetSkin(WizardLook.SkinName(skin.Number)!);
            Store.WizardSkinEquipID = skin.Number;
            row.SkinObjPrefabButton2Text.Text = TakeOff;
        }
        Start(WizardSystem.WizardEnt.CoroOnUpdateWizardStatus());
    }

    public void SkinInfoButton()
    {
        var row = PressedRow<SkinComponent>();
        Hub.SkinPopupUI.Hide();
        SkinInfoPopupUI.Show();
        _shopBuyPopupUIShopID = row.ShopID;
        SkinInfoPopupUIItemImage.Sprite = row.SkinObjPrefabImage.Sprite;
        SkinInfoPopupUIItemText.Text = row.SkinObjPrefabText.Text;
        Sfx.Touch();
        if (SkinOffer.Of(row.ShopID) is { } skin)
            SkinInfoPopupUIStatText.Text = skin.DescribeBonuses();
    }

    public void SkinInfoPopupUICloseButton()
    {
        // The field is shared with the buy popup; 0 tells MissingDiamonds that no entry is open.
        _shopBuyPopupUIShopID = 0;
        SkinInfoPopupUIItemImage.Sprite = Blank;
        SkinInfoPopupUIItemText.Text = "";
        SkinInfoPopupUI.Hide();
        Hub.SkinPopupUI.Show();
    }

    private void AddSkinRow(int shopId)
    {
        var entry = Tables.Shop(shopId);
        var row = Resources.Instantiate(SkinTemplate, SkinPopupUIList).Get<SkinComponent>();
        row.ShopID = shopId;
        row.SkinObjPrefabText.Text = Tables.Text(entry.Name);
        row.SkinObjPrefabImage.Sprite = IconNamed(entry.Icon);
        // 1500 becomes 1,500, and a cost of 0 becomes an empty text, as # writes no lone zero.
        row.SkinObjPrefabButton1Text.Text = entry.Cost.ToString("#,###", CultureInfo.InvariantCulture);
        row.SkinObjPrefabButton1.Clicked = SkinBuyPopupUIOpenButton;
        row.SkinObjPrefabButton2.Clicked = ChangeSkinButton;
        row.SkinObjPrefabInfoButton.Clicked = SkinInfoButton;
        // IsWorn works from ShopID, which therefore has to be set before this.
        row.SkinObjPrefabButton2Text.Text = row.IsWorn ? TakeOff : PutOn;
        SkinEquipButtonTextList.Add(row.SkinObjPrefabButton2Text);

        // The coupon's id has to be tested first: SkinOffer.Of(25) finds a skin too, so the other
        // branch would show it as owned without the coupon.
        if (shopId == SkinOffer.CouponShopId)
            MakeCouponRow(row);
        else if (SkinOffer.Of(shopId) is not null)
            row.ShowOwned(true);
    }

    private void MakeCouponRow(SkinComponent row)
    {
        WizardSkin1Prefab = row.Owner;
        (row.SkinObjPrefabButton1.Clicked, row.SkinObjPrefabButton1.Interactable) = (null, false);
        row.SkinObjPrefabButton1Text.Text = "사전 예약 스킨";
        row.SkinObjPrefabButton1Image.Sprite = Blank;
        row.ShowOwned(Store.WizardSkin1GetCheck);
    }
}
