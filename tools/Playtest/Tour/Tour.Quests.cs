/*
 * Photographs the quest lists and the postbox in states that would take long to play for. `Quests`
 * writes the counters into the store while the game is being entered; `Postbox` adds a post to a
 * running game and lets one expire. Each chapter then claims and pictures what is left.
 */
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Progression;

namespace ProjectSaltmarrow.Playtest;

internal sealed partial class Tour
{
    private void Quests()
    {
        using var game = NewGame(store =>
        {
            // Today's server day, so that the entry is not taken for a new day with fresh daily
            // counts.
            store.LastLoginDay = int.Parse(BackendManager.Instance.ServerDayTime);
            // `Zip` pairs by position and stops at the shorter side, so quests beyond the seventh
            // keep their counts.
            foreach (var (daily, count) in store.DailyQuestTableDataList.Zip([100, 10, 2, 12, 31, 0, 1]))
                daily.DailyQuestCount = count;
            foreach (var (challenge, count) in store.RewardQuestTableDataList.Zip([260, 3, 1, 7, 0, 0, 3]))
                challenge.RewardQuestCount = count;
        });
        game.Tap("QuestObjButton");
        game.Tap("QuestButton");
        Shot(game, "claimed");
        game.Tap("GetItemUIButton");
        Shot(game, "daily");
        game.Reach(QuestManager.Instance.DailyQuestList.Children[^1].Get<QuestComponent>().QuestButton);
        game.Runtime.Input.Scroll(-3);
        Shot(game, "daily-end");
        game.Tap("RewardQuestButton");
        Shot(game, "challenges");
    }

    private void Postbox()
    {
        using var game = NewGame();
        PostManager.Instance.AddServerPost(new ServerPost("", "", "숲지기의 감사 선물", 9, GoodsKind.Gold, 5000, 1500));
        game.Tap("PostButton");
        Shot(game, "posts");
        // Runs out the last post only after the list is pictured; the second's wait lets the game
        // notice before everything is claimed.
        PostSystem.PostEnt.PostCompList[^1].PostLimitTime = 0;
        game.Wait(1);
        game.Tap("PostAllGetButton");
        Shot(game, "claimed");
        game.Tap("GetItemUIButton");
        Shot(game, "empty");
    }
}
