using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Progression;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;
using ProjectSaltmarrow.Tests.Game.Battle;
using ProjectSaltmarrow.Tests.Game.State.Store;
using static ProjectSaltmarrow.Tests.Game.Equipment.Workshop;
using static ProjectSaltmarrow.Tests.Game.Progression.ShopPlay;

namespace ProjectSaltmarrow.Tests.Game.State;

/// <summary>
/// On a full disk every action that spends or gains says that it is not kept: the first time, and again after the
/// failure was told. The next launch holds what the last good save held.
/// </summary>
public class FullDiskWalkTests
{
    private const string FailedSave = "진행 상황을 저장하지 못했습니다.\n저장 공간과 폴더의 권한을 확인해 주세요.";
    private const int BuffOffer = 3, WeaponDraw = 2, RegressionStage = 251, LongSkinBuffGift = 2;

    /// <summary>Each action with what puts the screen back where the next one may start.</summary>
    private static readonly Dictionary<string, (Action<GameDriver> Act, Action<GameDriver> Tidy)> Actions = new()
    {
        ["purchase"] = (game => game.Buy(BuffOffer), _ => { }
        ),
        ["draw"] = (Draw, game => game.SeeAllResults()),
        ["quest claim"] = (ClaimDailyDraw, game => game.Tap("GetItemUIButton")),
        ["regression"] = (Regress, game => game.SeeAllResults()),
        ["coupon"] = (game => BackendManager.Instance.SendCoupon("DIAMOND"), _ => { }
        ),
        ["post"] = (ClaimPost, _ => { }
        ),
        ["gift"] = (_ => Grants.OnGetRewardItem(LongSkinBuffGift, GrantTag.Gift, 0), _ => { }
        ),
        ["reward video"] = (WatchVideo, _ => { }
        ),
        ["enchant"] = (HoldEnchant, _ => { }
        ),
        ["equipment level"] = (game => InItemPopup(game, Screen.EquipPopupUIEnchantButtonComp), _ => { }
        ),
        ["equipment merge"] = (game => InItemPopup(game, Screen.EquipPopupUIUpgradeButtonComp), _ => { }
        ),
        ["sale"] = (game => InItemPopup(game, Screen.EquipPopupUISellButtonComp), _ => { }
        ),
        ["board merge"] = (MergeOnBoard, _ => { }
        ),
    };

    public static TheoryData<string> Names => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachActionSaysItIsNotKeptAndTheNextLaunchHoldsTheLastGoodSave(string action)
    {
        using var game = GameDriver.NewGame(Arrange);
        var (act, tidy) = Actions[action];
        game.Launch().ReachTitle();
        var kept = StoreContents.Of(game.Store);
        game.Launch().EnterGame();
        game.Run.Services.Files = new FailingDisk(changes: 0);

        for (var time = 0; time < 2; time++)
        {
            game.WaitUntil(() => game.Toast == "", maxSeconds: 30);
            act(game);
            // The board saves after every move, so after its first failure only the mark tells of the next.
            var isToldByToast = action != "board merge" || time == 0;
            Assert.Equal((true, true), (!isToldByToast || game.Toast.Contains(FailedSave), game.Hub.UnsavedMark.IsActive));
            tidy(game);
            // The board fails next, as it does on a full disk whatever the player does.
            game.Store.IOSys.OnSaveMergeData();
        }

        game.Launch().ReachTitle();
        Assert.Equal(kept, StoreContents.Of(game.Store));
    }

    [Fact]
    public void TheMarkStaysUntilASaveWorksAgain()
    {
        using var game = GameDriver.NewGame(Arrange);
        Assert.False(game.Hub.UnsavedMark.IsActive);
        game.Run.Services.Files = new FailingDisk(changes: 0);
        // The board saves whenever its gauge brings a staff.
        game.WaitUntil(() => game.Hub.UnsavedMark.IsActive, maxSeconds: 10);
        game.WaitUntil(() => game.Toast == "", maxSeconds: 30);
        Assert.True(game.Hub.UnsavedMark.IsActive);

        game.Run.Services.Files = new DiskFileSystem();
        game.WaitUntil(() => !game.Hub.UnsavedMark.IsActive, maxSeconds: 10);
        game.Launch().EnterGame();
        Assert.False(game.Hub.UnsavedMark.IsActive);
    }

