using Microsoft.Data.Sqlite;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Online.Household;

namespace ProjectSaltmarrow.Tests.Game.Online;

/// <summary>Each backend call in turn fails, answers late or answers rubbish, and no progress is lost or overwritten.</summary>
public sealed class BackendTroubleTests : IDisposable
{
    private readonly Household _home = new();

    private static readonly Trouble[] DownloadTroubles =
        [Trouble.Fails, Trouble.AnswersLate, Trouble.AnswersTooLate, Trouble.AnswersRubbish];

    public static IEnumerable<object[]> Downloads => Pairs([UnreliableBackend.CloudLoad], DownloadTroubles);

    /// <summary>Those that leave the copy in doubt, as against one that arrived and cannot be read.</summary>
    public static IEnumerable<object[]> DoubtfulDownloads =>
        Pairs([UnreliableBackend.CloudLoad], [Trouble.Fails, Trouble.AnswersLate, Trouble.AnswersTooLate]);

    /// <summary>
    /// Six calls with three troubles each make 18 cases.
    /// </summary>
    public static IEnumerable<object[]> OtherCalls => Pairs(
        ["Access:GameScene", "ServerTime", "load:_Maintenance", "load:_AppVersion", "PostboxList",
            UnreliableBackend.CloudSave],
        [Trouble.Fails, Trouble.AnswersTooLate, Trouble.AnswersRubbish]);

    public void Dispose() => _home.Dispose();

    [Theory]
    [MemberData(nameof(Downloads))]
    public void ANewDeviceWaitsForTheWholeCopyOrTouchesNothing(string call, Trouble trouble)
    {
        Play(_home.Phone, mark: 1).Quit();
        UnreliableBackend.Install(_home.Tablet, call, trouble);
        // Of the four troubles, only the late answer still comes within the wait. It gives mark 1
        // and three files; the others must give no save and leave not one file behind.
        var isInTime = trouble == Trouble.AnswersLate;
        Assert.Equal(isInTime ? (1, 1, 1) : null, Loaded(_home.Tablet));
        Assert.Equal(isInTime ? 3 : 0, Directory.GetFiles(_home.Tablet.DataFolder).Length);

        _home.Tablet.PrepareServices = null;
        Assert.Equal((1, 1, 1), Loaded(_home.Tablet));
    }

    [Theory]
    [MemberData(nameof(DoubtfulDownloads))]
    public void AnOlderDevicePlaysOnWithoutOverwritingACopyItCouldNotRead(string call, Trouble trouble)
    {
        Play(_home.Phone, mark: 1).Quit();
        Play(_home.Tablet, mark: 2).Quit();
        UnreliableBackend.Install(_home.Phone, call, trouble);
        Play(_home.Phone);
        Assert.Equal(trouble == Trouble.AnswersLate ? (2, 2, 2) : (1, 1, 1), Marks);
        _home.Phone.Quit();

        // With its files deleted, the tablet can take mark 2 only from the cloud, which shows that
        // the phone's session and quit did not write mark 1 over it.
        Directory.Delete(_home.Tablet.DataFolder, recursive: true);
        Assert.Equal((2, 2, 2), Loaded(_home.Tablet));
    }

    [Theory]
    [MemberData(nameof(OtherCalls))]
    public void AnyOtherCallLeavesTheGamePlayableAndItsProgressSafeFromACrash(string call, Trouble trouble)
    {
        var game = _home.Phone;
        Play(game, mark: 1).Quit();
        UnreliableBackend.Install(game, call, trouble);
        Play(game, mark: 2).Wait(16);
        // A kill saves nothing more, so mark 2 must have been stored during the 16 seconds before
        // it.
        game.Kill();
        if (call.StartsWith("save:") && trouble == Trouble.Fails)
            Assert.Contains(game.Log.Lines, line => line.StartsWith("Could not upload"));

        game.PrepareServices = null;
        Assert.Equal((2, 2, 2), Loaded(game));
    }

