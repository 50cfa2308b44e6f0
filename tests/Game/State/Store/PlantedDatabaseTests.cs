using System.Diagnostics;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;
using static ProjectSaltmarrow.Tests.Game.Online.Household;

namespace ProjectSaltmarrow.Tests.Game.State.Store;

/// <summary>
/// Whatever stands at the backend database's names in the data folder, the game never opens, creates or follows it:
/// beside the database it goes aside and the play is saved; at the database itself the launch is refused in one line.
/// </summary>
public sealed class PlantedDatabaseTests : IDisposable
{
    private const string Canary = "nothing of the game's";
    private static readonly string[] Companions = ["-journal", "-wal", "-shm"];

    private readonly string _parent = Directory.CreateTempSubdirectory("planted-parent").FullName;
    private readonly string _outside;
    private readonly GameDriver _player;

    public PlantedDatabaseTests()
    {
        _outside = Directory.CreateDirectory(Path.Combine(_parent, "outside")).FullName;
        _player = new GameDriver(dataFolder: Directory.CreateDirectory(Path.Combine(_parent, "data")).FullName);
    }

    private string Database => Path.Combine(_player.DataFolder, _player.Settings.Services.BackendDatabase);

    public void Dispose()
    {
        _player.Dispose();
        Directory.Delete(_parent, recursive: true);
    }

    public static TheoryData<string> Kinds =>
    [
        "a link out", "a dangling link out", "a link in", "a link to a folder", "a folder", "a pipe", "a device",
        "a link to /dev/null", "a link to /dev/zero",
    ];

    [LinuxTheory]
    [MemberData(nameof(Kinds))]
    public void AnythingButAFileBesideTheDatabaseGoesAsideAndThePlayIsSaved(string kind)
    {
        Play(_player, mark: 1).Quit();
        foreach (var (index, suffix) in Companions.Index())
            Plant(kind, Database + suffix, index);
        var outside = Snapshot();

        var launch = Stopwatch.StartNew();
        Play(_player, mark: 2);
        Assert.True(launch.Elapsed < TimeSpan.FromSeconds(30), $"The launch took {launch.Elapsed}.");
        _player.Quit();
        Assert.Equal((2, 2, 2), Loaded(_player));
        Assert.All(Companions, suffix => Assert.NotEqual(EntryKind.Other, new DiskFileSystem().KindOf(Database + suffix)));
        Assert.Equal(outside, Snapshot());
    }

    [LinuxTheory]
    [MemberData(nameof(Kinds))]
    public void AnythingButAFileAtTheDatabasesNameIsRefusedInOneLine(string kind)
    {
        Play(_player, mark: 1).Quit();
        File.Delete(Database);
        Plant(kind, Database, 0);
        var outside = Snapshot();

        var refusal = Assert.Throws<LaunchException>(() => _player.Launch());
        Assert.StartsWith($"{Database} is no plain file", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(outside, Snapshot());
    }

    /// <summary>Nothing is moved outside the data folder: what stands beside a database elsewhere is refused.</summary>
    [LinuxFact]
    public void APipeBesideADatabaseOutsideTheFolderIsRefusedInOneLine()
    {
        _player.Settings.Services.BackendDatabase = Path.Combine(_outside, "shared.db");
        Desktop.VirtualDesktop.Run("mkfifo", _player.Settings.Services.BackendDatabase + "-journal");
        var refusal = Assert.Throws<LaunchException>(() => _player.Launch());
        Assert.StartsWith($"{_player.Settings.Services.BackendDatabase}-journal is no plain file", refusal.Message);
        Assert.False(File.Exists(_player.Settings.Services.BackendDatabase));
    }

    /// <summary>The canaries' texts, and the names in /dev and beside the data folder.</summary>
    private string Snapshot() => string.Join('\n', Directory.GetFiles(_outside).Select(File.ReadAllText)
        .Concat(Directory.GetFileSystemEntries("/dev")).Concat(Directory.GetFileSystemEntries(_parent)).Order());

    private void Plant(string kind, string path, int index)
    {
        var canary = Path.Combine(_outside, $"{index}.txt");
        File.WriteAllText(canary, Canary);
        var inside = Path.Combine(_player.DataFolder, "inside.txt");
        File.WriteAllText(inside, Canary);
        switch (kind)
        {
            case "a link out": File.CreateSymbolicLink(path, canary); break;
            case "a dangling link out": File.CreateSymbolicLink(path, Path.Combine(_outside, $"never-{index}")); break;
            case "a link in": File.CreateSymbolicLink(path, inside); break;
            case "a link to a folder": File.CreateSymbolicLink(path, _outside); break;
            case "a folder": File.WriteAllText(Directory.CreateDirectory(path).FullName + "/kept.txt", Canary); break;
            case "a pipe": Desktop.VirtualDesktop.Run("mkfifo", path); break;
            case "a device": Desktop.VirtualDesktop.Run("mknod", path, "c", "1", "5"); break;
            default: File.CreateSymbolicLink(path, kind["a link to ".Length..]); break;
        }
    }
}