    private static void Arrange(IOManager store)
    {
        (store.Gold, store.Dia, store.EquipTicket, store.Stage) = (1e12, 10_000, 100, RegressionStage);
        store.Lay("3 3 3 3");
        store.Own(1, copies: 40);
        store.WizardWeaponEquipID = 1;
        store.IOSys.SaveAll();
    }

    private static void ClaimDailyDraw(GameDriver game)
    {
        game.Store.DailyQuestTableDataList.ForEach(quest => quest.DailyQuestCompleteCheck = false);
        QuestCounter.CountDraws(1000);
        QuestManager.Instance.OnUpdateQuest();
        if (game.Hub.QuestObjButton.Interactable)
            game.Tap(game.Hub.QuestObjButton);
        game.Tap(QuestSystem.QuestEnt.QuestComp.First(row => row.IsClaimable).QuestButton);
    }

    private static void Regress(GameDriver game)
    {
        game.Store.Stage = RegressionStage;
        RebirthManager.Instance.ShowButtonIfEarned();
        game.Tap("RebirthButton");
        game.Tap("RebirthPopupUIApplyButton");
        AwaitResults(game);
    }

    /// <summary>A draw is saved as its prizes are shown.</summary>
    private static void Draw(GameDriver game)
    {
        game.TapDraw(WeaponDraw, tenfold: false);
        AwaitResults(game);
    }

    private static void AwaitResults(GameDriver game) => game.WaitUntil(() => Results.GetItemUIButtonObj.IsActive, maxSeconds: 10);

    /// <summary>A post that the backend lists, which stays listed while its use is not sent.</summary>
    private static void ClaimPost(GameDriver game)
    {
        var postbox = PostManager.Instance;
        if (PostSystem.PostEnt.PostCompList.Count == 0)
            postbox.AddServerPost(new ServerPost("walk", "a_b_1", "선물", 1, GoodsKind.Diamonds, Count: 50, SecondsLeft: 600));
        game.Tap("PostButton");
        game.WaitUntil(() => postbox.PostPopupUIContentRectTr.IsUnfolded);
        game.Tap(PostSystem.PostEnt.PostCompList[0].PostGetButton);
        game.Tap("PostPopupUICloseButton");
    }

    /// <summary>A hold saves as it ends; a single level waits for the next save.</summary>
    private static void HoldEnchant(GameDriver game)
    {
        if (game.Hub.EnchantObjButton.Interactable)
            game.Tap(game.Hub.EnchantObjButton);
        game.Hold(EnchantSystem.EnchantEnt.EnchantComp[0].Button, seconds: 1);
    }

    private static void WatchVideo(GameDriver game)
    {
        RewardedAdsManager.Instance.Merge50EffectBuffCount = 1;
        RewardedAdsManager.Instance.HandleShowResult(VideoResult.Finished);
    }

    /// <summary>The item popup's actions are saved as it closes.</summary>
    private static void InItemPopup(GameDriver game, Button action)
    {
        if (game.Hub.EquipObjButton.Interactable)
            game.Tap(game.Hub.EquipObjButton);
        game.Tap(Item(1));
        game.Tap(action);
        game.Tap("EquipPopupUICloseButton");
    }

    private static void MergeOnBoard(GameDriver game)
    {
        if (game.Hub.StageObjButton.Interactable)
            game.Tap(game.Hub.StageObjButton);
        var pair = MergeSystem.MergeEnt.MergeComp.Index().First(slot => slot.Item.Level == 3).Index;
        game.DragSlot(pair, pair + 1);
        game.Wait(0.5);
    }
}
