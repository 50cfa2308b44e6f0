/*
 * Plays the game through a GameDriver and checks how its hub screen handles tabs, music, the quit
 * popup, pauses and saves. Enter or Install sets up the driver, a callback can set stored values
 * and tables beforehand, and taps, kills and waits then move the game on. Launch and Relaunch
 * start it again over the same saved files, so a test learns what was saved by reading the store
 * after the next start.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.State;

public class HubTests
{
    [Fact]
    public void ATabShowsItsPanelAloneAndOnItsFirstPage()
    {
        using var game = Enter();
        var hub = game.Hub;
        (Button Tab, SceneObject Panel)[] tabs =
        [
            (hub.EnchantObjButton, hub.EnchantObj), (hub.QuestObjButton, hub.QuestObj), (hub.ShopObjButton, hub.ShopObj),
            (hub.StageObjButton, hub.MergeObj), (hub.EquipObjButton, hub.EquipObj),
        ];
        foreach (var chosen in tabs)
        {
            game.Tap(chosen.Tab);
            // Comparing with a list of one demands both that the chosen panel is unfolded and that
            // the other four are not, so a panel left open by the previous tap fails too.
            Assert.Equal([chosen], tabs.Where(each => each.Panel.IsUnfolded));
            Assert.Equal([chosen], tabs.Where(each => !game.CanTap(each.Tab)));
            // The mark of the chosen tab is the tint of its owner's first child, which is white on
            // the other four.
            Assert.Equal([chosen], tabs.Where(each => each.Tab.Owner.Children[0].Get<Image>().Color != Color.White));
        }

        // The loop ends on the equip tab, so the ring button is within reach here. Going to the
        // shop and back must show the weapon list again, not the ring list that was open last.
        game.Tap(EquipManager.Instance.RingEquipButtonImage);
        game.Tap(hub.ShopObjButton);
        game.Tap(hub.EquipObjButton);
        Assert.True(EquipManager.Instance.WeaponEquipListViewRectTr.IsUnfolded);
    }

    [Fact]
    public void TheDungeonTabOnlyShowsAToastAndIsDeafWhileThatShows()
    {
        using var game = Enter();
        var (toast, touches) = (game.Hub.ToastMessageUI, game.Audio.TimesPlayed(Sfx.Clips.Button_Touch_Clip));
        var start = (toast.Position, toast.Scale);
        game.Tap("DungeonObjButton");
        game.Tap("DungeonObjButton");
        Assert.Equal((true, "업데이트 준비 중"), (toast.IsActive, game.Hub.ToastMessageUIText.Text));
        // Two taps give one sound: the second falls while the toast shows and is ignored.
        Assert.Equal(touches + 1, game.Audio.TimesPlayed(Sfx.Clips.Button_Touch_Clip));
        game.WaitUntil(() => !toast.IsActive, maxSeconds: 3);
        // The toast must end where it began, or its next showing would start from a shifted place
        // or size.
        Assert.Equal(start, (toast.Position, toast.Scale));
        Assert.False(DungeonManager.Instance.DungeonCheck);
    }

    [Fact]
    public void TheMusicFollowsTheStageAndIsNotRestartedForTheSameTune()
    {
        using var game = Enter(store =>
        {
            // Stages 1 and 2 share tune 2, stage 3 changes to 9, and 0 on stage 4 leaves the
            // current tune playing.
            foreach (var (stage, tune) in new[] { (1, 2), (2, 2), (3, 9), (4, 0) })
                Tables.Stage(stage).BGM = tune;
        });
        string? TuneAfterAKill()
        {
            game.SlayMonster();
            game.Wait(1.3);
            return game.Audio.Music?.Path;
        }

        Assert.Equal("Sound/Music/Stage2", game.Audio.Music?.Path);
        // Stopping the music by hand makes a restart visible: stage 2 has the same tune, so the
        // path must stay null after the kill.
        game.Audio.StopMusic();
        Assert.Null(TuneAfterAKill());
        Assert.Equal("Sound/Music/Boss1", TuneAfterAKill());
        Assert.Equal("Sound/Music/Boss1", TuneAfterAKill());
    }

    [Fact]
    public void EscapeOpensTheQuitPopupOnlyOverTheBareGameScene()
    {
        using var game = Install().Launch();
        game.Escape();
        game.Relaunch().Tap("OptionButton");
        game.Escape();
        Assert.Equal((false, true), (game.Hub.GameQuitPopupUI.IsActive, game.Hub.OptionPopupUI.IsActive));
        game.Tap("OptionPopupUICloseButton");
        game.Escape();
        // A second Escape must leave the popup open, since the next tap needs its apply button.
        game.Escape();
        game.Tap("GameQuitPopupUIApplyButton");
        // Closing after applying does not call the quit off: the popup is still up at 2.3 seconds
        // and the quit comes by 2.5.
        game.Tap("GameQuitPopupUICloseButton");
        game.Wait(2.3);
        Assert.Equal((true, false), (game.Hub.GameQuitPopupUI.IsActive, game.Runtime.QuitRequested));
        game.Wait(0.2);
        Assert.True(game.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData("GameQuitPopupUICloseButton")]
    [InlineData("AdSkipButton")]
    public void TheQuitPopupAndTheRewardedClipStopEveryTimer(string closeButton)
    {
        using var game = Install();
        // The clip outlasts the 20 seconds waited below, so it cannot end by itself and let the
        // timers run.
        game.Settings.Services.Ads.ClipSeconds = 60;
        game.Relaunch(store =>
        {
            store.Lay(2, 2);
            (store.Stage, store.Merge50WizardBuff1Time, Stored(1).Cooltime, Stored(21).Spawn_Time) = (10, 60, 1, 4);
        });
        game.AwaitMonster();
        game.Store.ShopAutoMergeBuffTime = 60;
        object[] Timers() =>
        [
            BattleCountEffect.Instance.Count, game.Store.Merge50WizardBuff1Time, game.Store.ShopAutoMergeBuffTime,
            Damage, game.Store.MergeCount, game.Audio.TimesPlayed(Sfx.Clips.Merge_Appear_Clip),
        ];

        if (closeButton == "AdSkipButton")
        {
            game.Tap("TestUIButton");
            game.Tap("UserChoseToWatchAd");
        }
        else
            game.Escape();
        // Taken once the popup or clip is up, so time spent getting there does not count as a
        // running timer.
        var stopped = Timers();
        game.Wait(20);
        Assert.Equal(stopped, Timers());
        game.Tap(closeButton);
        // Four seconds cover the spawn time of 4 set above, so even the slowest of these values
        // has time to change.
        game.Wait(4);
        Assert.All(stopped.Zip(Timers()), timer => Assert.NotEqual(timer.First, timer.Second));
    }

    [Theory]
    [InlineData("pause", 7)]
    [InlineData("quit", 7)]
    [InlineData("lose focus", 0)]
    public void PausingAndQuittingSaveAllThreeFiles(string leaving, int kept)
    {
        using var game = Enter(store => Online.Household.Mark(store, 0));
        // The 0 is on disk from entering the game, while the 7 is only in memory. The next launch
        // therefore finds 7 if leaving saved all three files, and 0 if it did not.
        Online.Household.Mark(game.Store, 7);
        if (leaving == "pause")
            game.Runtime.SetPaused(true);
        else if (leaving == "quit")
            game.Quit();
        else
            game.Runtime.SetFocus(false);
        game.Launch().ReachTitle();
        Assert.Equal((kept, kept, kept), Online.Household.Marks);
    }

    [Fact]
    public void TheLoginSceneAndResumingSaveNothing()
    {
        using var game = Enter();
        game.Runtime.SetPaused(true);
        // ToList reads the files now. A lazy query would read them only at the assertion and
        // compare them with themselves.
        var files = SaveFiles.All.Select(game.FileOf).ToList();
        game.Runtime.SetPaused(false);
        game.Launch().Runtime.SetPaused(true);
        game.Quit();
        game.Launch();
        Assert.Equal(files, SaveFiles.All.Select(game.FileOf));
    }

    /// <summary>
    /// On the same day the quest keeps its count of 3. The 31 days can land on the same day of the
    /// month, so comparing that number alone would not be enough to notice the change.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    [InlineData(31, 0)]
    public void DailyQuestsStartAnewOnAnotherServerDay(int daysAway, int count)
    {
        using var game = Enter();
        var quest = game.Store.DailyQuestTableDataList[0];
        (quest.DailyQuestCount, quest.DailyQuestCompleteCheck) = (3, true);
        game.Quit();
        game.Time.Advance(TimeSpan.FromDays(daysAway));
        game.Relaunch().Launch().ReachTitle();
        quest = game.Store.DailyQuestTableDataList[0];
        // The expected flag follows from the count: 3 goes with a completed quest, 0 with one that
        // is open again.
        Assert.Equal((count, count > 0), (quest.DailyQuestCount, quest.DailyQuestCompleteCheck));
    }
}
