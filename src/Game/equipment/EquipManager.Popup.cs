/*
 * Fills one popup for the item that was clicked and keeps it in step with the actions taken in it.
 * EquipInfoButton and SpellBookInfoButton clear the old selection, store the new item with its
 * flags, draw the panels and open the popup. The action buttons work on that stored selection and
 * call the Show methods again after changing copies or levels. ShowEquipmentCopies,
 * ShowEquipmentLevel and ShowSpellBookProgress read the fields, so these must be set first.
 * EquipPopupUICloseButton drops the selection, saves and closes.
 */
namespace ProjectSaltmarrow.Equipment;

// The item popup. It shows either a piece of equipment or a spellbook.
public sealed partial class EquipManager
{
    private const string MergeCaption = "합성", MaxCaption = "Max";

    public SceneObject EquipPopupUI = null!;
    public Image EquipPopupUIEquipImageBack = null!, EquipPopupUIEquipImage = null!;
    public Label EquipPopupUIEquipText = null!, EquipPopupUIGradeText = null!, EquipPopupUIGradeStarText = null!;
    public Label EquipPopupUINameText = null!, EquipPopupUIStatus1Text = null!, EquipPopupUIStatus2Text = null!;

    // The stats one level higher, and what stands in their place at the highest level.
    public Label EquipPopupUIAfterEnchantText = null!;
    public Label EquipPopupUIAfterEnchantStatus1Text = null!, EquipPopupUIAfterEnchantStatus2Text = null!;
    public SceneObject EquipPopupUIMaxLevelObj = null!;

    // The merge panel of equipment: this item, an arrow and the next item, or a note that there is none.
    public SceneObject EquipPopupUICommonUpgradeObj = null!, EquipPopupUIEmojiText = null!, EquipPopupUINoUpgradeObj = null!;
    public Image EquipPopupUIBeforeUpgradeImageBack = null!, EquipPopupUIBeforeUpgradeEquipImage = null!;
    public Label EquipPopupUIBeforeUpgradeGradeText = null!, EquipPopupUIBeforeUpgradeGradeStarText = null!;
    public Image EquipPopupUIBeforeUpgradeGauge = null!, EquipPopupUIAfterUpgradeGauge = null!;
    public Label EquipPopupUIBeforeUpgradeGaugeText = null!, EquipPopupUIAfterUpgradeGaugeText = null!;
    public SceneObject EquipPopupUIAfterUpgradeImageBack = null!, EquipPopupUIAfterUpgradeGaugeBack = null!;
    public Image EquipPopupUIAfterUpgradeEquipImage = null!;
    public Label EquipPopupUIAfterUpgradeGradeText = null!, EquipPopupUIAfterUpgradeGradeStarText = null!;

    // The merge panel of a spellbook.
    public SceneObject EquipPopupUISpellBookUpgradeObj = null!;
    public Image EquipPopupUISpellBookUpgradeImageBack = null!, EquipPopupUISpellBookUpgradeEquipImage = null!;
    public Image EquipPopupUISpellBookUpgradeGauge = null!;
    public Label EquipPopupUISpellBookUpgradeGaugeText = null!;

    public SceneObject EquipPopupUICommonButtonObj = null!, EquipPopupUIEnchantButtonImageObj = null!;
    public Button EquipPopupUIEquipButtonComp = null!, EquipPopupUISellButtonComp = null!;
    public Button EquipPopupUIEnchantButtonComp = null!, EquipPopupUIUpgradeButtonComp = null!;
    public Label EquipPopupUISellButtonText = null!, EquipPopupUIEnchantButtonText = null!, EquipPopupUIUpgradeButtonText = null!;

    // The selection. What is not shown is a blank item, on which every action is refused.
    private EquipComponent _equipComponent = new();
    private SpellBookComponent _spellBookComponent = new();
    /// <summary>
    /// The first three choose which equipped id EquipPopupUIEquipButton writes. The last chooses
    /// between the two merge panels and the two merge methods.
    /// </summary>
    private bool _weaponEquipCheck, _robeEquipCheck, _ringEquipCheck, _spellBookCheck;
    /// <summary>
    /// ClearSelection leaves this id in place; with the three slot flags false, the equip button
    /// does not store it.
    /// </summary>
    private int _getEquipID;
    /// <summary>
    /// Taken from the item when it is selected. The enchant price depends on the level, so
    /// UseEquipEnchantButton reads it again after raising the level.
    /// </summary>
    private double _sellEquipPrice, _enchantEquipPrice;

