using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.State;
using ProjectSaltmarrow.Tests.Game.Progression;
using Xunit.Abstractions;
using static ProjectSaltmarrow.Tests.Game.Equipment.Workshop;

namespace ProjectSaltmarrow.Tests.Desktop;

/// <summary>
/// The real program is played with the pointer and killed with SIGKILL a moment after one of its saves has begun to
/// change the data folder. Each time, what the next launch finds must hold goods and items that belong together.
/// TINDERGLADE_KILLS sets how many kills; each desktop plays its own game.
/// </summary>
public sealed class RealCrashTests(ITestOutputHelper output)
{
    private const int Desktops = 6;
    internal const int Tickets = 5000;

    private static int Kills =>
        int.TryParse(Environment.GetEnvironmentVariable("TINDERGLADE_KILLS"), out var kills) ? kills : Scenarios.Length;

    private static readonly Lock Headless = new();

    private static readonly Scenario[] Scenarios =
    [
        new("a draw", store => store.EquipTicket = Tickets, Measures.Draws, (play, at) => play.Click(at.Shop, at.Draw)),
        new("a draw, then closing the window", store => store.EquipTicket = Tickets, Measures.Draws,
            (play, at) => play.Click(at.Shop, at.Draw).Close()),
        new("the regression", store => (store.Stage, store.BestStage) = (251, 251), Measures.Regression,
            (play, at) => play.Click(at.Rebirth, at.RebirthApply)),
        new("merging in the item popup, then closing it", store => store.Own(1, copies: 600), Measures.Merges,
            (play, at) => play.Click(at.EquipTab, at.FirstWeapon, at.Merge, at.Merge, at.Merge, at.EquipClose)),
        new("a coupon", _ => { }, Measures.Coupon,
            (play, at) => play.Click(at.Options, at.Config, at.Coupons, at.CouponField).Type(Coupon).Click(at.CouponApply)),
    ];

    private const string Coupon = "DIAMOND";
    private const int CouponDiamonds = 300;

    [LinuxFact]
    public async Task KilledAtItsSavesTheRealProgramComesBackToGoodsAndItemsThatBelongTogether()
    {
        var places = Places.Measure();
        await DesktopRuns.Play(Kills, (desktop, run) =>
        {
            var scenario = Scenarios[run % Scenarios.Length];
            var (moment, fault) = scenario.KillOnce(desktop, places, run);
            return ($"{scenario.Name}, killed {moment}", fault);
        }, output, Desktops);
    }

    /// <summary>Where the controls lie on the canvas. They lie there in every game.</summary>
    internal sealed record Places(
        Vector2 Shop, Vector2 Draw, Vector2 Rebirth, Vector2 RebirthApply, Vector2 EquipTab, Vector2 FirstWeapon,
        Vector2 Merge, Vector2 EquipClose, Vector2 Options, Vector2 Config, Vector2 Coupons, Vector2 CouponField,
        Vector2 CouponApply, Vector2 Postbox, Vector2 FirstPost)
    {
        public static Places Measure()
        {
            using var game = GameDriver.NewGame(store =>
            {
                (store.Stage, store.BestStage, store.EquipTicket) = (251, 251, 10);
                store.Own(1, copies: 600);
            });
            var shop = game.Reach(game.Hub.ShopObjButton);
            game.OpenShop();
            var draw = game.Reach(ShopPlay.Shop.EquipGatchaList.AllInChildren<ProjectSaltmarrow.Progression.ShopComponent>()
                .First().ShopObjPrefabButton2);
            game.Tap(game.Hub.EnchantObjButton);
            var rebirth = game.Reach(game.Find("RebirthButton"));
            game.Tap("RebirthButton");
            var apply = game.Reach(game.Find("RebirthPopupUIApplyButton"));
            game.Tap("RebirthPopupUICloseButton");
            var equipTab = game.Reach(game.Find("EquipObjButton"));
            game.Tap("EquipObjButton");
            var weapon = game.Reach(Item(1));
            game.Tap(Item(1));
            var (merge, close) = (game.Reach(Screen.EquipPopupUIUpgradeButtonComp), game.Reach(game.Find("EquipPopupUICloseButton")));
            game.Tap("EquipPopupUICloseButton");
            var postbox = game.Reach(game.Find("PostButton"));
            game.Tap("PostButton");
            game.Wait(1);
            var firstPost = game.Reach(ProjectSaltmarrow.Progression.PostSystem.PostEnt.PostCompList[0].PostGetButton);
            game.Tap("PostPopupUICloseButton");
            var options = new List<Vector2>();
            foreach (var control in (string[])["Button", "PopupUIConfigButton", "PopupUICouponButton", "PopupUICouponInputField"])
            {
                options.Add(game.Reach(game.Find($"Option{control}")));
                game.Tap($"Option{control}");
            }
            return new(shop, draw, rebirth, apply, equipTab, weapon, merge, close,
                options[0], options[1], options[2], options[3], game.Reach(game.Find("OptionPopupUICouponApplyButton")), postbox,
                firstPost);
        }
    }

