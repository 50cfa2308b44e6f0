/*
 * Builds a row for each quest in the design tables, keeps the rows in step with the saved records,
 * pays claims and switches between the two lists. OnEnabled creates the rows, and the first frame
 * collects them through QuestSystem before anything refreshes them; a refresh before that would
 * find no QuestEnt. After that, QuestCounter calls OnUpdateQuest for each counted action, and a
 * claim ends in the same refresh.
 */
namespace ProjectSaltmarrow.Progression;

/// <summary>The quest board: its two lists and their claims. <see cref="QuestCounter"/> does the counting.</summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    public const string RowPath = "Quest/Prefab/QuestObjPrefab";

    private const int DailyListType = 1, ChallengeListType = 2;

    // The daily quest of finishing all the others.
    private const int AllDoneQuestId = 8, AllDoneRecord = 7;

    public QuestSystem QuestSys = null!;
    public SceneObject DailyQuestListViewRectTr = null!, DailyQuestContentRectTr = null!;
    public SceneObject RewardQuestListViewRectTr = null!, RewardQuestContentRectTr = null!;
    public Image DailyQuestButtonImage = null!, RewardQuestButtonImage = null!;
    public SceneObject DailyQuestList = null!, RewardQuestList = null!;

    public void SetQuestDBUI()
    {
        var tables = SetDesignDatabase.Instance;
        foreach (var list in tables.QuestListTableList.Where(each => each.Quest_List_Type is DailyListType or ChallengeListType))
        {
            var parent = list.Quest_List_Type == DailyListType ? DailyQuestList : RewardQuestList;
            // Positions restart with each list, so both lists have a row named QuestObjPrefab1.
            foreach (var (position, questId) in list.Quest_ID.Index())
            {
                var row = Resources.Instantiate(RowPath, parent).Named($"QuestObjPrefab{position + 1}").Get<QuestComponent>();
                // List types start at 1 and sprites at 0, so the daily list takes sprite 0 and the
                // challenges sprite 1.
                row.QuestImage.Sprite = SpriteManager.Instance.QuestImageSprite[list.Quest_List_Type - DailyListType];
                row.QuestButton.Clicked = OnQuestButton;
                row.Bind(tables.Quest(questId));
            }
        }
    }

    /// <summary>Brings the rows and the tab's alarm mark up to date with the saved records.</summary>
    /// <param name="_saveCheck">Changes nothing: counts reach the file with the next save.</param>
    public void OnUpdateQuest(bool _saveCheck = false)
    {
        var dailies = IOManager.Instance.DailyQuestTableDataList;
        var claimed = 0;
        // The quest of finishing all the others is left out, so claiming it does not raise its own
        // count.
        foreach (var daily in dailies)
            claimed += daily is { DailyQuestCompleteCheck: true, DailyQuestID: not AllDoneQuestId } ? 1 : 0;
        // Overwritten rather than added to, so repeated refreshes give the same number. It must
        // come before the loop below, which refreshes the row that shows it.
        dailies[AllDoneRecord].DailyQuestCount = claimed;

        var anyClaimable = false;
        foreach (var row in QuestSystem.QuestEnt.QuestComp)
        {
            row.Refresh();
            anyClaimable |= row.IsClaimable;
        }
        GameSceneManager.Instance.QuestObjButtonAlarmImageObj.SetActive(anyClaimable);
    }

    public void OnQuestButton()
    {
        // All rows share this handler, so the pressed button's parent tells which quest is meant.
        if (Button.Selected?.Parent?.Find<QuestComponent>() is not { } row)
            return;
        // Refreshed first so that the claim is judged on the current record; a row that cannot be
        // claimed ends here without a save or sound.
        row.Refresh();
        if (!row.IsClaimable)
            return;
        foreach (var rewardId in row.Complete())
            OnGameDatabase.Instance.OnGetRewardItem(rewardId, GrantTag.Quest, 0);
        // Saving after the loop puts the claim and all its rewards into the same save.
        IOManager.Instance.IOSys.OnSaveData();
        // The claim may raise the count of the all-done quest, so the whole board is refreshed.
        OnUpdateQuest();
        Sfx.Touch();
    }

    public void ChangeQuestButton()
    {
        ShowPage(Button.Selected?.Name);
        Sfx.Touch();
    }

    /// <summary>
    /// Passes the daily tab's own name, since no button need have been pressed yet.
    /// </summary>
    public void ShowFirstPage() => ShowPage(DailyQuestButtonImage.Owner.Name);

    protected override void OnEnabled()
    {
        QuestSys = Owner.GetInChildren<QuestSystem>();
        SetQuestDBUI();
    }

    protected override void OnFirstFrame()
    {
        QuestSys.SetQuestConfig();
        OnUpdateQuest();
        ShowFirstPage();
    }

    private void ShowPage(string? tabName) => TabPage.Show(tabName,
        new TabPage(DailyQuestButtonImage, DailyQuestListViewRectTr, DailyQuestContentRectTr),
        new TabPage(RewardQuestButtonImage, RewardQuestListViewRectTr, RewardQuestContentRectTr));
}
