/*
 * Builds a test button and the modal panel of developer actions it belongs to, along with the two
 * ad managers that some of those actions call.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>For developers, behind a setting: the controls that the game itself does not offer.</summary>
internal static class TestPanel
{
    public static void Add(GameLayers layers, MergeManager board)
    {
        var hub = layers.Hub;
        var (videos, ads) = (new SecondAdsManager(), new AdsManager());
        // The panel is hidden before the action runs. TestUI is read at the press, so entries can
        // be made before that field is assigned.
        Button Entry(string name, string caption, Action action) => TextButton(name, caption, () =>
        {
            hub.TestUI?.Hide();
            action();
        }, Plum, width: 760);

        layers.Managers.With(Logic(videos), Logic(ads));
        layers.Bars.With(TextButton("TestUIButton", "TEST", hub.TestUIButton, Plum, width: 190, height: 90).At(-610, 1775));
        // Modal returns the backdrop, so TestUI holds that and hiding it hides the panel too.
        // Closable comes first because it places its button by the panel's size, not the canvas's.
        layers.Popups.With(hub.TestUI = Modal(Panel("TestUI", "테스트", 960, 1080,
                Column(24,
                    Entry("JoinDungeonButton", "던전 입장", JoinDungeon),
                    Entry("ResetMergeButton", "합성판 비우기", board.OnResetMerge),
                    Entry("EquipTestButton", "무기 상자 받기", () => ShopManager.Instance.EquipTestButton()),
                    Entry("VideoShowButton", "두 번째 광고 1", videos.VideoShowButton),
                    Entry("UserChoseToWatchAd", "두 번째 광고 2", ads.UserChoseToWatchAd),
                    ads.tmp = Text("", 760, 80)).At(0, -40))
            .Closable("TestUICloseButton", () => hub.TestUI?.Hide())));
    }

    /// <summary>
    /// Does nothing while DungeonCheck is true.
    /// </summary>
    private static void JoinDungeon()
    {
        if (!DungeonManager.Instance.DungeonCheck)
            GameSceneManager.Instance.FadeThrough(nameof(GameSceneManager.OnJoinDungeon));
    }
}
