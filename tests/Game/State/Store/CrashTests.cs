using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Progression;
using ProjectSaltmarrow.State;
using ProjectSaltmarrow.Tests.Game.Progression;
using static ProjectSaltmarrow.Tests.Game.Equipment.Workshop;

namespace ProjectSaltmarrow.Tests.Game.State.Store;

/// <summary>
/// The program dies at each change to the disk that a save point makes, and comes back to all that it had before the
/// save point or all that it had after it. Every run starts from the same files and the same seed, so that a run that
/// does not die shows what "after" is.
/// </summary>
public sealed class CrashTests : IDisposable
{
    private const int Seed = 7;
    private const double CloudSaveSeconds = 8;

    /// <summary>A request that a crash left unanswered is granted at the next launch, where its boxes are rolled anew.</summary>
    private const string BoxCoupon = "a coupon of boxes";

    private readonly string _folder = Directory.CreateTempSubdirectory("crashes").FullName;

    /// <summary>What the game held at the end of a save point that no crash cut short: all of it must have been saved.</summary>
    private string _held = "";

    public static TheoryData<string> SavePoints => [.. Points.Keys];

    private static Dictionary<string, (Action<IOManager> Arrange, Action<GameDriver> Prepare, Action<GameDriver> Act)> Points => new()
    {
        ["a tenfold draw"] = (store => store.EquipTicket = 1000, _ => { }, game =>
        {
            game.TapDraw(1, tenfold: true);
            game.Wait(3);
        }
        ),
        ["a single draw"] = (store => store.EquipTicket = 1000, _ => { }, game =>
        {
            game.TapDraw(3, tenfold: false);
            game.Wait(3);
        }
        ),
        ["the regression"] = (store => (store.Stage, store.BestStage, store.Gold) = (251, 251, 1e9), _ => { }, game =>
        {
            game.Tap("RebirthButton");
            game.Tap("RebirthPopupUIApplyButton");
            game.Wait(1);
        }
        ),
        ["selling, then closing the popup"] = (store => store.Own(1, copies: 5), OpenItem(robe: false, "EquipPopupUISellButton", 2),
            game => game.Tap("EquipPopupUICloseButton")),
        ["levelling, then equipping"] = (store => (store.Gold, _) = (1e6, Own(store, robe: true)),
            OpenItem(robe: true, "EquipPopupUIEnchantButton", 2), game => game.Tap("EquipPopupUIEquipButton")),
        ["merging, then closing the popup"] = (store => store.Own(1, copies: 10), OpenItem(robe: false, "EquipPopupUIUpgradeButton", 1),
            game => game.Tap("EquipPopupUICloseButton")),
        ["a coupon"] = (_ => { }, TypeCoupon("DIAMOND"), Redeem),
        [BoxCoupon] = (_ => { }, TypeCoupon("GIFT1"), Redeem),
        ["a post"] = (_ => { }, game =>
        {
            game.Tap("PostButton");
            game.Wait(1);
        }, game =>
        {
            game.Tap(PostSystem.PostEnt.PostCompList[0].PostGetButton);
            game.Wait(4);
        }
        ),
        ["a pause"] = (Earn, Change, game => game.Runtime.SetPaused(true)),
        ["a quit"] = (Earn, Change, game => game.Run.Quit("the window was closed")),
        ["the quit popup"] = (Earn, Change, game =>
        {
            game.Escape();
            game.Tap("GameQuitPopupUIApplyButton");
            game.Wait(3);
        }
        ),
        ["a cloud save"] = (Earn, Change, game =>
        {
            game.Store.Start(BackendManager.Instance.CoroOnlineSaveData());
            game.Wait(3);
        }
        ),
        ["the hourly save"] = (Earn, game =>
        {
            Change(game);
            BackendManager.Instance.HourCount = 3600 - 2;
        }, game => game.Wait(5)),
    };

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(SavePoints))]
    public void EveryCrashDuringASavePointComesBackToTheWholeOldOrTheWholeNewState(string savePoint)
    {
        var (arrange, prepare, act) = Points[savePoint];
        var start = Folder("start");
        using (var game = new GameDriver(Seed, start))
        {
            game.Launch().EnterGame(store =>
            {
                FillBoard(store);
                arrange(store);
            }).Wait(CloudSaveSeconds);
            game.Store.IOSys.SaveAll();
            game.Kill();
        }
        var itemsInAll = savePoint == BoxCoupon;
        var armed = Folder("armed");
        var (after, changes) = Play(Copy(start, "after"), crashAt: null, armed);
        Assert.Equal(_held, after);
        var before = Loaded(armed, itemsInAll);
        Assert.NotEqual(before, after);
        Assert.True(changes > 0);

        for (var crashAt = 0; crashAt < changes; crashAt++)
        {
            var (found, _) = Play(Copy(start, $"crash-{crashAt}"), crashAt);
            Assert.True(found == before || found == after, $"A crash at change {crashAt} of {changes} kept neither state.");
        }

        // Before the save point, the files hold what the game had saved by then; they are kept in a copy.
        (string State, int Changes) Play(string folder, int? crashAt, string? keepArmed = null)
        {
            var disk = new CrashingDisk();
            using (var game = new GameDriver(Seed, folder) { PrepareServices = services => services.Files = disk })
            {
                game.Launch().EnterGame().Wait(CloudSaveSeconds);
                // The battle stands still, so that only the save point changes the state.
                GameManager.Instance.GameFirstCheck = true;
                prepare(game);
                if (keepArmed is not null)
                    CopyInto(folder, keepArmed);
                disk.Arm(crashAt);
                try
                {
                    act(game);
                    _held = StoreContents.Of(game.Store, itemsInAll);
                    game.Kill();
                }
                catch (SimulatedCrash)
                {
                    // Nothing more of this run may reach the disk.
                }
                Assert.Equal(crashAt is not null, disk.HasCrashed);
            }
            return (Loaded(folder, itemsInAll), disk.Changes);
        }
    }

    private static void Earn(IOManager store) => (store.Gold, store.Dia, store.Stage) = (12345, 67, 40);

    /// <summary>Changes what each of the three files holds, and saves nothing.</summary>
    private static void Change(GameDriver game)
    {
        var store = game.Store;
        (store.Dia, store.MergeCount) = (store.Dia + 1, store.MergeCount + 1);
        store.EquipTableDataList[0].EquipCount++;
    }

    /// <summary>Leaves no room for a new item and no pair to merge, so that the board saves nothing by itself.</summary>
    private static void FillBoard(IOManager store)
    {
        for (var slot = 0; slot < store.MergeTableDataList.Count; slot++)
            store.MergeTableDataList[slot] = new() { MergeSkillLevel = slot + 1 };
    }

    private static int Own(IOManager store, bool robe)
    {
        var id = FirstId(robe ? EquipType.Robe : EquipType.Weapon);
        store.Own(id, copies: 1);
        return id;
    }

    /// <summary>Opens the popup of the first weapon or robe, and taps one of its buttons.</summary>
    private static Action<GameDriver> OpenItem(bool robe, string button, int taps) => game =>
    {
        game.Tap("EquipObjButton");
        if (robe)
            game.Tap("RobeEquipButton");
        game.Tap(Item(FirstId(robe ? EquipType.Robe : EquipType.Weapon)));
        for (var i = 0; i < taps; i++)
            game.Tap(button);
    };

    private static Action<GameDriver> TypeCoupon(string code) => game =>
    {
        foreach (var control in (string[])["Button", "PopupUIConfigButton", "PopupUICouponButton", "PopupUICouponInputField"])
            game.Tap($"Option{control}");
        game.Type(code);
    };

    private static void Redeem(GameDriver game)
    {
        game.Tap("OptionPopupUICouponApplyButton");
        game.Wait(4);
    }

    /// <summary>What the next launch goes on from, once the game scene has settled what the backend had granted.</summary>
    private static string Loaded(string folder, bool itemsInAll)
    {
        using var game = new GameDriver(Seed, folder);
        game.Launch().ReachTitle();
        Assert.False(LoginSceneManager.Instance.IsHalted, "The login stopped.");
        game.EnterGame();
        GameManager.Instance.GameFirstCheck = true;
        game.Wait(1);
        var state = StoreContents.Of(game.Store, itemsInAll);
        game.Kill();
        return state;
    }

    private string Folder(string name) => Directory.CreateDirectory(Path.Combine(_folder, name)).FullName;

    private string Copy(string from, string name) => CopyInto(from, Folder(name));

    private static string CopyInto(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        return to;
    }
}
