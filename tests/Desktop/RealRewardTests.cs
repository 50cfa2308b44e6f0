using Microsoft.Data.Sqlite;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;
using Xunit.Abstractions;
using static ProjectSaltmarrow.Tests.Desktop.DesktopRuns;

namespace ProjectSaltmarrow.Tests.Desktop;

/// <summary>
/// Two data folders on one backend file. The real program redeems a coupon or claims a post, and is killed with SIGKILL
/// just after the backend has committed it, before the game has taken its answer. At its next launch another program
/// holds the database past the lock wait, from the sign-in until the request sent again has failed; the game must send it
/// again later in the run, and the reward arrive exactly once on both devices.
/// TINDERGLADE_REWARD_RUNS sets how many runs; they take turns between a coupon and a post.
/// </summary>
public sealed class RealRewardTests(ITestOutputHelper output)
{
    private const int CouponDiamonds = 300, PostDiamonds = 100;
    private const int LockWaitSeconds = 1;

    [LinuxFact]
    public async Task ARewardWhoseAnswerWasLostArrivesOnceThoughItsResendMeetsAHeldDatabase()
    {
        await PlayOnTwoDevices("TINDERGLADE_REWARD_RUNS", defaultRuns: 2, LockWaitSeconds, LoseOnce, output);
    }

    /// <returns>What befell the request, and what was wrong with the reward, if anything.</returns>
    private static (string Moment, string? Fault) LoseOnce(VirtualDesktop desktop, RealCrashTests.Places places, int run, TwoDevices devices)
    {
        var (home, backend, phone, tablet) = devices;
        var isCoupon = run % 2 == 0;
        var what = isCoupon ? "coupon" : "post";
        var reward = isCoupon ? CouponDiamonds : PostDiamonds;
        Headlessly(phone, game =>
        {
            game.Launch().EnterGame().Wait(8);
            return 0;
        });

        using (var game = desktop.Play(phone))
        {
            var window = desktop.WindowOf(game);
            game.WaitForTheFirstCloudSave();
            var play = new RealPlay(desktop, window, Task.Delay(Timeout.Infinite), pauseMilliseconds: 1500);
            if (isCoupon)
                play.Click(places.Options, places.Config, places.Coupons, places.CouponField).Type("DIAMOND");
            else
                play.Click(places.Postbox);
            KillAfterTheCommit(desktop, game, window, home, isCoupon ? places.CouponApply : places.FirstPost);
        }
        var isAnswerLost = Diamonds(phone) == 0;

        bool metHold;
        using (var held = new HeldAtSignIn(home, phone))
        using (var game = desktop.Play(phone))
        {
            var waited = System.Diagnostics.Stopwatch.StartNew();
            game.WaitUntil(() => Diamonds(phone) > 0 || waited.Elapsed > TimeSpan.FromSeconds(90));
            metHold = held.HasHeld && game.HasLogged("could not be checked now");
            desktop.Close(game, desktop.WindowOf(game));
        }
        // An answer that came before the kill leaves nothing to send again.
        var moment = $"{what}: {(isAnswerLost ? "answer lost" : "answer saved before the kill")}, "
            + (metHold ? "resend met the held database" : "no resend met the held database");
        var found = (Diamonds(phone), Headlessly(phone, Continued), Headlessly(tablet, Continued), Redemptions(backend, isCoupon));
        return found == (reward, reward, reward, 1) ? (moment, null) : (moment, $"run {run}, {moment}: found {found}");
    }

    /// <summary>Clicks, and kills the program as soon as the backend's file has taken what the click asked for.</summary>
    private static void KillAfterTheCommit(VirtualDesktop desktop, GameProcess game, string window, string home, System.Numerics.Vector2 at)
    {
        using var watcher = new FileSystemWatcher(home, "shared.db-journal");
        var killed = new TaskCompletionSource();
        var journal = Path.Combine(home, "shared.db-journal");
        // The commit deletes the journal; the game takes the answer at its next step, some milliseconds later.
        watcher.Created += (_, _) =>
        {
            while (File.Exists(journal))
                Thread.SpinWait(10);
            game.Kill();
            killed.TrySetResult();
        };
        watcher.EnableRaisingEvents = true;
        desktop.Xdotool($"{desktop.MoveTo(window, at)} click 1");
        if (!killed.Task.Wait(TimeSpan.FromSeconds(30)))
            throw new TimeoutException("The backend took nothing.");
    }

    /// <summary>The diamonds of the device's main file.</summary>
    private static int Diamonds(string folder)
    {
        var settings = GameSettings.Load(GameDriver.ShippedContent.Folder, folder);
        var saves = new SaveFolder(folder, settings.Services.SavePassword, TimeProvider.System);
        return saves.Load(SaveFiles.Main.Local).Get<int>("dia");
    }

    private static int Continued(GameDriver game)
    {
        game.Launch().EnterGame().Wait(8);
        return game.Store.Dia;
    }

    private static int Redemptions(string backend, bool isCoupon)
    {
        using var database = new SqliteConnection($"Data Source={backend};Pooling=False");
        database.Open();
        using var count = database.CreateCommand();
        count.CommandText = isCoupon ? "SELECT COUNT(*) FROM redeemed_coupons" : "SELECT COUNT(*) FROM posts WHERE is_used";
        return Convert.ToInt32(count.ExecuteScalar());
    }



    /// <summary>
    /// Another program that takes the backend's file whole as soon as the sign-in has written to it, in the login scene,
    /// and holds it until the game has found that it could not send its requests again, or for a minute at most.
    /// </summary>
    private sealed class HeldAtSignIn : IDisposable
    {
        private const string Failed = "could not be checked now";
        private readonly FileSystemWatcher _watcher;
        private readonly SqliteConnection _other;
        private readonly string _log;

        /// <summary>Where this launch's lines begin in the log.</summary>
        private readonly long _logged;
        private Task _release = Task.CompletedTask;

        public HeldAtSignIn(string home, string device)
        {
            _log = Path.Combine(device, "game.log");
            _logged = new FileInfo(_log).Length;
            _other = new SqliteConnection($"Data Source={Path.Combine(home, "shared.db")};Pooling=False");
            _other.Open();
            _watcher = new FileSystemWatcher(home, "shared.db-journal");
            _watcher.Deleted += (_, _) => Hold();
            _watcher.EnableRaisingEvents = true;
        }

        public bool HasHeld { get; private set; }

        public void Dispose()
        {
            _watcher.Dispose();
            _release.Wait();
            _other.Dispose();
        }

        private void Hold()
        {
            lock (_other)
            {
                if (HasHeld)
                    return;
                // Whole, so that a request sent again that only reads what the backend answered first meets it too.
                Run("BEGIN EXCLUSIVE");
                HasHeld = true;
                _release = Task.Run(async () =>
                {
                    for (var waited = 0; waited < 3000 && !Logged(Failed); waited++)
                        await Task.Delay(20);
                    Run("ROLLBACK");
                });
            }
        }

        private void Run(string sql)
        {
            using var command = _other.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }

        private bool Logged(string line)
        {
            using var file = new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            file.Position = _logged;
            return new StreamReader(file).ReadToEnd().Contains(line);
        }
    }
}
