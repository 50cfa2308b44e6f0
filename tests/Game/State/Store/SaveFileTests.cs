using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;
using ProjectSaltmarrow.Tests.Game.Online;
using static ProjectSaltmarrow.Tests.Game.Online.Household;

namespace ProjectSaltmarrow.Tests.Game.State.Store;

public sealed class SaveFileTests : IDisposable
{
    private const string MainKeys = """
        uid stage beststage beststagecount dungeoncount gold dia equipticket wizardweaponequipID wizardrobeequipID
        wizardringequipID merge50wizardbuff1time merge50wizardbuff2time merge50wizardbuff3time shopautomergebufftime
        shopskip1stagebufftime shopwizardbuff1time shopwizardbuff2time shopwizardbuff3time shopmonsterkillgoldbufftime
        backgroundsoundmutecheck effectsoundmutecheck lastLoginDay lastlogintimestamp localsavecount wizardskin1getcheck
        wizardskin2getcheck wizardskin3getcheck wizardskin4getcheck wizardskinequipiD localpostdataliststring
        wizardtabledatastring dailyquesttabledataliststring rewardquesttabledataliststring
        """;

    private readonly Household _home = new();

    private GameDriver Phone => _home.Phone;

    public void Dispose() => _home.Dispose();

    [Fact]
    public void ANewGameWritesTheThreeFilesInTheirFormat()
    {
        Phone.Launch().ReachTitle();
        var saves = Phone.Run.Services.Saves;
        var main = saves.Load(SaveFiles.Main.Local);
        Assert.Equal(MainKeys.Split(), main.Keys);
        Assert.Equal((BackendManager.Instance.UID, 10), (main.Get<string>("uid"), main.Get<int>("lastLoginDay")));
        Assert.Equal((1, 0.001f), (main.Get<int>("stage"), main.Get<float>("localsavecount")));
        Assert.Equal((false, true), (main.Get<bool>("wizardskin1getcheck"), main.Get<bool>("wizardskin4getcheck")));
        Assert.Equal(
            Enumerable.Range(0, 100).Select(slot => slot == 30 ? "1" : "0"),
            main.Get<string>("wizardtabledatastring").Split('`'));
        Assert.Equal("2`0`False", main.GetList("dailyquesttabledataliststring")[1]);
        Assert.Equal("3`False`0`0", saves.Load(SaveFiles.Equip.Local).GetList("equiptabledataliststring")[2]);

        Phone.Store.MergeTableDataList[0] = new() { MergeSkillLevel = 3, MergeSkillDamage = 1500 };
        Phone.Store.MergeTableDataList[1] = new() { MergeSkillDamage = 1e30 / 3, MergeRuneCheck = true, MergeRuneNumber = 5 };
        Phone.Store.IOSys.OnSaveMergeData();
        Assert.Equal(
            ["3`1500`False`0", "0`3.33333333333333E+29`True`5"],
            saves.Load(SaveFiles.Merge.Local).GetList("mergetabledatalist")[..2]);
    }

    [Fact]
    public void EveryFieldOfTheStoreComesBackFromTheLocalFilesAndFromTheCloud()
    {
        Phone.Launch().ReachTitle();
        var next = 1;
        Scramble(Phone.Store);
        // What lies outside the tables is brought within them by the first load.
        Phone.Store.IOSys.SaveAll();
        Phone.Kill();
        Phone.Launch().ReachTitle();
        var saved = StoreContents.Of(Phone.Store);
        Phone.Store.Start(BackendManager.Instance.CoroOnlineSaveData());
        Phone.Wait(3);
        Phone.Kill();
        foreach (var device in new[] { Phone, _home.Tablet })
        {
            device.Launch().ReachTitle();
            Assert.Equal(saved, StoreContents.Of(device.Store));
            device.Kill();
        }

        void Scramble(object holder)
        {
            foreach (var field in holder.GetType().GetFields().Where(StoreContents.IsProgress))
            {
                var value = field.GetValue(holder)!;
                if (value is List<int> levels)
                    field.SetValue(holder, levels.ConvertAll(_ => next++));
                else if (value is IEnumerable<object> records)
                    records.ToList().ForEach(Scramble);
                else if (value is WizardTableData)
                    Scramble(value);
                else
                    field.SetValue(holder, Convert.ChangeType(next++ + 0.25, field.FieldType));
            }
        }
    }

    [Fact]
    public void AnOlderFileLoadsWithTheFreeSkinsAndKeepsTheRecordsItLacks()
    {
        Loaded(Phone);
        Edit(Phone, SaveFiles.Main, main => main.Set("wizardskin3getcheck", false));
        Edit(Phone, SaveFiles.Equip, items => items.SetList("equiptabledataliststring", ["1`True`4`2"]));
        Phone.Launch().ReachTitle();
        Assert.True(Phone.Store.WizardSkin3GetCheck);
        Assert.Equal(
            [(1, 4), (2, 0)], Phone.Store.EquipTableDataList.Take(2).Select(item => (item.EquipNumber, item.EquipCount)));
    }

