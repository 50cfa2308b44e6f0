/*
 * Photographs what covers or interrupts the game: the notification banner, the rewarded clip, the
 * popups that stop a start-up, and the notice about an unreadable cloud copy. The start-up cases
 * are staged from outside, by changing the backend's rules, its database or the save password, and
 * then launching. Changes to an existing game come between `Quit` and the next `Launch` on the
 * same driver, which keeps its data folder and settings.
 */
using Microsoft.Data.Sqlite;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;

namespace ProjectSaltmarrow.Playtest;

internal sealed partial class Tour
{
    private void Overlays()
    {
        using var game = NewDriver().Launch();
        // Subscribed before entering the game, so a banner that shows up during the entry is not
        // missed.
        game.Stepped += ShootBanner;
        game.EnterGame();

        RewardedAdsManager.Instance.ShowRewardedAd();
        // The waits add up to 1.3, 2.5, 3.4, 4.25, 4.7 and 7.3 s into the clip, so changing one
        // moves all the later pictures.
        Shot(game, "clip-boss", after: 1.3);
        Shot(game, "clip-owl", after: 1.2);
        Shot(game, "clip-parcel", after: 0.9);
        Shot(game, "clip-spell", after: 0.85);
        Shot(game, "clip-blow", after: 0.45);
        Shot(game, "clip-chest", after: 2.6);
        game.Tap("AdSkipButton");
        Shot(game, "clip-skipped");

        void ShootBanner()
        {
            if (game.Run.Services.Tray.Current is null)
                return;
            // Unsubscribes first: `Shot` waits, which steps the game and would call this method
            // again while the banner is still up.
            game.Stepped -= ShootBanner;
            Shot(game, "notification");
        }
    }

    /// <summary>The three popups that end a start-up.</summary>
    private void Stops()
    {
        StopAt("maintenance", "\"active\": false", "\"active\": true");
        StopAt("update", "\"lowestVersion\": \"", "\"lowestVersion\": \"99");

        // Local saves that no longer open, and no cloud copy to take their place.
        using (var game = NewGame())
        {
            game.Quit();
            ChangeCloud(game, "DELETE FROM storage WHERE key LIKE '%_SAVE_%'");
            game.Settings.Services.SavePassword += "0";
            game.Launch().ReachTitle();
            Shot(game, "login-failed");
        }
        CloudCopyKeptAside();
    }

    /// <summary>A cloud copy that cannot be read is kept aside on the backend, and the player is told in the game.</summary>
    private void CloudCopyKeptAside()
    {
        using var game = NewGame();
        // Gives the game time to store its cloud copy. The UPDATE below changes only rows that
        // exist, and would do nothing without one.
        game.Wait(8);
        game.Quit();
        // A lone brace is unfinished JSON, so the copy is found but cannot be parsed.
        ChangeCloud(game, "UPDATE storage SET value = '{' WHERE key LIKE '%_SAVE_DATA_001'");
        game.Launch().EnterGame();
        game.WaitUntil(() => game.Hub.ToastMessageUI.IsActive, maxSeconds: 5);
        Shot(game, "cloud-copy-kept-aside");
    }

    /// <summary>
    /// Runs one SQL statement on the backend's database in the game's data folder. Call it only
    /// after `Quit`.
    /// </summary>
    private static void ChangeCloud(GameDriver game, string change)
    {
        var database = Path.Combine(game.DataFolder, game.Settings.Services.BackendDatabase);
        // Without pooling, disposing the connection really closes the file before the game is
        // launched again.
        using var backend = new SqliteConnection($"Data Source={database};Pooling=False");
        backend.Open();
        using var command = backend.CreateCommand();
        command.CommandText = change;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Starts a game under an edited copy of the backend rules, leaving the shipped file as it is.
    /// `Replace` changes every match and returns the text unchanged when there is none, so
    /// `shipped` must match the file to the letter. For the update, a lowest version of 1.0 would
    /// become 991.0.
    /// </summary>
    private void StopAt(string name, string shipped, string changed)
    {
        using var game = NewDriver();
        var rules = File.ReadAllText(Path.Combine(content.Folder, "backend.json"));
        game.Settings.Services.BackendFile = Path.Combine(game.DataFolder, "backend.json");
        File.WriteAllText(game.Settings.Services.BackendFile, rules.Replace(shipped, changed));
        // Goes no further than the title, since the popup ends the start-up there.
        game.Launch().ReachTitle();
        Shot(game, name);
    }
}
