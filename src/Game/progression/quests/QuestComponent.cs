namespace ProjectSaltmarrow.Progression;

/// <summary>One row of the quest board: a daily quest, or a challenge at its present stage.</summary>
public sealed class QuestComponent : Component
{
    public const string InProgressCaption = "진행 중";

    private const int InProgressLook = 1, ReachedLook = 2;

    public Label QuestNameText = null!, QuestDescText = null!, QuestValueText = null!, QuestButtonText = null!;
    public Button QuestButton = null!;
    public Image QuestImage = null!;

    /// <summary>The quest's id, which its saved record carries too.</summary>
    public int QuestDataID;

    public int QuestDataType;
    public List<int> QuestGroupID = [];

    /// <summary>The target; 0 for a challenge whose last stage has been claimed.</summary>
    public int QuestCount;

    public List<int> QuestClearRewardID = [];

    /// <summary>A challenge's stages.</summary>
    public List<int> QuestBundleID = [];

    public SceneObject QuestCompleteImageObj = null!;
    public Image ProgressBar = null!;
    public QuestRewardStrip RewardStrip = null!;

    private (int Count, int Target)? _shownProgress;

    /// <summary>Null for a challenge.</summary>
    public DailyQuestTableData? DailyRecord =>
        IOManager.Instance.DailyQuestTableDataList.FirstOrNull(QuestDataID, static record => record.DailyQuestID);

    /// <summary>Null for a daily quest.</summary>
    public RewardQuestTableData? ChallengeRecord =>
        IOManager.Instance.RewardQuestTableDataList.FirstOrNull(QuestDataID, static record => record.RewardQuestID);

    /// <summary>The target is reached and its reward not yet taken, as of the last <see cref="Refresh"/>.</summary>
    public bool IsClaimable { get; private set; }

    public void Bind(QuestTable quest)
    {
        var tables = SetDesignDatabase.Instance;
        var first = OnGameDatabase.Instance.QuestData(quest.Quest_Bundle_ID[0]);
        (QuestNameText.Text, QuestDescText.Text) = (tables.Text(first.Name), tables.Text(first.Desc));
        (QuestDataID, QuestBundleID) = (quest.Quest_ID, quest.Quest_Bundle_ID);
        (QuestDataType, QuestGroupID) = (first.Quest_Data_Type, first.Quest_Group_ID);
        if (ChallengeRecord is { } challenge)
            EnterStage(challenge.RewardQuestBundleID);
        else
            SetGoal(first.Quest_Count, first.Clear_Reward_ID);
    }

    public void Refresh()
    {
        if (DailyRecord is { } daily)
            Show(daily.DailyQuestCount, daily.DailyQuestCompleteCheck);
        else if (ChallengeRecord is { } challenge)
            Show(challenge.RewardQuestCount, isDone: QuestCount == 0);
    }

    /// <summary>Marks the reward as taken, which moves a challenge on to its next stage.</summary>
    /// <returns>The reward ids that are now owed.</returns>
    public List<int> Complete()
    {
        var rewards = QuestClearRewardID;
        if (DailyRecord is { } daily)
            daily.DailyQuestCompleteCheck = true;
        else if (ChallengeRecord is { } challenge)
            EnterStage(++challenge.RewardQuestBundleID);
        return rewards;
    }

    private void EnterStage(int stageId)
    {
        var stage = stageId > QuestBundleID[^1] ? null : SetDesignDatabase.Instance.QuestData(stageId);
        SetGoal(stage?.Quest_Count ?? 0, stage?.Clear_Reward_ID ?? []);
    }

    private void SetGoal(int target, List<int> rewards)
    {
        (QuestCount, QuestClearRewardID) = (target, rewards);
        RewardStrip.Show(rewards);
    }

    private void Show(int count, bool isDone)
    {
        // Every kill and merge refreshes all rows, and most of them have not moved.
        if (_shownProgress != (count, QuestCount))
            QuestValueText.Text = $"{count} / {QuestCount}";
        _shownProgress = (count, QuestCount);
        ProgressBar.Fill = isDone ? 1 : (float)count / QuestCount;

        IsClaimable = !isDone && count >= QuestCount;
        QuestButtonText.Text = isDone ? "완료" : IsClaimable ? "획득" : InProgressCaption;
        QuestButton.Owner.Get<Image>().Sprite =
            SpriteManager.Instance.OtherButtonSprite[isDone || IsClaimable ? ReachedLook : InProgressLook];
        QuestButton.Interactable = !isDone;
        QuestCompleteImageObj.SetActive(isDone);
        RewardStrip.Owner.SetActive(!isDone);
    }
}
