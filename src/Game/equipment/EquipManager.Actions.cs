namespace ProjectSaltmarrow.Equipment;

// The popup's buttons. A hold goes on after its button was switched off, so each action checks its own conditions.
public sealed partial class EquipManager : ILateUpdate
{
    private static readonly Vector2 GainJolt = new(1.12f, 1.12f);

    private bool _isEquipSellCheck, _isEquipEnchantCheck, _isEquipUpgradeCheck;
    private float _equipButtonPressTime, _equipApplyTime;

    public void EquipPopupUIEquipButton()
    {
        if (_weaponEquipCheck)
            Store.WizardWeaponEquipID = _getEquipID;
        else if (_robeEquipCheck)
            Store.WizardRobeEquipID = _getEquipID;
        else if (_ringEquipCheck)
            Store.WizardRingEquipID = _getEquipID;
        EquipPopupUIEquipButtonComp.Interactable = false;
        ApplyBonuses();
        SaveItemsAndGoods();
        Celebrate(EquipPopupUIEquipImageBack.Owner, Sfx.Clips.Equip_Equip_Clip);
    }

    public void UseEquipSellButtonDown() => _isEquipSellCheck = true;

    public void UseEquipEnchantButtonDown() => _isEquipEnchantCheck = true;

    public void UseEquipUpgradeButtonDown() => _isEquipUpgradeCheck = true;

    /// <summary>The release acts once more, so a tap is exactly one action.</summary>
    public void UseEquipButtonUp()
    {
        var action = HeldAction();
        _isEquipSellCheck = _isEquipEnchantCheck = _isEquipUpgradeCheck = false;
        _equipButtonPressTime = _equipApplyTime = 0;
        action();
    }

    public void LateUpdate()
    {
        if (_isEquipSellCheck || _isEquipEnchantCheck || _isEquipUpgradeCheck)
            OnEquip();
        // Sales in the popup and the battle behind it pay gold while it is open.
        if (EquipPopupUI.IsActive && !_spellBookCheck)
            EquipPopupUIEnchantButtonComp.Interactable = CanEnchant;
    }

    /// <summary>One step of a hold.</summary>
    public void OnEquip()
    {
        if (HoldRepeat.Advance(ref _equipButtonPressTime, ref _equipApplyTime))
            HeldAction()();
    }

    /// <summary>Sells one copy. The item stays owned, and equipped, when its last copy goes.</summary>
    public void UseEquipSellButton()
    {
        var item = _equipComponent;
        if (item.Copies <= 0)
            return;
        item.Copies--;
        Store.Gold += _sellEquipPrice;
        ShowEquipmentCopies();
        QuestCounter.CountEquipSale(item.EquipGroup);
        OnUpdateEquipInventory(item.Equip_ID, item.EquipTableData);
        MarkUnsaved();
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
    }

    public void UseEquipEnchantButton()
    {
        if (!CanEnchant)
            return;
        var item = _equipComponent;
        Store.Gold -= _enchantEquipPrice;
        item.Level++;
        _enchantEquipPrice = item.EnchantPrice;
        OnUpdateEquipInventory(item.Equip_ID, item.EquipTableData);
        MarkUnsaved();
        ApplyBonuses();
        ShowEquipmentLevel();
        EquipPopupUIEnchantButtonComp.Interactable = CanEnchant;
        QuestCounter.CountEquipLevelUp(item.EquipGroup);
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
        Celebrate(EquipPopupUIEquipImageBack.Owner, Sfx.Clips.Enchant_Clip);
    }

    public void UseEquipUpgradeButton()
    {
        if (!(_spellBookCheck ? MergeSpellBook() : MergeEquipment()))
            return;
        OnUpdateEquipInventory();
        MarkUnsaved();
        ApplyBonuses();
        var result = _spellBookCheck ? EquipPopupUISpellBookUpgradeImageBack.Owner : EquipPopupUIAfterUpgradeImageBack;
        Celebrate(result, Sfx.Clips.Enchant_Clip);
    }

    /// <summary>
    /// The popup saves when it closes or equips; until then any other save takes its goods and items with it, so that
    /// no save holds one without the other.
    /// </summary>
    private static void MarkUnsaved() => Store.IOSys.MarkChanged(SaveFiles.Main, SaveFiles.Equip);

    private static void Celebrate(SceneObject frame, AudioClip? sound)
    {
        frame.Punch(GainJolt);
        Sfx.Play(sound);
    }

    private Action HeldAction() =>
        _isEquipSellCheck ? UseEquipSellButton : _isEquipEnchantCheck ? UseEquipEnchantButton : UseEquipUpgradeButton;

    private bool MergeSpellBook()
    {
        var book = _spellBookComponent;
        if (!book.CanMerge)
            return false;
        book.Copies -= book.EquipUpgradeCount;
        book.Level++;
        ShowSpellBookProgress();
        QuestCounter.CountSpellBookMerge(book.EquipGroup);
        return true;
    }

    private bool MergeEquipment()
    {
        var item = _equipComponent;
        if (!item.HasCopiesToMerge || Collection.MergeResultOf(item) is not { } next)
            return false;
        item.Copies -= item.EquipUpgradeCount;
        next.AddCopies(1);
        ShowEquipmentCopies();
        return true;
    }
}
