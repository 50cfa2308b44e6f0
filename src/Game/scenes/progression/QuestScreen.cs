using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The quest tab: the daily list and the challenge list.</summary>
internal static class QuestScreen
{
    public static void Add(GameLayers layers)
    {
        Runtime.Current.AddTemplate(QuestManager.RowPath, QuestRow.Build);
        // The board must know its rows before the dungeon counts its floor, which it does in its own first frame.
        var quests = new QuestManager { FirstFrameOrder = -1 };
        layers.Managers.With(Logic(quests, new QuestSystem()));
        layers.Hub.QuestObj = layers.AddPanel("QuestObj", TabbedLists.Build(
            [
                quests.DailyQuestButtonImage = Tab("DailyQuestButton", "일일 퀘스트", quests.ChangeQuestButton, 660),
                quests.RewardQuestButtonImage = Tab("RewardQuestButton", "도전 과제", quests.ChangeQuestButton, 660),
            ],
            [
                quests.DailyQuestListViewRectTr = List("DailyQuestListView", out quests.DailyQuestContentRectTr),
                quests.RewardQuestListViewRectTr = List("RewardQuestListView", out quests.RewardQuestContentRectTr),
            ]).Carrying(new QuestEntity()));
        (quests.DailyQuestList, quests.RewardQuestList) = (quests.DailyQuestContentRectTr, quests.RewardQuestContentRectTr);
    }

    private static SceneObject List(string name, out SceneObject content) =>
        ScrollList(name, TabbedLists.ListWidth, TabbedLists.ListHeight, out content, QuestRow.Height + 12);
}
