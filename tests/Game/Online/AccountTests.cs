/*
 * Plays sessions on the devices of one household, which share a backend, and checks which save the
 * next launch continues. A test writes a mark into the store, ends the session with a quit, which
 * may upload, or a kill, which leaves only what was saved by then, and often alters files or
 * backend rows in between. It then compares three marks, in the order main file, equipment file,
 * board file. Null in their place stands for a launch that loaded no save. The helpers at the end
 * spoil or count the backend's rows through a connection of their own.
 */
using Microsoft.Data.Sqlite;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Online.Household;

namespace ProjectSaltmarrow.Tests.Game.Online;

/// <summary>Which save a launch continues, and what becomes of the other.</summary>
public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// The last stamp that still counts as before the cut-off: a save with this value is set aside,
    /// and one with a value higher by 1 is kept.
    /// </summary>
    private const int CutOff = 1606661999;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the rows of a theory do not
    /// share devices or a backend.
    /// </summary>
    private readonly Household _home = new();

    public void Dispose() => _home.Dispose();

    [Fact]
    public void ProgressFollowsThePlayerToASecondDeviceAndBack()
    {
        Play(_home.Phone, mark: 1).Quit();
        Assert.Equal((1, 1, 1), Loaded(_home.Tablet));
        Play(_home.Tablet, mark: 2).Quit();

        // Read before the phone launches, because that launch moves these files away; the list is
        // then compared with what was set aside.
        var older = SavesIn(_home.Phone.DataFolder);
        Assert.Equal((2, 2, 2), Loaded(_home.Phone));
        Assert.Equal(older, SetAside(_home.Phone));
        // Without the cloud, the phone's own files must now hold all of it.
        _home.Phone.Settings.Services.BackendDatabase = "empty.db";
        Assert.Equal((2, 2, 2), Loaded(_home.Phone));
        Assert.Empty(Directory.GetFiles(_home.Phone.DataFolder, "Online*"));
    }

    [Fact]
    public void ThreeDevicesTakingTurnsForTenSessionsEachEndInTheLatestSessionsPlay()
    {
        GameDriver[] devices = [_home.Phone, _home.Tablet, _home.Laptop];
        for (var session = 1; session <= 30; session++)
        {
            // The remainder picks the device: session 1 is the tablet's, 2 the laptop's, 3 the
            // phone's, and session 30 is the phone's again. The tablet last plays in session 28,
            // so the check after the loop passes only if it takes mark 30 from the cloud.
            var device = devices[session % devices.Length];
            Play(device);
            Assert.Equal(session == 1 ? NewGame : (session - 1, session - 1, session - 1), Marks);
            // Played after the first upload of the session, so that only its end can carry it to the cloud.
            Mark(device.Store, session);
            // Every other round of the three ends in the quit popup and is killed at the end, as a session manager might
            // while the program waits for the backend.
            if (session / devices.Length % 2 == 0)
            {
                // The division drops the remainder, so sessions 1 and 2 end here, 3 to 5 in the
                // other branch, 6 to 8 here again. Session 30 gives 10, which is even, so the mark
                // checked at the end was uploaded from the popup.
                QuitByPopup(device);
                device.Kill();
            }
            else
            {
                device.Quit();
            }
        }
        Assert.Equal((30, 30, 30), Loaded(_home.Tablet));
    }

    [Theory]
    [InlineData(0.002f, 2)]
    [InlineData(-0.002f, 1)]
    [InlineData(0, 1)]
    public void TheLocalSaveWinsOnlyWithTheHigherCounter(float ahead, int winner)
    {
        var game = Play(_home.Phone, mark: 1);
        var cloud = game.Store.LocalSaveCount;
        game.Kill();
        PlayWithoutUploading(mark: 2);
        // Replaces whatever counter the second session saved, so that the distance to the counter
        // of the first session alone decides. 0.002 more keeps the local mark 2; an equal counter
        // or 0.002 less brings mark 1 back from the cloud.
        Edit(game, SaveFiles.Main, main => main.Set("localsavecount", cloud + ahead));
        Assert.Equal((winner, winner, winner), Loaded(game));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(-1f)]
    [InlineData(1e6f)]
    public void ASaveCounterOutOfItsRangeLosesToASoundOneAndOtherDevicesStillWin(float counter)
    {
        Play(_home.Phone, mark: 1).Quit();
        Play(_home.Tablet, mark: 2).Quit();
        // The phone now holds mark 1 under the odd counter and the cloud holds mark 2. Infinity
        // and 1e6 would win a plain comparison of counters, and NaN makes such comparisons false,
        // so the range has to be checked before the counters are compared.
        Edit(_home.Phone, SaveFiles.Main, main => main.Set("localsavecount", counter));
        Play(_home.Phone);
        Assert.Equal((2, 2, 2), Marks);
        _home.Phone.Quit();
        Assert.Contains(_home.Phone.Log.Lines, line => line.StartsWith("The saved save counter"));
        // The phone has uploaded since its launch with the odd counter. If that value had been
        // carried into the cloud, the tablet's next session could not get ahead of it, and mark 3
        // would be lost.
        Play(_home.Tablet, mark: 3).Quit();
        Assert.Equal((3, 3, 3), Loaded(_home.Phone));
    }

    [Fact]
    public void OnlyTheNewestFoldersOfFilesReplacedByTheCloudAreKept()
    {
        for (var turn = 1; turn <= 7; turn++)
        {
            Play(_home.Tablet, mark: turn).Quit();
            // The sink is one static setting for all devices, so it is pointed at the phone's log
            // before the phone launches. The count of "Removed " lines at the end reads that log.
            Log.Sink = _home.Phone.Log;
            Assert.Equal((turn, turn, turn), Loaded(_home.Phone));
        }
        var kept = Directory.GetDirectories(_home.Phone.DataFolder).Order().ToList();
        Assert.Equal(5, kept.Count);
        // The first turn found no files; the next replaced marks 1 to 6, of which the newest five are kept.
        var password = _home.Phone.Settings.Services.SavePassword;
        // The diamonds in the main file carry the mark, so each folder tells which turn it came
        // from: 2, 3, 4, 5 and 6 remain.
        Assert.Equal(Enumerable.Range(2, 5), kept.Select(
            folder => new SaveFolder(folder, password, _home.Phone.Time).Load(SaveFiles.Main.Local).Get<int>("dia")).Order());
        // Turns 2 to 7 set aside six folders. The limit of five is passed only at the last of
        // them, hence a single removal.
        Assert.Equal(1, _home.Phone.Log.Lines.Count(line => line.StartsWith("Removed ")));
    }

    [Fact]
    public void ACrashKeepsTheBoardThatWasSavedAfterTheLastUpload()
    {
        var game = Play(_home.Phone, mark: 1);
        game.Store.MergeCount = 2;
        // Saves the board alone, and the kill follows at once. The launch must therefore join the
        // local board of mark 2 with the main and equipment data of mark 1; taking the whole cloud
        // copy would set the board back to 1.
        game.Store.IOSys.OnSaveMergeData();
        game.Kill();
        Assert.Equal((1, 1, 2), Loaded(game));
    }

    [Fact]
    public void AnEquipmentFileThatIsGoneComesAloneFromTheCloudOnlyBesideTheCopysOwnMainFile()
    {
        Play(_home.Phone, mark: 1).Quit();
        File.Delete(PathOf(_home.Phone, SaveFiles.Equip));
        // The local main file belongs to the same session as the cloud copy, so the missing part
        // can be fetched by itself. No folder is set aside, because nothing was replaced.
        Assert.Equal((1, 1, 1), Loaded(_home.Phone));
        Assert.Empty(Directory.GetDirectories(_home.Phone.DataFolder));

        PlayWithoutUploading(mark: 2);
        File.Delete(PathOf(_home.Phone, SaveFiles.Equip));
        UnreliableBackend.Install(_home.Phone, UnreliableBackend.CloudLoad, Trouble.Fails);
        // The local main file is now a session ahead of the copy, so the copy's equipment does not
        // belong to it. With the download failing there is no whole save to be had, and the launch
        // loads nothing rather than a mixture.
        Assert.Null(Loaded(_home.Phone));
        _home.Phone.PrepareServices = null;
        Assert.Equal((1, 1, 1), Loaded(_home.Phone));
        // The whole copy has replaced the main and board files of mark 2. Those two are kept in
        // one folder; the equipment file was already gone.
        Assert.Equal(2, SavesIn(Assert.Single(Directory.GetDirectories(_home.Phone.DataFolder))).Length);
    }

    [Fact]
    public void ACloudCopyWithAPartMissingIsKeptAsideAndNeverLoaded()
    {
        Play(_home.Phone, mark: 1).Quit();
        Play(_home.Tablet, mark: 2).Quit();
        Spoil("DELETE FROM storage WHERE key LIKE '%_SAVE_EQUIP_DATA_001'");
        Assert.Equal((1, 1, 1), Loaded(_home.Phone));
        // The main and board parts, all that was left of the tablet's copy, now stand under
        // set-aside keys in the backend.
        Assert.Equal(2, Stored("%_SET_ASIDE_%"));

        // A device without a save of its own starts anew, and hears why.
        Spoil("DELETE FROM storage WHERE key LIKE '%_SAVE_MERGE_DATA_001'");
        Play(_home.Laptop);
        Assert.Equal(NewGame, Marks);
        Assert.Contains("온전하지 않아", _home.Laptop.Hub.ToastMessageUIText.Text);
        _home.Laptop.Quit();
        Assert.Contains(_home.Laptop.Log.Lines, line => line.Contains("it is kept as"));
    }

    /// <summary>
    /// The section is an index into SaveFiles.All: 0 is the main file, 1 the equipment, 2 the
    /// board. A damaged board is replaced alone and the rest stays at mark 2; damage to either of
    /// the others brings back all three from the cloud at mark 1.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2, 2, 1)]
    [InlineData(1, true, 1, 1, 1)]
    [InlineData(0, true, 1, 1, 1)]
    public void ADamagedLocalFileIsReplacedByAWholeSaveUnlessItIsTheBoard(int section, bool isFolder, int main, int equip, int merge)
    {
        Play(_home.Phone, mark: 1).Quit();
        PlayWithoutUploading(mark: 2);
        var path = PathOf(_home.Phone, SaveFiles.All[section]);
        // The file has to go first, since a folder cannot be created under the name of an existing
        // file.
        File.Delete(path);
        if (isFolder)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, "not a save");
        Play(_home.Phone);
        Assert.Equal((main, equip, merge), Marks);
        if (section != 2)
            Assert.Contains("클라우드 저장본으로", _home.Phone.Hub.ToastMessageUIText.Text);
        _home.Phone.Quit();
        var asides = Directory.GetDirectories(_home.Phone.DataFolder);
        // A folder that stood in a file's place must itself be moved aside, so one shows up inside
        // the kept folder in just those cases.
        Assert.Equal(isFolder, asides.Any(aside => Directory.GetDirectories(aside).Length == 1));
        // The sound files of the save that lost are kept too, beside a damaged file.
        Assert.Equal(section == 2 ? 1 : 2, asides.Sum(aside => SavesIn(aside).Length));

        UnreliableBackend.Install(_home.Phone, UnreliableBackend.CloudLoad, Trouble.Fails);
        File.Delete(path);
        Directory.CreateDirectory(path);
        // Without the cloud, an unreadable entry stops the launch in all three cases, even for the
        // board, which would otherwise be replaced alone.
        Assert.Null(Loaded(_home.Phone));
    }

    /// <summary>
    /// The local files are a session ahead of the cloud copy when those named are damaged. Whatever the copy takes the
    /// place of, the player is told, and the damaged files are kept aside.
    /// </summary>
    [Theory]
    [InlineData("board", 2, 2, 1)]
    [InlineData("equip", 1, 1, 1)]
    [InlineData("main", 1, 1, 1)]
    [InlineData("main equip", 1, 1, 2)]
    [InlineData("main board", 1, 1, 1)]
    [InlineData("equip board", 1, 1, 1)]
    [InlineData("main equip board", 1, 1, 1)]
    public void DamagedFilesInAnyLayoutAreReplacedFromTheCloudAndThePlayerIsTold(string damaged, int main, int equip, int merge)
    {
        Play(_home.Phone, mark: 1).Quit();
        PlayWithoutUploading(mark: 2);
        var names = damaged.Split(' ');
        foreach (var (section, name) in SaveFiles.All.Zip((string[])["main", "equip", "board"]))
        {
            if (names.Contains(name))
                File.WriteAllText(PathOf(_home.Phone, section), "not a save");
        }
        Play(_home.Phone);
        // The local board of mark 2 survives only when the main and equipment files are both
        // damaged and it is sound. With just one of those two damaged, the board goes back to mark
        // 1 with the rest.
        Assert.Equal((main, equip, merge), Marks);
        Assert.Contains("저장 파일이 손상되어", _home.Phone.Hub.ToastMessageUIText.Text);
        _home.Phone.Quit();
        var kept = Directory.GetDirectories(_home.Phone.DataFolder).SelectMany(Directory.GetFiles);
        // Finds the damaged files by their text, so sound files set aside beside them do not
        // change the count.
        Assert.Equal(names.Length, kept.Count(file => File.ReadAllText(file) == "not a save"));
    }

    [Fact]
    public void ACloudCopyThatCannotBeReadIsKeptAsideAndHealsAtTheNextSession()
    {
        Play(_home.Phone, mark: 1).Quit();
        // The JSON lacks its closing brace: the main part arrives but cannot be parsed. The tablet
        // has no files to fall back on and loads nothing, while the phone plays on from its own.
        Spoil("UPDATE storage SET value = '{\"localsavecount\": 7' WHERE key LIKE '%_SAVE_DATA_001'");
        Assert.Null(Loaded(_home.Tablet));

        Play(_home.Phone, mark: 2);
        Assert.Contains("따로 보관", _home.Phone.Hub.ToastMessageUIText.Text);
        _home.Phone.Quit();
        Assert.Equal((2, 2, 2), Loaded(_home.Tablet));
        Assert.Contains(_home.Phone.Log.Lines, line => line.Contains("_SAVE_DATA_001_SET_ASIDE_"));
        // The sound parts went aside with it, so that nothing of the session that wrote them is lost.
        Assert.Equal(3, Stored("%_SET_ASIDE_%"));
    }

    [Fact]
    public void AnotherProfileStartsItsOwnGameAndTheFirstOnesFilesAreKept()
    {
        var game = Play(_home.Phone, mark: 1);
        game.Quit();
        var (first, files) = (game.Settings.Services.Profile, SavesIn(game.DataFolder));
        game.Settings.Services.Profile = "sibling";
        Assert.Equal(NewGame, Loaded(game));
        Assert.Equal(files, SetAside(game));

        // The sibling's mark 2 is what makes the last check tell: if the profiles shared files or
        // a cloud copy, the first one would continue with 2.
        Play(game, mark: 2).Quit();
        game.Settings.Services.Profile = first;
        Assert.Equal((1, 1, 1), Loaded(game));
    }

    [Theory]
    [InlineData(CutOff, 0)]
    [InlineData(CutOff + 1, 1)]
    [InlineData(0, 1)]
    public void OnlyASaveKnownToBeFromBeforeTheCutOffIsSetAside(int stamp, int mark)
    {
        // No cloud copy exists, so the stamp alone decides whether the local save is continued. A
        // stamp of 0 says nothing about the time, and such a save is kept.
        PlayWithoutUploading(mark: 1);
        Edit(_home.Phone, SaveFiles.Main, main => main.Set("lastlogintimestamp", stamp));
        var files = SavesIn(_home.Phone.DataFolder);
        Assert.Equal((mark, mark, mark), Loaded(_home.Phone));
        Assert.Equal(files, mark == 0 ? SetAside(_home.Phone) : SavesIn(_home.Phone.DataFolder));
    }

    [Fact]
    public void TheFullHourUploadsButNotBeforeTheAccountIsLoaded()
    {
        Play(_home.Phone, mark: 1).Quit();
        var game = _home.Tablet;
        // The hour strikes after the sign-in, while the store is still blank.
        game.Launch().WaitUntil(() => LoginSceneManager.Instance.ClientDataPopupUI.IsActive);
        // Runs after each step and holds the counter one short of 3600 while the store has no UID,
        // so that the hour keeps being about to strike. It has to be removed after loading, or it
        // would go on setting the counter to 0.
        game.Stepped += StrikeUntilLoaded;
        game.ReachTitle();
        game.Stepped -= StrikeUntilLoaded;
        Assert.Equal((1, 1, 1), Marks);

        game.EnterGame().Wait(8);
        game.Store.Dia = 2;
        game.Time.Now = new DateTimeOffset(2027, 3, 10, 9, 59, 50, TimeSpan.Zero);
        game.Runtime.SetFocus(true);
        // 13 seconds from 09:59:50 pass the full hour by 3, and the counter, which starts again
        // there, reads 2 or 3. Only the diamonds changed and the game is killed, so the phone's
        // (2, 1, 1) can come only from the hourly upload.
        game.Wait(13);
        Assert.InRange(BackendManager.Instance.HourCount, 2, 3);
        game.Kill();
        Assert.Equal((2, 1, 1), Loaded(_home.Phone));

        void StrikeUntilLoaded() => BackendManager.Instance.HourCount = game.Store.UID == "" ? 3599 : 0;
    }

    [Fact]
    public void ACloudSaveSurvivesThePauseThatDeletesItsMirrors()
    {
        var game = _home.Phone.Launch().EnterGame(store => Mark(store, 1));
        // The mirror of the main file shows that the cloud save is under way, so the pause falls
        // into it. The wait after the pause gives the upload time to end before the kill.
        game.WaitUntil(() => game.Run.Services.Saves.Exists(SaveFiles.Main.Mirror));
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Wait(2.1);
        game.Kill();
        Assert.Equal((1, 1, 1), Loaded(_home.Tablet));
    }

    /// <summary>
    /// Exactly one row must change, so a pattern that misses its part, or hits more than one, fails
    /// here and not in a later check. Set-aside keys are not matched, since they go on after
    /// "_001".
    /// </summary>
    private void Spoil(string sql) => Assert.Equal(1, BackendSql(sql, command => command.ExecuteNonQuery()));

    private long Stored(string pattern) =>
        BackendSql($"SELECT count(*) FROM storage WHERE key LIKE '{pattern}'", command => (long)command.ExecuteScalar()!);

    private T BackendSql<T>(string sql, Func<SqliteCommand, T> run)
    {
        using var backend = OtherProgram(_home.Phone);
        return Run(backend, sql, run);
    }

    /// <summary>A session whose uploads never reached the backend.</summary>
    private void PlayWithoutUploading(int mark)
    {
        // SaveAll writes the local files and the kill follows without a wait, which leaves the
        // mark on the disk but not in the cloud.
        _home.Phone.Launch().EnterGame(store => Mark(store, mark));
        _home.Phone.Store.IOSys.SaveAll();
        _home.Phone.Kill();
    }
}