    [Fact]
    public void ValuesOutsideTheTablesAreBroughtWithinThemAndLogged()
    {
        Loaded(Phone);
        Edit(Phone, SaveFiles.Main, main =>
        {
            main.Set("stage", 0);
            main.Set("equipticket", -5);
            main.Set("gold", double.NaN);
            main.Set("wizardringequipID", 1);
        });
        Edit(Phone, SaveFiles.Equip, items => items.SetList("equiptabledataliststring", ["1`True`-3`9999"]));
        Edit(Phone, SaveFiles.Merge, board => board.SetList("mergetabledatalist", ["99`0`False`0", "3`10`True`9"]));
        Phone.Launch().ReachTitle();
        var store = Phone.Store;
        Assert.Equal((1, 0, 0.0, 0), (store.Stage, store.EquipTicket, store.Gold, store.WizardRingEquipID));
        Assert.Equal((0, Design.Database.SetDesignDatabase.Instance.EquipTableList[0].Max_Level),
            (store.EquipTableDataList[0].EquipCount, store.EquipTableDataList[0].EquipEnchant));
        Assert.Equal((50, false), (store.MergeTableDataList[0].MergeSkillLevel, store.MergeTableDataList[1].MergeRuneCheck));
        Assert.Contains(Phone.Log.Lines, line => line.Contains("The saved stage 0 lies outside 1 to"));
        Phone.EnterGame().Wait(5);
    }

    [Fact]
    public void ADiskThatFailsAtAnyOperationOfASaveLeavesAllFilesOldOrAllNew()
    {
        // Three temporary files and the commit record come first; once the record is in place, the save is made.
        (int, int, int)[] expected = [.. Enumerable.Repeat((0, 0, 0), 5), .. Enumerable.Repeat((1, 1, 1), 5)];
        foreach (var (changes, marks) in expected.Index())
        {
            Phone.Launch().ReachTitle();
            Mark(Phone.Store, 0);
            Phone.Store.IOSys.SaveAll();
            Mark(Phone.Store, 1);
            var disk = new FailingDisk(changes);
            Phone.Run.Services.Files = disk;
            Phone.Store.IOSys.SaveAll();
            Assert.Equal(changes < expected.Length - 1, disk.HasFailed);
            Assert.Equal(marks, Loaded(Phone));
        }
        Assert.Contains(Phone.Log.Lines, line => line.Contains("No space left"));
    }

    [Fact]
    public void ADiskThatFailsAtAnyOperationOfTakingOverTheCloudCopyLosesNothing()
    {
        Play(Phone, mark: 1).Quit();
        var older = SaveFiles.All.Select(section => PathOf(Phone, section)).ToDictionary(path => path, File.ReadAllBytes);
        Play(_home.Tablet, mark: 2).Quit();
        FailingDisk disk;
        var changes = 0;
        do
        {
            foreach (var (path, content) in older)
                File.WriteAllBytes(path, content);
            disk = new FailingDisk(changes++);
            Phone.PrepareServices = services => services.Files = disk;
            Loaded(Phone);
            Phone.PrepareServices = null;
            Assert.Equal((2, 2, 2), Loaded(Phone));
        }
        while (disk.HasFailed);
    }

    [Fact]
    public void TheGamePlaysOnWithAFullDiskTellsThePlayerOnceAndSavesWhenThereIsRoomAgain()
    {
        Play(Phone, mark: 1).Run.Services.Files = new FailingDisk(changes: 0);
        var stage = Phone.Store.Stage;
        var toast = Phone.Hub.ToastMessageUI;
        Mark(Phone.Store, 2);
        Phone.Store.Start(BackendManager.Instance.CoroOnlineSaveData());
        Phone.WaitUntil(() => toast.IsActive);
        Assert.StartsWith("진행 상황을 저장하지 못했습니다.", Phone.Hub.ToastMessageUIText.Text);
        Phone.WaitUntil(() => !toast.IsActive && Phone.Store.Stage > stage + 1);
        Assert.False(Phone.Store.IOSys.OnSaveMergeData());
        Assert.False(toast.IsActive);

        Phone.Run.Services.Files = new DiskFileSystem();
        Assert.True(Phone.Store.IOSys.OnSaveMergeData());
        Phone.Kill();
        Assert.Equal((2, 2, 2), Loaded(Phone));
    }

    [Fact]
    public void AClosingWindowWhoseSaveFailsStaysOpenAndTriesAgainAtTheAsking()
    {
        Play(Phone, mark: 1).Run.Services.Files = new FailingDisk(changes: 0);
        Mark(Phone.Store, 2);
        Assert.False(Phone.Run.Close());
        var text = Phone.Hub.UnsavedQuitPopupUIText;
        Assert.StartsWith("진행 상황을 저장하지 못했습니다.", text.Text);
        var buff = Phone.Store.ShopMonsterKillGoldBuffTime = 100;
        Phone.Wait(3);
        Assert.Equal(buff, Phone.Store.ShopMonsterKillGoldBuffTime);
        Phone.Tap("UnsavedQuitPopupUIRetryButton");
        Assert.StartsWith("다시 시도했지만", text.Text);
        Assert.False(Phone.Runtime.QuitRequested);

        Phone.Run.Services.Files = new DiskFileSystem();
        Phone.Tap("UnsavedQuitPopupUIRetryButton");
        Assert.True(Phone.Runtime.QuitRequested);
        Phone.Kill();
        Phone.Settings.Services.BackendDatabase = "empty.db";
        Assert.Equal((2, 2, 2), Loaded(Phone));
    }

