/*
 * Photographs the way in, from loading through consent and sign-in to the tutorial, and then the
 * hub with its options, save failures and quit popups. `Login` starts from a bare driver, because
 * `NewGame` would already have passed these screens. `Hub` swaps the file service for a `FullDisk`
 * while the game runs, which makes saving fail on demand while reading still works.
 */
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Playtest;

internal sealed partial class Tour
{
    private void Login()
    {
        using var game = NewDriver().Launch();
        var login = LoginSceneManager.Instance;
        Shot(game, "loading", after: 5.5);
        game.WaitUntil(() => login.ClientDataPopupUI.IsActive);
        game.Tap("ClientDataPopupUIPrivacy1CheckButton");
        // Applied with only the first box ticked. The popup stays open, and the steps below go on
        // using it until the second box is ticked too.
        game.Tap("ClientDataPopupUIApplyButton");
        Shot(game, "consent");
        game.Wait(2);
        foreach (var text in (string[])["Privacy1", "Privacy2"])
        {
            game.Tap($"ClientDataPopupUI{text}Button");
            Shot(game, text.ToLowerInvariant());
            game.Tap($"ClientDataPopupUI{text}CloseButton");
        }
        game.Tap("ClientDataPopupUIPrivacy2CheckButton");
        game.Tap("ClientDataPopupUIApplyButton");
        Shot(game, "sign-in");
        game.Tap("PlatformLoginButton");
        game.ReachTitle();
        Shot(game, "title");

        // Leaves the tutorial open, which entering the game would otherwise close.
        game.EnterGame(closeTutorial: false);
        for (var page = 1; page <= 5; page++)
        {
            Shot(game, $"tutorial-{page}");
            game.Tap("TutorialNextButton");
        }
    }

    private void Hub()
    {
        using var game = NewGame(store => (store.Gold, store.Dia, store.BestStage) = (48_250, 320, 37));
        game.Tap("DungeonObjButton");
        Shot(game, "toast");
        // Lets the toast pass, so that it does not show in the picture of the failed save.
        game.Wait(2);
        game.Run.Services.Files = new FullDisk();
        game.Store.IOSys.OnSaveMergeData();
        Shot(game, "save-failed");
        // The real disk returns and a save goes through before the tour moves on, so the later
        // pictures start from a game that is saved.
        game.Run.Services.Files = new DiskFileSystem();
        game.Store.IOSys.OnSaveMergeData();
        game.Wait(2);
        game.Tap("OptionButton");
        Shot(game, "status");
        game.Tap("OptionPopupUIConfigButton");
        game.Tap("OptionPopupUIBackgroundSoundButton");
        Shot(game, "settings");
        foreach (var page in (string[])["Config1", "Config2"])
        {
            game.Tap($"OptionPopupUI{page}Button");
            Shot(game, page.ToLowerInvariant());
            game.Tap($"OptionPopupUI{page}CloseButton");
        }
        game.Tap("OptionPopupUICouponButton");
        game.Tap("OptionPopupUICouponInputField");
        game.Type("EMBER2027");
        Shot(game, "coupon");
        game.Tap("OptionPopupUICouponCloseButton");
        // The options must be closed before Escape, so that the key raises the quit popup instead
        // of acting on them.
        game.Tap("OptionPopupUICloseButton");
        game.Escape();
        Shot(game, "quit");
        // The disk fills up again just before quitting, so the last save fails and the game asks
        // before it leaves with unsaved progress.
        game.Run.Services.Files = new FullDisk();
        game.Tap("GameQuitPopupUIApplyButton");
        game.WaitUntil(() => GameSceneManager.Instance.UnsavedQuitPopupUI.IsActive);
        Shot(game, "quit-unsaved");
    }
}
