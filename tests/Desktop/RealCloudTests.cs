using Microsoft.Data.Sqlite;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;
using Xunit.Abstractions;
using static ProjectSaltmarrow.Tests.Desktop.DesktopRuns;

namespace ProjectSaltmarrow.Tests.Desktop;

/// <summary>
/// Two data folders on one backend file. The real program draws tenfold and closes its window, and its upload is either
/// killed with SIGKILL a moment after the database's journal appears, or waits for a database that another program
/// holds. The other device must always continue a whole save, and the first one sends its save whole at its next launch.
/// TINDERGLADE_CLOUD_RUNS sets how many runs; half of them kill, half of them hold the database.
/// </summary>
public sealed class RealCloudTests(ITestOutputHelper output)
{
    [LinuxFact]
    public async Task AnUploadCutAtAnyPointLeavesTheOtherDeviceAWholeSave()
    {
        await PlayOnTwoDevices("TINDERGLADE_CLOUD_RUNS", defaultRuns: 4, lockWaitSeconds: null, CutOnce, output);
    }

    /// <returns>Where the upload was cut, and what the other device found wrong, if anything.</returns>
    private static (string Moment, string? Fault) CutOnce(VirtualDesktop desktop, RealCrashTests.Places places, int run, TwoDevices devices)
    {
        var (home, backend, phone, tablet) = devices;
        var isHeld = run % 2 == 1;
        Headlessly(phone, game =>
        {
            game.Launch().EnterGame(store => store.EquipTicket = RealCrashTests.Tickets).Wait(8);
            game.Quit();
        });

        string moment;
        using (var game = desktop.Play(phone))
        {
            var window = desktop.WindowOf(game);
            // The first cloud save, five seconds in, is over before the play begins.
            game.WaitForTheFirstCloudSave();
            new RealPlay(desktop, window, Task.Delay(Timeout.Infinite)).Click(places.Shop, places.Draw);
            moment = isHeld ? CloseWhileHeld(desktop, game, window, backend) : KillInTheUpload(desktop, game, window, home, run);
        }

        var found = Headlessly(tablet, Check);
        if (found is not null)
            return (moment, $"run {run}, {moment}: the other device found {found}");
        // The device that was cut goes on from its own files, and its next cloud save carries the draw.
        Headlessly(phone, game => game.Launch().EnterGame().Wait(8));
        var drawn = Headlessly(Device(home, "laptop", backend), game => Check(game) ?? (game.Store.EquipTicket < RealCrashTests.Tickets ? null : "no draw"));
        return (moment, drawn is null ? null : $"run {run}, {moment}: after the next launch the cloud held {drawn}");
    }

    /// <summary>The window closes while another program holds the database for longer than the program waits.</summary>
    private static string CloseWhileHeld(VirtualDesktop desktop, GameProcess game, string window, string backend)
    {
        using var other = new SqliteConnection($"Data Source={backend};Pooling=False");
        other.Open();
        using (var hold = other.CreateCommand())
        {
            hold.CommandText = "BEGIN EXCLUSIVE";
            hold.ExecuteNonQuery();
        }
        desktop.Close(game, window);
        return "closed while the database was held";
    }

    /// <summary>Closes the window and kills the program up to a few milliseconds after the upload's journal appears.</summary>
    private static string KillInTheUpload(VirtualDesktop desktop, GameProcess game, string window, string home, int run)
    {
        using var watcher = new FileSystemWatcher(home, "shared.db-journal");
        var writing = new TaskCompletionSource();
        watcher.Created += (_, _) => writing.TrySetResult();
        watcher.EnableRaisingEvents = true;
        // Up to about a millisecond, which is how long the transaction takes; at once in some runs.
        var delay = run % 4 == 0 ? 0 : new Random(run).Next(300_000);
        var killed = writing.Task.ContinueWith(_ =>
        {
            Thread.SpinWait(delay);
            var isInTransaction = File.Exists(Path.Combine(home, "shared.db-journal"));
            try
            {
                game.Kill();
            }
            catch (InvalidOperationException)
            {
                // It had ended by itself.
            }
            return isInTransaction ? "killed inside the upload's transaction" : "killed after the upload";
        }, TaskContinuationOptions.ExecuteSynchronously);
        desktop.Ask(game, $"windowactivate --sync {window} key alt+F4", () => killed.IsCompleted || game.HasExited);
        return killed.Wait(GameProcess.Patience) ? killed.Result : throw new TimeoutException("Nothing was uploaded.");
    }

    /// <summary>What is wrong with the save that a device without files of its own continues.</summary>
    private static string? Check(GameDriver game)
    {
        game.Launch().ReachTitle();
        if (LoginSceneManager.Instance.IsHalted)
            return "the login stopped";
        game.EnterGame();
        return RealCrashTests.Measures.Draws(game);
    }
}
