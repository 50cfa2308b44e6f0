namespace ProjectSaltmarrow.Equipment;

/// <summary>The enchant screen: three lists of skills whose levels are bought by tapping or holding a row's button.</summary>
public sealed class EnchantManager : Singleton<EnchantManager>, ILateUpdate
{
    public const string RowTemplate = "Enchant/Prefab/EnchantObjPrefab";

    private static readonly Vector2 LevelUpJolt = new(1.2f, 1.2f);

    public EnchantSystem EnchantSys = null!;

    public SceneObject AutoSkillEnchantListViewRectTr = null!, AutoSkillEnchantContentRectTr = null!;
    public SceneObject MergeSkillEnchantListViewRectTr = null!, MergeSkillEnchantContentRectTr = null!;
    public SceneObject SubSkillEnchantListViewRectTr = null!, SubSkillEnchantContentRectTr = null!;
    public SceneObject AutoSkillEnchantList = null!, MergeSkillEnchantList = null!, SubSkillEnchantList = null!;
    public Image AutoSkillEnchantButtonImage = null!, MergeSkillEnchantButtonImage = null!, SubSkillEnchantButtonImage = null!;

    /// <summary>A row's button is held.</summary>
    private bool _isEnchantCheck;

    /// <summary>The hold has repeated, so its release saves. A single tap waits for the next save of the game.</summary>
    private bool _isEnchantSaveCheck;

    private float _enchantButtonPressTime, _enchantApplyTime;

    public void SetEnchantDBUI()
    {
        var tables = SetDesignDatabase.Instance;
        foreach (var listRow in tables.SkillListTableList)
        {
            if (ListOf(listRow.Skill_UI_Type) is not { } list)
                continue;
            foreach (var treeId in listRow.Skill_ID)
            {
                var row = Resources.Instantiate(RowTemplate, list).Get<EnchantComponent>();
                row.Bind(tables.Skill(tables.SkillTree(treeId).Skill_ID[0]));
                (row.Button.PointerDown, row.Button.PointerUp) = (OnPointerDown, OnPointerUp);
            }
        }
    }

    /// <summary>For whoever rewrote the saved levels: brings the rows and the wizard up to date.</summary>
    public void OnUpdateEnchantUIInfo()
    {
        foreach (var row in EnchantSystem.EnchantEnt.EnchantComp)
            row.Redraw();
        WizardSystem.WizardEnt.OnUpdateWizardStatus();
    }

    public void ShowFirstPage() => ShowPage(AutoSkillEnchantButtonImage.Owner.Name);

    public void ChangeEnchantButton()
    {
        ShowPage(Button.Selected?.Name);
        Sfx.Touch();
    }

    /// <summary>Buys one level of the row whose button was pressed last.</summary>
    public void UseEnchantButton()
    {
        if (Button.Selected?.Parent?.Find<EnchantComponent>() is not { CanEnchant: true } row)
            return;
        IOManager.Instance.Gold -= row.Price;
        row.Level++;
        row.Redraw();
        row.EnchantImage.Owner.Punch(LevelUpJolt);
        QuestCounter.CountEnchant();
        WizardSystem.WizardEnt.OnUpdateWizardStatus();
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
        Sfx.Play(Sfx.Clips.Enchant_Clip);
    }

    public void OnPointerDown() => _isEnchantCheck = true;

    /// <summary>The release buys once more, so a tap is exactly one level.</summary>
    public void OnPointerUp()
    {
        var repeated = _isEnchantSaveCheck;
        _isEnchantCheck = _isEnchantSaveCheck = false;
        _enchantButtonPressTime = _enchantApplyTime = 0;
        UseEnchantButton();
        if (repeated)
            IOManager.Instance.IOSys.OnSaveData();
    }

    /// <summary>One step of a hold.</summary>
    public void OnEnchant()
    {
        if (!HoldRepeat.Advance(ref _enchantButtonPressTime, ref _enchantApplyTime))
            return;
        _isEnchantSaveCheck = true;
        UseEnchantButton();
    }

    public void LateUpdate()
    {
        if (_isEnchantCheck)
            OnEnchant();
        if (!GameSceneManager.Instance.EnchantObj.IsUnfolded)
            return;
        // The battle goes on paying gold behind the screen.
        foreach (var row in EnchantSystem.EnchantEnt.EnchantComp)
            row.ShowAffordability();
    }

    protected override void OnEnabled()
    {
        EnchantSys = Owner.GetInChildren<EnchantSystem>();
        SetEnchantDBUI();
    }

    protected override void OnFirstFrame()
    {
        EnchantSys.SetEnchantConfig();
        ShowFirstPage();
    }

    private SceneObject? ListOf(int skillUiType) => skillUiType switch
    {
        1 => AutoSkillEnchantList,
        2 => MergeSkillEnchantList,
        3 => SubSkillEnchantList,
        _ => null,
    };

    private void ShowPage(string? tabName) => TabPage.Show(tabName,
        new(AutoSkillEnchantButtonImage, AutoSkillEnchantListViewRectTr, AutoSkillEnchantContentRectTr),
        new(MergeSkillEnchantButtonImage, MergeSkillEnchantListViewRectTr, MergeSkillEnchantContentRectTr),
        new(SubSkillEnchantButtonImage, SubSkillEnchantListViewRectTr, SubSkillEnchantContentRectTr));
}