    /// <summary>What must hold between the goods and the items, whatever has been saved of the play.</summary>
    internal static class Measures
    {
        /// <summary>Every ticket spent on tenfold draws of the first row brought its items.</summary>
        public static string? Draws(GameDriver game)
        {
            var store = game.Store;
            var spent = Tickets - store.EquipTicket;
            var cost = ShopPlay.Shop.WeaponUseTicketCount * 10;
            var copies = store.EquipTableDataList.Sum(item => item.EquipCount);
            return spent % cost == 0 && copies == spent / cost * 10 ? null : $"{spent} tickets spent and {copies} items held";
        }

        public static string? Regression(GameDriver game)
        {
            var store = game.Store;
            var books = store.SpellBookTableDataList.Sum(book => book.SpellBookCount);
            return (store.Stage >= 251) == (books == 0) ? null : $"stage {store.Stage} with {books} spellbooks";
        }

        public static string? Merges(GameDriver game)
        {
            var store = game.Store;
            var (first, second) = (store.EquipTableDataList[0].EquipCount, store.EquipTableDataList[1].EquipCount);
            var perMerge = Item(1).EquipUpgradeCount;
            return first + second * perMerge == 600 ? null : $"{first} and {second} copies";
        }

        /// <summary>The diamonds came once, or the coupon is still unused, and using it now brings them.</summary>
        public static string? Coupon(GameDriver game)
        {
            var before = game.Store.Dia;
            BackendManager.Instance.SendCoupon(RealCrashTests.Coupon);
            game.Wait(1);
            return (before, game.Store.Dia) is (0, CouponDiamonds) or (CouponDiamonds, CouponDiamonds)
                ? null
                : $"{before} diamonds, and {game.Store.Dia} after using the coupon again";
        }
    }

    private sealed record Scenario(
        string Name, Action<IOManager> Arrange, Func<GameDriver, string?> Check, Action<RealPlay, Places> Play)
    {
        /// <returns>When the kill came, and what was wrong afterwards, if anything.</returns>
        public (string Moment, string? Fault) KillOnce(VirtualDesktop desktop, Places places, int run)
        {
            // The scenes are one per process, so the driver plays one game at a time.
            GameDriver player;
            lock (Headless)
            {
                player = GameDriver.NewGame(Arrange);
                player.Quit();
            }
            using (player)
            {
                var moment = RealPlay.KillDuringASave(desktop, player.DataFolder, new Random(run), play => Play(play, places));
                lock (Headless)
                {
                    player.Launch().EnterGame();
                    // A request that the kill left unanswered is sent again as the game scene opens.
                    GameManager.Instance.GameFirstCheck = true;
                    player.Wait(1);
                    var fault = Check(player);
                    player.Kill();
                    return (moment, fault is null ? null : $"{Name}: {fault}");
                }
            }
        }
    }
}
