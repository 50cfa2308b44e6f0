/*
 * Switches the screen between the five bottom panels and in and out of the dungeon.
 * BottomObjButton finds the pressed tab by name and hands it to SwitchTo, which shows the panel
 * and, when the dungeon is being left, starts a fade. FadeEffect calls OnJoinDungeon or
 * OnLeftDungeon back by name once the screen has darkened. Those two steps set and clear
 * DungeonCheck, which tells SwitchTo whether such a fade is needed.
 */
namespace ProjectSaltmarrow.State;

public sealed partial class GameSceneManager
{
    private static readonly Color SelectedTabTint = Color.FromBytes(100, 100, 100);

    public SceneObject EnchantObj = null!, EquipObj = null!, MergeObj = null!, QuestObj = null!, ShopObj = null!;
    public Button EnchantObjButton = null!, EquipObjButton = null!, StageObjButton = null!;
    public Button DungeonObjButton = null!, QuestObjButton = null!, ShopObjButton = null!;
    public SceneObject QuestObjButtonAlarmImageObj = null!;

    private static DungeonManager Dungeon => DungeonManager.Instance;

    public void BottomObjButton()
    {
        // DungeonStartCheck locks the tabs, so they can't change the panel during a running
        // dungeon.
        if (Dungeon.DungeonStartCheck)
        {
            Log.Info("던전 진행 중에는 UI 변경 불가능");
            return;
        }
        // Each arm tells whether to play the touch sound; a refused press stays silent. The
        // dungeon tab is refused while the dungeon is already on the board.
        var accepted = Button.Selected?.Name switch
        {
            nameof(EnchantObjButton) => SwitchTo(EnchantObj, EnchantObjButton, EnchantManager.Instance.ShowFirstPage),
            nameof(EquipObjButton) => SwitchTo(EquipObj, EquipObjButton, EquipManager.Instance.ShowFirstPage),
            nameof(StageObjButton) => SwitchTo(MergeObj, StageObjButton, resetLists: null),
            nameof(QuestObjButton) => SwitchTo(QuestObj, QuestObjButton, QuestManager.Instance.ShowFirstPage),
            nameof(ShopObjButton) => SwitchTo(ShopObj, ShopObjButton, ShopManager.Instance.ShowFirstPage),
            nameof(DungeonObjButton) => !(Dungeon.DungeonCheck && MergeObj.IsUnfolded) && ShowComingSoon(),
            _ => true,
        };
        if (accepted)
            Sfx.Touch();
    }

    /// <summary>Shows one of the five panels and marks one of the six tabs as selected.</summary>
    public void ShowPanel(SceneObject panel, Button tab)
    {
        foreach (var each in (SceneObject[])[EnchantObj, EquipObj, MergeObj, QuestObj, ShopObj])
            each.IsUnfolded = each == panel;
        Button[] tabs = [EnchantObjButton, EquipObjButton, StageObjButton, DungeonObjButton, QuestObjButton, ShopObjButton];
        foreach (var each in tabs)
        {
            each.Interactable = each != tab;
            each.Owner.Children[0].Get<Image>().Color = each == tab ? SelectedTabTint : Color.White;
        }
    }

    /// <summary>Fades the screen and runs the step of that name while it is dark.</summary>
    public void FadeThrough(string stepName)
    {
        // Shown before the fade starts, as CoroOnFade expects; the coroutine runs on this manager
        // and hides the object at its end.
        FadeImageObj.Show();
        Start(FadeImageObj.Get<FadeEffect>().CoroOnFade(stepName));
    }

    public void OnJoinDungeon()
    {
        // The dungeon has no panel of its own here: it uses the merge panel under the dungeon tab.
        ShowPanel(MergeObj, DungeonObjButton);
        RebirthManager.Instance.RebirthButtonObj.Hide();
        MonsterEffect.Instance.OnChangeDungeonMonster();
        Dungeon.DungeonCheck = true;
        Dungeon.ShowFloorPanel();
    }

    public void OnLeftDungeon()
    {
        RebirthManager.Instance.ShowButtonIfEarned();
        MonsterEffect.Instance.OnChangeStageMonster();
        Dungeon.DungeonCheck = false;
        Dungeon.DungeonObj.Hide();
        StageManager.Instance.ShowStage();
    }

    private bool SwitchTo(SceneObject panel, Button tab, Action? resetLists)
    {
        // Board and dungeon share a panel, so the stage tab must work although that panel is
        // already unfolded.
        var leavesDungeonForBoard = panel == MergeObj && Dungeon.DungeonCheck;
        if (panel.IsUnfolded && !leavesDungeonForBoard)
            return false;
        ShowPanel(panel, tab);
        resetLists?.Invoke();
        // On the way out of the dungeon, OnLeftDungeon deals with the rebirth button later, in the
        // dark.
        if (Dungeon.DungeonCheck)
            FadeThrough(nameof(OnLeftDungeon));
        else
            RebirthManager.Instance.ShowButtonIfEarned();
        return true;
    }

    /// <summary>False when another toast is in the way.</summary>
    private bool ShowComingSoon()
    {
        if (ToastMessageUI.IsActive)
            return false;
        OnWarningUI(600, 85, "업데이트 준비 중");
        return true;
    }
}