    [Fact]
    public void AFailedDownloadLeavesAnotherAccountsFilesWhereTheyAre()
    {
        var game = Play(_home.Phone, mark: 1);
        game.Quit();
        var files = SavesIn(game.DataFolder);
        game.Settings.Services.Profile = "sibling";
        UnreliableBackend.Install(game, UnreliableBackend.CloudLoad, Trouble.Fails);
        Assert.Null(Loaded(game));
        // The launch cannot tell what the other account should continue, so it must not yet set
        // the first account's files aside.
        Assert.Equal(files, SavesIn(game.DataFolder));
    }

    [Fact]
    public void ClosingTheWindowSavesBeforeItWaitsForALockedBackend()
    {
        var game = Play(_home.Phone, mark: 1);
        // Without pooling, Close really ends the connection, and SQLite then rolls back the open
        // transaction and frees the lock.
        using var other = new SqliteConnection($"Data Source={game.Settings.Services.BackendDatabase};Pooling=False");
        other.Open();
        using (var exclusive = other.CreateCommand())
        {
            exclusive.CommandText = "BEGIN EXCLUSIVE";
            exclusive.ExecuteNonQuery();
        }
        game.Store.Start(BackendManager.Instance.CoroOnlineSaveData());
        game.Wait(2);
        Mark(game.Store, 2);
        var saves = new SaveFolder(game.DataFolder, game.Settings.Services.SavePassword, game.Time);
        // Quit blocks while the database is locked, so it runs on another thread. This one polls
        // the main file until it holds mark 2; the test of IsCompleted ends the loop if Quit
        // returns early. Quit still running at that point proves that it saved before it waited.
        var closing = Task.Run(() => game.Run.Quit("the window was closed"));
        while (!closing.IsCompleted && saves.Load(SaveFiles.Main.Local).Get<int>("dia") != 2)
            Thread.Sleep(10);
        Assert.False(closing.IsCompleted);
        other.Close();
        while (!closing.IsCompleted)
            Thread.Sleep(10);
        Assert.Null(closing.Exception);
        game.Kill();
        Assert.Equal((2, 2, 2), Loaded(_home.Tablet));
    }

    /// <summary>The end waits for the backend once, as long as the guide says, and no longer than the lock would.</summary>
    [Fact]
    public void AClosedWindowWaitsForABackendHeldElsewhereOnceAndSaysTheUploadHadNoAnswer()
    {
        var game = Play(_home.Phone, mark: 1);
        game.Settings.Services.BackendLockWaitSeconds = 60;
        // The longer lock wait is set while a game runs, so the game is ended and started again to
        // use it. At 60 seconds the lock does not give up first, and the limit of the ending
        // itself is measured.
        game.Quit();
        Play(game, mark: 2);
        var services = game.Run.Services;
        var other = new SqliteConnection($"Data Source={game.Settings.Services.BackendDatabase};Pooling=False");
        other.Open();
        using (var exclusive = other.CreateCommand())
        {
            exclusive.CommandText = "BEGIN EXCLUSIVE";
            exclusive.ExecuteNonQuery();
        }
        var closing = System.Diagnostics.Stopwatch.StartNew();
        Assert.True(game.Run.Close());
        game.Quit();
        var elapsed = closing.Elapsed;
        // The upload left behind writes once the other program lets go; the folder is removed only after that.
        other.Dispose();
        services.WaitUntilIdle();
        // Close and the Quit after it may together wait for one limit. A second wait would bring
        // the time to two limits or more.
        Assert.InRange(elapsed, ServiceHub.EndingLimit, 2 * ServiceHub.EndingLimit);
        Assert.Contains(game.Log.Lines, line =>
            line.EndsWith(": the play is saved; the upload had no answer before the end, so the cloud copy may or may not hold this play."));
    }

    private static IEnumerable<object[]> Pairs(IEnumerable<string> calls, Trouble[] troubles) =>
        calls.SelectMany(call => troubles.Select(trouble => new object[] { call, trouble }));
}
