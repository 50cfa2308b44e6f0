using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The quest tab: the daily list and the challenge list.</summary>
internal static class QuestScreen
{
    private const float ListWidth = 1360, ListHeight = 1315, RowPitch = QuestRow.Height + 12;

    public static void Add(GameLayers layers)
    {
        Runtime.Current.AddTemplate(QuestManager.RowPath, QuestRow.Build);
        // The board must know its rows before the dungeon counts its floor, which it does in its own first frame.
        var quests = new QuestManager { FirstFrameOrder = -1 };
        layers.Managers.With(Logic(quests, new QuestSystem()));
        layers.Hub.QuestObj = layers.AddPanel("QuestObj",
            Row(12,
                quests.DailyQuestButtonImage = Tab("DailyQuestButton", "일일 퀘스트", quests.ChangeQuestButton, 650),
                quests.RewardQuestButtonImage = Tab("RewardQuestButton", "도전 과제", quests.ChangeQuestButton, 650)).At(0, 665),
            Picture("UI/Inset", ListWidth + 20, ListHeight + 20).At(0, -57.5f).Carrying(new QuestEntity()).With(
                quests.DailyQuestListViewRectTr =
                    ScrollList("DailyQuestListView", ListWidth, ListHeight, out quests.DailyQuestContentRectTr, RowPitch),
                quests.RewardQuestListViewRectTr =
                    ScrollList("RewardQuestListView", ListWidth, ListHeight, out quests.RewardQuestContentRectTr, RowPitch)));
        (quests.DailyQuestList, quests.RewardQuestList) = (quests.DailyQuestContentRectTr, quests.RewardQuestContentRectTr);
    }
}