    /// <summary>
    /// Gold equal to the price is enough. This decides both whether the button is enabled and
    /// whether the action runs, so the two cannot disagree.
    /// </summary>
    private bool CanEnchant => !_equipComponent.IsAtMaxLevel && Store.Gold >= _enchantEquipPrice;

    /// <summary>
    /// Must run from a click on a button whose object carries an EquipComponent. The item, flags
    /// and prices are stored before anything is drawn, because the drawing methods read them.
    /// </summary>
    public void EquipInfoButton()
    {
        ClearSelection();
        var item = _equipComponent = Button.Selected!.Get<EquipComponent>();
        _weaponEquipCheck = item.Equip_Type == EquipType.Weapon;
        _robeEquipCheck = item.Equip_Type == EquipType.Robe;
        _ringEquipCheck = item.Equip_Type == EquipType.Ring;
        _getEquipID = item.Equip_ID;
        (_sellEquipPrice, _enchantEquipPrice) = (item.Equip_Sell_Item_Count[0], item.EnchantPrice);

        ShowEquipment(item, EquipPopupUIEquipImageBack, EquipPopupUIEquipImage, EquipPopupUIGradeText, EquipPopupUIGradeStarText);
        ShowMergePanel(item);
        ShowEquipmentCopies();
        ShowEquipmentLevel();
        EquipPopupUISellButtonText.Text = PricedCaption(_sellEquipPrice, "판매");
        EquipPopupUIUpgradeButtonText.Text = MergeCaption;
        // Wear shows the marker on the items in use, so an active marker means there is nothing
        // left to equip.
        EquipPopupUIEquipButtonComp.Interactable = !item.EquippedMarker.IsActive;
        EquipPopupUIEnchantButtonComp.Interactable = CanEnchant;
        OpenPopup(item);
    }

    /// <summary>
    /// Clearing first also resets the slot flags and prices of equipment viewed earlier. The
    /// spellbook flag has to be set before OpenPopup, which uses it to choose the panels.
    /// </summary>
    public void SpellBookInfoButton()
    {
        ClearSelection();
        var book = _spellBookComponent = Button.Selected!.Get<SpellBookComponent>();
        _spellBookCheck = true;

        EquipPopupUIEquipImage.Sprite = EquipPopupUISpellBookUpgradeEquipImage.Sprite = book.EquipImage.Sprite;
        EquipPopupUIEquipImageBack.Sprite = EquipPopupUISpellBookUpgradeImageBack.Sprite = book.EquipImageBack.Sprite;
        EquipPopupUIGradeText.Text = EquipPopupUIGradeStarText.Text = "";
        ShowSpellBookProgress();
        OpenPopup(book);
    }

    /// <summary>Sales, levels and merges reach the save files here.</summary>
    public void EquipPopupUICloseButton()
    {
        // A hold can outlast the popup. Once the selection is blank, its next step no longer
        // reaches the item that was shown.
        ClearSelection();
        SaveItemsAndGoods();
        GameSceneManager.Instance.ClosePopup(EquipPopupUI);
        Sfx.Touch();
    }

    /// <summary>The blanks leave room for the coin.</summary>
    private static string PricedCaption(double gold, string action) => $"  {CNLClass.ToCurrentString(gold)}\n{action}";

    /// <summary>
    /// Copies the icon from the item's own display and leaves frame, letter and stars to
    /// GradeDisplay. The popup's heading and both sides of the merge panel share it.
    /// </summary>
    private static void ShowEquipment(EquipComponent item, Image frame, Image icon, Label letter, Label stars)
    {
        icon.Sprite = item.EquipImage.Sprite;
        GradeDisplay.Show(item.EquipGrade, item.EquipGradeStar, frame, letter, stars);
    }

    private void ClearSelection()
    {
        (_equipComponent, _spellBookComponent) = (new(), new());
        // With the spellbook flag false, an upgrade goes to MergeEquipment and meets the blank
        // equipment item.
        _weaponEquipCheck = _robeEquipCheck = _ringEquipCheck = _spellBookCheck = false;
        _sellEquipPrice = _enchantEquipPrice = 0;
    }

    private void OpenPopup(CollectionItem item)
    {
        EquipPopupUINameText.Text = item.Owner.Name;
        EquipPopupUICommonUpgradeObj.SetActive(!_spellBookCheck);
        EquipPopupUICommonButtonObj.SetActive(!_spellBookCheck);
        EquipPopupUISpellBookUpgradeObj.SetActive(_spellBookCheck);
        GameSceneManager.Instance.OpenPopup(EquipPopupUI);
        Sfx.Touch();
    }

