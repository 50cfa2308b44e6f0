using System.Diagnostics;
using System.Text;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;
using ProjectSaltmarrow.Tests.Game.Online;
using static ProjectSaltmarrow.Tests.Game.Online.Household;

namespace ProjectSaltmarrow.Tests.Game.State.Store;

/// <summary>
/// Whatever a person or another program leaves in the data folder, at any name that saving uses, the game plays on
/// within seconds, reaches nothing outside the folder, and saves the play.
/// </summary>
public sealed class PlantedFileTests : IDisposable
{
    private const string Canary = "nothing of the game's";

    private readonly Household _home = new();
    private readonly string _outside = Directory.CreateTempSubdirectory("outside").FullName;

    private GameDriver Phone => _home.Phone;

    public void Dispose()
    {
        _home.Dispose();
        Directory.Delete(_outside, recursive: true);
    }

    /// <summary>Every name that saving reads or writes: the files, their mirrors, the commit record and their new contents.</summary>
    private static IEnumerable<string> SaveNames =>
        SaveFiles.All.SelectMany(section => new[] { section.Local.Name, section.Mirror.Name })
            .Append("/Sle.commit")
            .SelectMany(name => new[] { name, name + ".tmp" });

    [LinuxTheory]
    [InlineData("a link out of the folder")]
    [InlineData("a link within the folder")]
    [InlineData("a link to a folder")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a device")]
    public void AnythingButAFileAtEverySaveNameIsSetAsideAndThePlayIsSaved(string plant)
    {
        Play(Phone, mark: 1).Quit();
        var inside = Phone.DataFolder + "/inside.txt";
        File.WriteAllText(inside, Canary);
        foreach (var (index, name) in SaveNames.Index())
        {
            var path = Phone.DataFolder + name;
            File.Delete(path);
            var canary = Path.Combine(_outside, $"{index}.txt");
            File.WriteAllText(canary, Canary);
            switch (plant)
            {
                case "a link out of the folder": File.CreateSymbolicLink(path, canary); break;
                case "a link within the folder": File.CreateSymbolicLink(path, inside); break;
                case "a link to a folder": File.CreateSymbolicLink(path, _outside); break;
                case "a folder": File.WriteAllText(Directory.CreateDirectory(path).FullName + "/kept.txt", Canary); break;
                case "a pipe": Run("mkfifo", path); break;
                default: Run("mknod", path, "c", "1", "5"); break;
            }
        }

        AssertPlaysOnAndSaves(mark: 2);
        Assert.Contains(Phone.Log.Lines, line => line.StartsWith($"Moved {Phone.DataFolder}/Sle.sav to {Phone.DataFolder}/set-aside-"));
        Assert.All(Directory.GetFiles(_outside).Append(inside), file => Assert.Equal(Canary, File.ReadAllText(file)));
        Assert.All(SaveNames, name => Assert.NotEqual(EntryKind.Other, new DiskFileSystem().KindOf(Phone.DataFolder + name)));
    }

    [Theory]
    [InlineData("a record too large to be one", "")]
    [InlineData("a decided new file that is empty", "save commit 1\n/Sle.sav\n")]
    [InlineData("a decided new file that holds no save", "save commit 1\n/Sle.sav\n/SEle.sav\n")]
    [InlineData("a name cut by a NUL", "save commit 1\n/Sle.sav\0\n/SEle.sav\n")]
    [InlineData("a name with a control letter", "save commit 1\n/SEle.sav\n/Sle.sav\u0007\n")]
    [InlineData("a name too long for the disk", "save commit 1\n/SEle.sav\n/Sle.savxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx\n")]
    public void ARecordOrANewFileThatTheGameDidNotWriteChangesNoSave(string plant, string record)
    {
        Play(Phone, mark: 1).Quit();
        var files = SavesIn(Phone.DataFolder);
        var commit = Phone.DataFolder + "/Sle.commit";
        if (record.Length == 0)
        {
            using var huge = File.Create(commit);
            huge.SetLength(3L << 30);
        }
        else
        {
            File.WriteAllText(commit, record);
            File.WriteAllBytes(Phone.DataFolder + "/Sle.sav.tmp", plant.Contains("empty") ? [] : new Random(1).GetItems<byte>([0, 7, 200], 4096));
            File.Copy(Phone.DataFolder + "/SEle.sav", Phone.DataFolder + "/SEle.sav.tmp");
        }

        Assert.Equal((1, 1, 1), Loaded(Phone));
        Assert.Equal(files, SavesIn(Phone.DataFolder));
        AssertPlaysOnAndSaves(mark: 2);
    }

    [Fact]
    public void AHandEditedTextFromASaveReachesTheLogOnOneLine()
    {
        Play(Phone, mark: 1).Quit();
        Edit(Phone, SaveFiles.Main, main => main.SetList("pendingrequests", ["Coupon`forged`0`0`NOPE\r\n2026 Error: planted\u0007"]));
        Play(Phone);
        Assert.Contains(@"Sending the Coupon NOPE\r\n2026 Error: planted\u0007 again.", Phone.Log.Lines);
        Assert.DoesNotContain(Phone.Log.Lines, line => line.Any(char.IsControl));
    }

    /// <summary>
    /// The planted things go aside at the launch, which takes the folder for a returning player's and reaches the title as
    /// quickly as ever.
    /// </summary>
    private void AssertPlaysOnAndSaves(int mark)
    {
        var launch = Stopwatch.StartNew();
        Phone.Launch();
        var login = LoginSceneManager.Instance;
        Phone.WaitUntil(() => login.PressTouchTextObj.IsActive || login.ClientDataPopupUI.IsActive);
        Assert.False(login.ClientDataPopupUI.IsActive, "A returning player was asked to consent anew.");
        Phone.ReachTitle();
        Assert.True(launch.Elapsed < TimeSpan.FromSeconds(30), $"The launch took {launch.Elapsed}.");
        Phone.EnterGame(store => Mark(store, mark)).Wait(8);
        Phone.Quit();
        Phone.Settings.Services.BackendDatabase = "empty.db";
        Assert.Equal((mark, mark, mark), Loaded(Phone));
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
