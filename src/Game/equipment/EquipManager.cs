namespace ProjectSaltmarrow.Equipment;

/// <summary>The equipment screen: it builds the collection's four lists and keeps the saved records in step with them.</summary>
public sealed partial class EquipManager : Singleton<EquipManager>
{
    public const string EquipTemplate = "Equip/Prefab/EquipObjPrefab", SpellBookTemplate = "Equip/Prefab/SpellBookObjPrefab";

    public EquipSystem EquipSys = null!;

    public SceneObject WeaponEquipListViewRectTr = null!, WeaponEquipContentRectTr = null!, WeaponEquipList = null!;
    public SceneObject RobeEquipListViewRectTr = null!, RobeEquipContentRectTr = null!, RobeEquipList = null!;
    public SceneObject RingEquipListViewRectTr = null!, RingEquipContentRectTr = null!, RingEquipList = null!;
    public SceneObject SpellBookEquipListViewRectTr = null!, SpellBookEquipContentRectTr = null!, SpellBookEquipList = null!;
    public Image WeaponEquipButtonImage = null!, RobeEquipButtonImage = null!, RingEquipButtonImage = null!;
    public Image SpellBookEquipButtonImage = null!;

    private static IOManager Store => IOManager.Instance;

    private static EquipEntity Collection => EquipSystem.EquipEnt;

    public void SetEquipDBUI()
    {
        var tables = SetDesignDatabase.Instance;
        foreach (var (position, row) in tables.EquipTableList.Index())
        {
            if (ListOf(row.Equip_Type) is var (list, icons))
                AddCard<EquipComponent>(EquipTemplate, list, EquipInfoButton).Bind(row, position, icons);
        }
        foreach (var (position, row) in tables.SpellBookTableList.Index())
            AddCard<SpellBookComponent>(SpellBookTemplate, SpellBookEquipList, SpellBookInfoButton).Bind(row, position);
    }

    public void ShowFirstPage() => ShowPage(WeaponEquipButtonImage.Owner.Name);

    public void ChangeEquipButton()
    {
        ShowPage(Button.Selected?.Name);
        Sfx.Touch();
    }

    /// <summary>
    /// Copies one piece of equipment's own record into the saved list and redraws its card; with id 0, every item's and
    /// spellbook's. It writes no file.
    /// </summary>
    public void OnUpdateEquipInventory(int _equipID = 0, EquipTableData? _equipTableData = null)
    {
        if (_equipID != 0 && _equipTableData is not null)
        {
            EquipComponent.CopyProgress(_equipTableData, Store.EquipTableDataList[_equipID - 1]);
            Array.Find(Collection.EquipComp, item => item.EquipTableData == _equipTableData)?.Redraw();
            return;
        }
        foreach (var item in Collection.EquipComp)
            OnUpdateEquipInventory(item.Equip_ID, item.EquipTableData);
        foreach (var book in Collection.SpellBookComp)
        {
            book.WriteBack();
            book.Redraw();
        }
    }

    /// <summary>What follows a grant of items: the cards, the wizard and the save files are brought up to date.</summary>
    public void CommitItemChanges()
    {
        ApplyItemChanges();
        SaveItemsAndGoods();
    }

    /// <summary>Brings the cards and the wizard up to date after a grant of items, and leaves the saving to the caller.</summary>
    public void ApplyItemChanges()
    {
        OnUpdateEquipInventory();
        ApplyBonuses();
    }

    protected override void OnEnabled()
    {
        EquipSys = Owner.GetInChildren<EquipSystem>();
        SetEquipDBUI();
    }

    protected override void OnFirstFrame()
    {
        EquipSys.SetEquipConfig();
        ApplyBonuses();
        ShowFirstPage();
    }

    /// <summary>Items are paid for in goods, and goods in items, so the two files are saved as one.</summary>
    private static void SaveItemsAndGoods() => Store.IOSys.SaveTogether(SaveFiles.Main, SaveFiles.Equip);

    private static T AddCard<T>(string template, SceneObject list, Action clicked) where T : CollectionItem
    {
        var card = Resources.Instantiate(template, list);
        card.Get<Button>().Clicked = clicked;
        return card.Get<T>();
    }

    private (SceneObject List, Sprite?[] Icons)? ListOf(int equipType) => equipType switch
    {
        EquipType.Weapon => (WeaponEquipList, SpriteManager.Instance.WeaponSprite),
        EquipType.Robe => (RobeEquipList, SpriteManager.Instance.RobeSprite),
        EquipType.Ring => (RingEquipList, SpriteManager.Instance.RingSprite),
        _ => null,
    };

    private void ShowPage(string? tabName) => TabPage.Show(tabName,
        new(WeaponEquipButtonImage, WeaponEquipListViewRectTr, WeaponEquipContentRectTr),
        new(RobeEquipButtonImage, RobeEquipListViewRectTr, RobeEquipContentRectTr),
        new(RingEquipButtonImage, RingEquipListViewRectTr, RingEquipContentRectTr),
        new(SpellBookEquipButtonImage, SpellBookEquipListViewRectTr, SpellBookEquipContentRectTr));
}