    [Fact]
    public void EndingWithoutTheSaveThatAFullDiskRefusedStillCarriesThePlayToTheCloud()
    {
        Play(Phone, mark: 1).Run.Services.Files = new FailingDisk(changes: 0);
        Mark(Phone.Store, 2);
        QuitByPopup(Phone, confirmsUnsaved: true);
        Assert.Contains(Phone.Log.Lines, line => line.StartsWith("The last save failed"));
        Assert.Contains("서버에 올라간 경우에만 이어집니다", Phone.Hub.UnsavedQuitPopupUIText.Text);
        Phone.Quit();
        Assert.Contains(Phone.Log.Lines, line => line.Contains(": the save failed, so the files on the disk hold the play up to their last save; it is uploaded."));
        Assert.Equal((2, 2, 2), Loaded(Phone));
    }

    /// <summary>The close's own save is the run's last: the end writes each file once, and says so.</summary>
    [Fact]
    public void AClosedWindowWritesEachFileOnceAndTheLogSaysWhatWasKept()
    {
        var disk = new CountingDisk();
        Play(Phone, mark: 1).Run.Services.Files = disk;
        Mark(Phone.Store, 2);
        Assert.True(Phone.Run.Close());
        Phone.Run.Quit("the window was closed");
        Assert.Equal(SaveFiles.All.Select(section => section.Local.Name + ".tmp"), disk.Written.Select(Path.GetFileName).Select(name => "/" + name).Where(name => name.EndsWith(".sav.tmp")));
        Assert.Contains("The run ends (the window was closed): the play is saved; it is uploaded.", Phone.Log.Lines);
        Phone.Kill();
        Phone.Settings.Services.BackendDatabase = "empty.db";
        Assert.Equal((2, 2, 2), Loaded(Phone));
    }

    private sealed class CountingDisk : IFileSystem
    {
        private readonly DiskFileSystem _disk = new();

        public List<string> Written { get; } = [];

        public EntryKind KindOf(string path) => _disk.KindOf(path);

        public byte[] Read(string path, int mostBytes) => _disk.Read(path, mostBytes);

        public void Write(string path, byte[] content)
        {
            Written.Add(path);
            _disk.Write(path, content);
        }

        public void Move(string from, string to) => _disk.Move(from, to);

        public void Delete(string path) => _disk.Delete(path);
    }

    [Theory]
    [InlineData(0, "empty")]
    [InlineData(0, "flipped")]
    [InlineData(1, "truncated")]
    [InlineData(2, "flipped")]
    public void ADamagedFileIsSetAsideAloneAndReplacedByItsCloudCopy(int section, string damage) => AssertSetAside(() =>
    {
        var path = PathOf(Phone, SaveFiles.All[section]);
        var bytes = File.ReadAllBytes(path);
        bytes[100] ^= (byte)(damage == "flipped" ? 4 : 0);
        File.WriteAllBytes(path, damage switch { "empty" => [], "truncated" => bytes[..^16], _ => bytes });
    }, SaveFiles.All[section]);

    [Fact]
    public void SoAreFilesOfAnotherPassword() =>
        AssertSetAside(() => Phone.Settings.Services.SavePassword = "000000", [.. SaveFiles.All]);

    [Theory]
    [InlineData("1`False`9`0", "2`False`0")]
    [InlineData("1`False`9`0", "2`maybe`0`0")]
    public void SoIsAFileWithOneBadRecordAndNoneOfItIsTaken(string good, string bad) => AssertSetAside(
        () => Edit(Phone, SaveFiles.Equip, items => items.SetList("spellbooktabledataliststring", [good, bad])),
        SaveFiles.Equip);

    [Fact]
    public void FilesThatTheDiskWillNotHandOverStayInPlace()
    {
        Play(Phone, mark: 1).Quit();
        var files = SavesIn(Phone.DataFolder);
        Phone.PrepareServices = services => services.Files = new FailingDisk(int.MaxValue) { RefusesReads = true };
        Assert.Null(Loaded(Phone));
        Assert.Equal(files, SavesIn(Phone.DataFolder));
    }

    private void AssertSetAside(Action damage, params SaveSection[] damaged)
    {
        Play(Phone, mark: 1).Quit();
        damage();
        string[] contents = [.. damaged.OrderBy(section => section.Local.Name, StringComparer.Ordinal)
            .Select(section => Convert.ToHexString(File.ReadAllBytes(PathOf(Phone, section))))];
        Phone.Launch().ReachTitle();
        Assert.False(LoginSceneManager.Instance.IsHalted);
        Assert.NotEqual(9, Marks.Equip);
        Assert.Equal((1, 1, 1), Marks);
        Phone.Quit();
        Assert.Equal(contents, SetAside(Phone));
        Assert.Equal((1, 1, 1), Loaded(Phone));
    }
}