    /// <summary>
    /// Draws what stays the same while the popup is open: the pictures, the grades and whether a
    /// next item exists. The gauges change with sales and merges, so ShowEquipmentCopies draws
    /// them.
    /// </summary>
    private void ShowMergePanel(EquipComponent item)
    {
        ShowEquipment(item, EquipPopupUIBeforeUpgradeImageBack, EquipPopupUIBeforeUpgradeEquipImage,
            EquipPopupUIBeforeUpgradeGradeText, EquipPopupUIBeforeUpgradeGradeStarText);
        var next = Collection.MergeResultOf(item);
        EquipPopupUIEmojiText.SetActive(next is not null);
        EquipPopupUIAfterUpgradeImageBack.SetActive(next is not null);
        EquipPopupUIAfterUpgradeGaugeBack.SetActive(next is not null);
        EquipPopupUINoUpgradeObj.SetActive(next is null);
        if (next is null)
            return;
        ShowEquipment(next, EquipPopupUIAfterUpgradeImageBack.Get<Image>(), EquipPopupUIAfterUpgradeEquipImage,
            EquipPopupUIAfterUpgradeGradeText, EquipPopupUIAfterUpgradeGradeStarText);
    }

    /// <summary>
    /// Runs on opening and after a sale or merge. A merge lowers this item's copies and adds one to
    /// the next item, so both gauges are redrawn.
    /// </summary>
    private void ShowEquipmentCopies()
    {
        var item = _equipComponent;
        var next = Collection.MergeResultOf(item);
        item.ShowCopies(EquipPopupUIBeforeUpgradeGauge, EquipPopupUIBeforeUpgradeGaugeText);
        next?.ShowCopies(EquipPopupUIAfterUpgradeGauge, EquipPopupUIAfterUpgradeGaugeText);
        EquipPopupUISellButtonComp.Interactable = item.Copies > 0;
        // The same two conditions as in MergeEquipment: enough copies, and an item to merge into.
        EquipPopupUIUpgradeButtonComp.Interactable = next is not null && item.HasCopiesToMerge;
    }

    /// <summary>
    /// Shows the stored enchant price, so after a level is gained the price must be renewed before
    /// this call.
    /// </summary>
    private void ShowEquipmentLevel()
    {
        var item = _equipComponent;
        ShowStats(item, "강화 시 장비 능력치");
        EquipPopupUIEnchantButtonText.Text = item.IsAtMaxLevel ? MaxCaption : PricedCaption(_enchantEquipPrice, "강화");
        EquipPopupUIEnchantButtonImageObj.SetActive(!item.IsAtMaxLevel);
    }

    /// <summary>
    /// A merge spends copies and raises the level together, so stats, gauge and button are all
    /// refreshed. If a merge costs 5 copies, a book with 7 keeps 2 and gains one level.
    /// </summary>
    private void ShowSpellBookProgress()
    {
        var book = _spellBookComponent;
        ShowStats(book, "합성 시 장비 능력치");
        book.ShowCopies(EquipPopupUISpellBookUpgradeGauge, EquipPopupUISpellBookUpgradeGaugeText);
        EquipPopupUIUpgradeButtonText.Text = book.IsAtMaxLevel ? MaxCaption : MergeCaption;
        EquipPopupUIUpgradeButtonComp.Interactable = book.CanMerge;
    }

    private void ShowStats(CollectionItem item, string nextLevelHeading)
    {
        // An item at level 4 shows its stats for 4 and, beside them, for 5. At the highest level
        // there is no next value, so the line is blank and the maximum note appears instead.
        string NextLine(int stat) => item.IsAtMaxLevel ? "" : StatText.Line(item, stat, item.Level + 1);
        EquipPopupUIEquipText.Text = item.LevelText;
        EquipPopupUIStatus1Text.Text = StatText.Line(item, 0, item.Level);
        EquipPopupUIStatus2Text.Text = StatText.Line(item, 1, item.Level);
        EquipPopupUIAfterEnchantText.Text = item.IsAtMaxLevel ? "" : nextLevelHeading;
        EquipPopupUIAfterEnchantStatus1Text.Text = NextLine(0);
        EquipPopupUIAfterEnchantStatus2Text.Text = NextLine(1);
        EquipPopupUIMaxLevelObj.SetActive(item.IsAtMaxLevel);
    }
}
