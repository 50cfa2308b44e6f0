/*
 * Builds the shop from the design tables and switches its tabs. Enabling the object runs
 * SetShopDBUI, which sends each shop id to the row builder for its list type; the first frame then
 * fills the ticket label and opens the draw tab. Handlers learn what was pressed from
 * Button.Selected, through PressedRow for a row and by object name for a tab.
 */
namespace ProjectSaltmarrow.Progression;

/// <summary>The shop: its tab of ticket draws, its tab of things for diamonds, and the skin list.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    public const string RowTemplate = "Shop/Prefab/ShopObjPrefab";
    public const string SkinTemplate = "Shop/Prefab/SkinObjPrefab";

    private const int DrawListType = 1, SkinListType = 2, SpecialListType = 3;

    /// <summary>How far the special list is scrolled to show the auto-merge entries, in canvas units.</summary>
    private const float AutoMergeOffset = 800;

    public ShopSystem ShopSys = null!;
    public SceneObject EquipGatchaListViewRectTr = null!, SpecialActiveListViewRectTr = null!;
    public SceneObject EquipGatchaContentRectTr = null!, SpecialActiveContentRectTr = null!;
    public Image EquipGatchaButtonImage = null!, SpecialActiveButtonImage = null!;
    public Label GetEquipTicketText = null!;
    public SceneObject GetEquipTicketUI = null!;

    /// <summary>The parents of the rows.</summary>
    public SceneObject EquipGatchaList = null!, SkinPopupUIList = null!, SpecialActiveList = null!;

    private static IOManager Store => IOManager.Instance;

    private static GameSceneManager Hub => GameSceneManager.Instance;

    private static SetDesignDatabase Tables => SetDesignDatabase.Instance;

    private static Sprite? Blank => SpriteManager.Instance.EmptySprite[0];

    /// <summary>Builds the three lists and loads the draw tables.</summary>
    public void SetShopDBUI()
    {
        // Rows are added in the order of the table's ids, and a list of another type is skipped.
        foreach (var list in Tables.ShopListTableList)
        {
            if (list.Shop_List_Type == DrawListType)
                list.Shop_ID.ForEach(AddDrawRow);
            else if (list.Shop_List_Type == SkinListType)
                list.Shop_ID.ForEach(AddSkinRow);
            else if (list.Shop_List_Type == SpecialListType)
                list.Shop_ID.ForEach(AddSpecialRow);
        }
        // A row keeps only its id and looks up its draw table when pressed, so the tables can load
        // after the rows.
        LoadDrawTables();
    }

    public void ChangeShopButton()
    {
        ShowPage(Button.Selected?.Name);
        Sfx.Touch();
    }

    public void ShowFirstPage() => ShowPage(EquipGatchaButtonImage.Owner.Name);

    /// <summary>
    /// The scroll is a fixed distance, so a change to the order or height of the special rows needs
    /// a new AutoMergeOffset.
    /// </summary>
    public void ShowAutoMergeOffer()
    {
        ShowPage(SpecialActiveButtonImage.Owner.Name);
        SpecialActiveContentRectTr.Position = new Vector2(0, AutoMergeOffset);
    }

    public void ShowTickets() => GetEquipTicketText.Text = $"{Store.EquipTicket}";

    protected override void OnEnabled()
    {
        ShopSys = Owner.GetInChildren<ShopSystem>();
        SetShopDBUI();
    }

    protected override void OnFirstFrame()
    {
        ShowTickets();
        ShowFirstPage();
    }

    /// <summary>
    /// The row is the pressed button's parent, so a button has to sit directly under the object
    /// that carries T. Call it only from a button's handler, as it throws when nothing is selected.
    /// </summary>
    private static T PressedRow<T>() where T : Component => Button.Selected!.Parent!.Get<T>();

    private static Sprite? IconNamed(string name) => Resources.Sprite($"Icon/{name}");

    /// <summary>
    /// Sets what draw rows and special rows share; the caller still has to set the button labels
    /// and Clicked.
    /// </summary>
    private static ShopComponent AddRow(SceneObject list, int id, string nameId, string icon, GoodsKind paidWith)
    {
        var row = Resources.Instantiate(RowTemplate, list).Get<ShopComponent>();
        row.ShopID = id;
        row.ShopObjPrefabText.Text = Tables.Text(nameId);
        row.ShopObjPrefabImage.Sprite = IconNamed(icon);
        row.ShopObjPrefabButton1Image.Sprite = row.ShopObjPrefabButton2Image.Sprite = paidWith.Icon;
        return row;
    }

    private void ShowPage(string? tabName)
    {
        TabPage.Show(tabName,
            new TabPage(EquipGatchaButtonImage, EquipGatchaListViewRectTr, EquipGatchaContentRectTr),
            new TabPage(SpecialActiveButtonImage, SpecialActiveListViewRectTr, SpecialActiveContentRectTr));
        // Has to follow Show, so that the ticket display goes by the page just chosen and appears
        // only with the draw list.
        GetEquipTicketUI.SetActive(EquipGatchaListViewRectTr.IsUnfolded);
    }
}
