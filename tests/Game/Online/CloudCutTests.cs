using Microsoft.Data.Sqlite;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Online.Household;

namespace ProjectSaltmarrow.Tests.Game.Online;

/// <summary>
/// A cloud save is cut short after each of its writes, on each way that uploads, and another device still continues the
/// whole save of one session: the marks of the three files agree.
/// </summary>
public sealed class CloudCutTests : IDisposable
{
    private readonly Household _home = new();

    /// <summary>Each uploads the state of mark 3 from a game that has uploaded mark 2, once its start has been made.</summary>
    private static readonly Dictionary<string, (Action<GameDriver> Start, Action<GameDriver> Upload)> Uploads = new()
    {
        ["the quit popup"] = (_ => { }, device => QuitByPopup(device)),
        ["closing the window"] = (_ => { }, game => game.Run.Quit("the window was closed")),
        ["the hourly save"] = (_ => BackendManager.Instance.HourCount = 3600 - 2, game => game.Wait(5)),
        ["the save after a coupon"] = (game =>
        {
            BackendManager.Instance.SendCoupon("GOLD");
            game.Wait(2);
        }, game => game.Wait(61)),
    };

    public enum Cut
    {
        AfterTheMainCopy,
        AfterTheEquipmentCopy,

        /// <summary>All three are written, and another program's read keeps the transaction from its end.</summary>
        AfterTheBoardCopy,
    }

    public static IEnumerable<object[]> Cuts => Uploads.Keys.Append(FirstSave).SelectMany(
        path => Enum.GetValues<Cut>().Select(cut => new object[] { path, cut }));

    private const string FirstSave = "the scene's first cloud save";

    public void Dispose() => _home.Dispose();

    [Theory]
    [MemberData(nameof(Cuts))]
    public void ACutUploadLeavesTheLastWholeSaveAndIsSentWholeNextTime(string path, Cut cut)
    {
        var game = _home.Phone;
        game.Settings.Services.BackendLockWaitSeconds = 1;
        Play(game, mark: 1).Quit();
        int older = 1, newer = 2;
        if (path == FirstSave)
        {
            Armed? armed = null;
            game.Launch().EnterGame(store =>
            {
                Mark(store, newer);
                armed = Arm(cut);
            }).Wait(8);
            armed!.Dispose();
            game.Kill();
        }
        else
        {
            (older, newer) = (2, 3);
            Play(game, mark: older);
            Mark(game.Store, newer);
            var (start, upload) = Uploads[path];
            start(game);
            using (Arm(cut))
                upload(game);
            game.Kill();
        }
        // The end of a run tells its upload's failure in the line that ends it.
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Could not upload the save") || line.Contains("; the upload failed ("));
        Assert.Equal((older, older, older), SeenByANewDevice(_home.Laptop));

        Play(game).Kill();
        Assert.Equal((newer, newer, newer), SeenByANewDevice(_home.Tablet));
    }

    /// <summary>What a device without files of its own would continue; it uploads nothing.</summary>
    private static (int, int, int) SeenByANewDevice(GameDriver device)
    {
        Log.Sink = device.Log;
        device.Launch().ReachTitle();
        Assert.False(LoginSceneManager.Instance.IsHalted);
        var marks = Marks;
        device.Kill();
        return marks;
    }

    /// <summary>Until disposed, the cloud save's transaction fails at the cut.</summary>
    private Armed Arm(Cut cut) => new(OtherProgram(_home.Phone), cut switch
    {
        Cut.AfterTheMainCopy => Refusal("_SAVE_EQUIP_DATA_001"),
        Cut.AfterTheEquipmentCopy => Refusal("_SAVE_MERGE_DATA_001"),
        _ => ("BEGIN; SELECT count(*) FROM storage;", "ROLLBACK"),
    });

    private static (string Arm, string Disarm) Refusal(string key) => ($"""
        CREATE TRIGGER cut BEFORE INSERT ON storage WHEN NEW.key LIKE '%{key}'
        BEGIN SELECT RAISE(ABORT, 'cut'); END
        """, "DROP TRIGGER cut");

    private sealed class Armed : IDisposable
    {
        private readonly SqliteConnection _database;
        private readonly string _disarm;

        public Armed(SqliteConnection database, (string Arm, string Disarm) sql)
        {
            (_database, _disarm) = (database, sql.Disarm);
            Run(database, sql.Arm);
        }

        public void Dispose()
        {
            Run(_database, _disarm);
            _database.Dispose();
        }
    }
}
