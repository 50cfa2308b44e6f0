namespace ProjectSaltmarrow.Progression;

/// <summary>The time regression: stage, gold and skill levels are given up for spellbooks.</summary>
public sealed class RebirthManager : Singleton<RebirthManager>
{
    /// <summary>The stage that must have been left behind.</summary>
    public const int StageToPass = 250;

    private const float RouletteSeconds = 0.5f;

    public RebirthSystem RebirthSys = null!;
    public SceneObject RebirthButtonObj = null!;
    public SceneObject RebirthPopupUI = null!;
    public Label RebirthPopupUIText = null!;

    /// <summary>The chance of each spellbook in percent, by its id less one.</summary>
    public List<float> SpellBookRouletteList = [];

    /// <summary>How often each spellbook won in the roulette on show.</summary>
    public List<int> SpellBookValueList = [];

    /// <summary>The spellbooks that the popup promised. The battle goes on behind it, but the promise stands.</summary>
    private float _spellBookCount;

    private static IOManager Store => IOManager.Instance;

    private static bool IsEarned => Store.Stage > StageToPass;

    private static bool IsBannerShown => MonsterManager.Instance.WarningEffectObj.IsActive;

    /// <summary>The spellbooks that a regression from this stage brings.</summary>
    public static int SpellBooksFor(StageTable stage) =>
        (int)Math.Floor(Math.Pow(stage.Stage_Factor, stage.Difficulty) + stage.SpellBook_Factor);

    public void ShowButtonIfEarned()
    {
        if (IsEarned)
            RebirthButtonObj.Show();
    }

    public void RebirthButton()
    {
        if (IsBannerShown)
            return;
        if (!IsEarned)
        {
            RebirthButtonObj.Hide();
            return;
        }
        var books = SpellBooksFor(SetDesignDatabase.Instance.Stage(Store.Stage));
        _spellBookCount = books;
        GameSceneManager.Instance.OpenPopup(RebirthPopupUI);
        RebirthPopupUIText.Text = $"현재 스테이지 : {Store.Stage}\n시간 회귀시 스테이지가 초기화되고\n"
            + $"무작위 마법서를 {books}권 획득합니다.\n\n시간 회귀를 진행하시겠습니까?";
        Sfx.Touch();
    }

    public void RebirthPopupUICloseButton()
    {
        _spellBookCount = 0;
        GameSceneManager.Instance.ClosePopup(RebirthPopupUI);
        Sfx.Touch();
    }

    public void RebirthPopupUIApplyButton()
    {
        if (IsBannerShown)
            return;
        Store.Gold = 0;
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
        ResetEnchantLevels();
        RebirthButtonObj.Hide();
        GameSceneManager.Instance.ClosePopup(RebirthPopupUI);
        MonsterEffect.Instance.OnRebirthMonsterRemove();
        EnchantManager.Instance.OnUpdateEnchantUIInfo();
        QuestCounter.CountRebirth();
        ItemManager.Instance.Present(new SpellBookDraw(this, (int)_spellBookCount));
        Sfx.Touch();
    }

    internal void SpinRoulette(SpellBookDraw draw) => Start(_coroRebirthGetItem(draw));

    protected override void OnEnabled() => RebirthSys = Owner.GetInChildren<RebirthSystem>();

    protected override void OnFirstFrame() => ShowButtonIfEarned();

    private static void ResetEnchantLevels()
    {
        var levels = Store.WizardTableDataClass.EnchantList;
        foreach (var row in EnchantSystem.EnchantEnt.EnchantComp)
            levels[row.EnchantListCount] = 0;
        levels[WizardTableData.StartingEnchantSlot] = 1;
    }

    private IEnumerable<Wait> _coroRebirthGetItem(SpellBookDraw draw)
    {
        yield return Wait.Seconds(RouletteSeconds);
        draw.Reveal("시간 회귀 아이템 획득");
        _spellBookCount = 0;
    }
}
