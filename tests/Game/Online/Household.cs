using Microsoft.Data.Sqlite;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Game.Online;

/// <summary>Three devices on one backend. Progress is told apart by a mark that each of the three save files carries.</summary>
internal sealed class Household : IDisposable
{
    public static readonly (int, int, int) NewGame = (0, 0, 0);

    private readonly string _folder = Directory.CreateTempSubdirectory("household").FullName;

    /// <summary>The phone comes last, so that the log is the phone's until a test plays on another device.</summary>
    public Household() => (Laptop, Tablet, Phone) = (Device("laptop"), Device("tablet"), Device("phone"));

    public GameDriver Phone { get; }
    public GameDriver Tablet { get; }
    public GameDriver Laptop { get; }

    /// <summary>The marks of the main, the equipment and the merge file. Nothing changes them while nobody plays.</summary>
    public static (int Main, int Equip, int Merge) Marks =>
        (IOManager.Instance.Dia, IOManager.Instance.SpellBookTableDataList[0].SpellBookCount, IOManager.Instance.MergeCount);

    public static void Mark(IOManager store, int mark) =>
        store.Dia = store.SpellBookTableDataList[0].SpellBookCount = store.MergeCount = mark;

    /// <summary>Plays until the first cloud save is over, and leaves the game running.</summary>
    public static GameDriver Play(GameDriver device, int? mark = null)
    {
        Log.Sink = device.Log;
        device.Launch().EnterGame(store =>
        {
            if (mark is { } reached)
                Mark(store, reached);
        }).Wait(8);
        return device;
    }

    /// <summary>What a launch finds, without entering the game; null when the login stops with a popup.</summary>
    public static (int, int, int)? Loaded(GameDriver device)
    {
        device.Launch().ReachTitle();
        (int, int, int)? found = LoginSceneManager.Instance.IsHalted ? null : Marks;
        device.Wait(5);
        device.Quit();
        return found;
    }

    /// <summary>
    /// Confirms the quit popup and waits until the game asks to end, which it does after its upload and its save; where
    /// that save fails, after the player chooses to end without it.
    /// </summary>
    public static void QuitByPopup(GameDriver device, bool confirmsUnsaved = false)
    {
        device.Escape();
        device.Tap("GameQuitPopupUIApplyButton");
        if (confirmsUnsaved)
        {
            device.WaitUntil(() => device.Hub.UnsavedQuitPopupUI.IsActive);
            device.Tap("UnsavedQuitPopupUIQuitButton");
        }
        device.WaitUntil(() => device.Runtime.QuitRequested);
    }

    public static string PathOf(GameDriver device, SaveSection section) => device.DataFolder + section.Local.Name;

    /// <summary>The content of the save files that lie in a folder.</summary>
    public static string[] SavesIn(string folder) =>
        [.. Directory.GetFiles(folder, "S*.sav").Order().Select(file => Convert.ToHexString(File.ReadAllBytes(file)))];

    public static string[] SetAside(GameDriver device) => SavesIn(Assert.Single(Directory.GetDirectories(device.DataFolder)));

    /// <summary>Rewrites a local file of a device whose game is not running.</summary>
    public static void Edit(GameDriver device, SaveSection section, Action<SaveDocument> change)
    {
        var saves = new SaveFolder(device.DataFolder, device.Settings.Services.SavePassword, device.Time);
        var document = saves.Load(section.Local);
        change(document);
        saves.Save(section.Local, document);
    }

    /// <summary>Gives a device the shipped operator's file with one text replaced.</summary>
    public static void Operate(GameDriver device, string text, string replacement)
    {
        var shipped = File.ReadAllText(Path.Combine(device.Content.Folder, "backend.json"));
        Assert.Contains(text, shipped);
        File.WriteAllText(Path.Combine(device.DataFolder, "operator.json"), shipped.Replace(text, replacement));
        device.Settings.Services.BackendFile = "operator.json";
    }

    /// <summary>Another program's connection to the backend file of the devices.</summary>
    public static SqliteConnection OtherProgram(GameDriver device)
    {
        var database = new SqliteConnection($"Data Source={device.Settings.Services.BackendDatabase};Pooling=False");
        database.Open();
        return database;
    }

    public static T Run<T>(SqliteConnection database, string sql, Func<SqliteCommand, T> run)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        return run(command);
    }

    public static void Run(SqliteConnection database, string sql) => Run(database, sql, command => command.ExecuteNonQuery());

    public void Dispose()
    {
        Phone.Dispose();
        Tablet.Dispose();
        Laptop.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private GameDriver Device(string name) => new(dataFolder: Directory.CreateDirectory(Path.Combine(_folder, name)).FullName)
    {
        Settings = { Services = { BackendDatabase = Path.Combine(_folder, "shared.db") } },
    };
}
