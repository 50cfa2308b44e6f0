/*
 * Checks what reward and package grants put into the store, the result popup, the toast and the
 * buff timers. Amounts granted for the popup add up in its lines until it is closed, while boxes
 * and packs wait in a queue that SeeAllResults plays through. Packages built in the tests and
 * table rows changed in place keep the expected amounts fixed.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using static ProjectSaltmarrow.Tests.Game.Progression.ShopPlay;

namespace ProjectSaltmarrow.Tests.Game.Progression;

public class GrantTests
{
    [Fact]
    public void GoodsOfOneKindShareALineUntilThePopupCloses()
    {
        using var game = GameDriver.NewGame(store => (store.Gold, store.Dia, store.EquipTicket) = (0, 0, 0));
        // Rewards 8, 9 and 10 pay gold, diamonds and tickets by the amount passed in. The 700 and
        // 800 gold share one line, written 1.500A, and the lines keep the order in which the kinds
        // first came.
        foreach (var (reward, amount) in new[] { (8, 700), (9, 5), (8, 800), (9, 6), (10, 2) })
            Grants.OnGetRewardItem(reward, "PopupUI", amount);
        Assert.Equal((1500, 11, 2), (game.Store.Gold, game.Store.Dia, game.Store.EquipTicket));
        Assert.Equal(["골드 1.500A", "다이아 11", "장비 뽑기 티켓 2"], Lines);
        Assert.Equal(("아이템 수령", "2"), (Results.GetItemUIText.Text, Shop.GetEquipTicketText.Text));

        game.Tap("GetItemUIButton");
        Grants.OnGetRewardItem(9, "Quest", 1);
        Assert.False(Results.GetItemUIImageBack.IsActive);
        Grants.OnGetRewardItem(9, "PopupUI", 3);
        Assert.Equal(["다이아 3"], Lines);
        Assert.Equal(15, game.Store.Dia);

        // Added to the 15 diamonds held, this would overflow an int, so the count has to stop at
        // int.MaxValue.
        Grants.OnGetRewardItem(9, "PopupUI", int.MaxValue);
        Assert.Equal(int.MaxValue, game.Store.Dia);
    }

    [Fact]
    public void FixedGoodsGetALineEachAndAreGrantedEvenWithoutOne()
    {
        using var game = GameDriver.NewGame(store => store.Dia = 0);
        // The count of 7 in this row wins over the 99 passed in below.
        Tables.RewardTableList.Add(new() { Reward_ID = 900, Get_Reward_Type = 1, Get_Reward_ID = 2, Get_Reward_Count = [7] });
        var slots = Results.GetItemUIObjList.Count;
        // Makes one grant more than there are slots: the last finds no free line, yet its 7
        // diamonds must still be paid.
        for (var i = 0; i <= slots; i++)
            Grants.OnGetRewardItem(900, null, 99);
        Assert.Equal(Enumerable.Repeat("다이아 7", slots), Lines);
        Assert.Equal(7 * (slots + 1), game.Store.Dia);
    }

    [Fact]
    public void CouponsAndPackagesLengthenTheRightBuffAndAGiftOnlyMarksIt()
    {
        using var game = GameDriver.NewGame();
        Grants.OnGetRewardItem(5, "Merge50", 0);
        Grants.OnGetRewardItem(57, "Quest", 0);
        Assert.Equal(2, RewardedAdsManager.Instance.Merge50EffectBuffCount);
        Assert.DoesNotContain(Buff.All, buff => buff.IsRunning);

        foreach (var (buff, reward, skill) in new[]
        {
            (Buff.Attack, 42, 184), (Buff.AttackSpeed, 47, 185), (Buff.Critical, 48, 190),
            (Buff.KillGold, 53, 191), (Buff.StageSkip, 54, 196), (Buff.AutoMerge, 59, 197),
        })
        {
            game.Step();
            Grants.OnGetRewardItem(reward, "PopupUI", 0);
            // Skills 181 and 200 must add nothing to the buff under test. Its time is the coupon's
            // skill time plus the package's, compared before another step can count it down.
            Grants.OnGetPackageItem(Package([(TimedBuff, skill, 1, 1), (TimedBuff, 181, 1, 1), (TimedBuff, 200, 1, 1)]), null);
            var seconds = Tables.MainSkillData(Tables.Reward(reward).Get_Reward_ID).Skill_Time
                + Tables.MainSkillData(skill).Skill_Time;
            Assert.Equal((seconds, true), (buff.ShopTime, buff.Icon.IsActive));
        }
        Assert.Equal("쿠폰 입력 완료!\n지팡이 자동 머지 버프 발동", game.Toast);
        Assert.Equal(new(950, 170), game.Hub.ToastMessageUIRectTr.Size);
    }

    [Fact]
    public void APackagePaysInFullBelowACapAndNothingAtIt()
    {
        // From one ticket below the cap, the first package pays its 10 in full and ends at the cap
        // + 9; the second then pays none. The diamonds start at their cap, so both packages keep
        // them back. A range of 10.2 to 11.9 is expected to pay 10.
        using var game = GameDriver.NewGame(store => (store.EquipTicket, store.Dia) = (Tables.TicketCap - 1, Tables.DiaCap));
        var package = Package([(Goods, 2, 5, 5), (Goods, 3, 10.2, 11.9)]);
        Grants.OnGetPackageItem(package, "Quest");
        Assert.Equal("다이아 보유 한도에 도달하여\n5 다이아를 받지 못했습니다.", game.Toast);
        game.Step();
        Grants.OnGetPackageItem(package, "Merge50");
        Assert.Equal("퀘스트 완료", Results.GetItemUIText.Text);
        Assert.Equal(["장비 뽑기 티켓 10"], Lines);
        Assert.Equal(
            "다이아 보유 한도에 도달하여\n5 다이아를 받지 못했습니다.\n장비 뽑기 티켓 보유 한도에 도달하여\n10개를 받지 못했습니다.",
            game.Toast);

        game.Launch().EnterGame();
        Assert.Equal((Tables.TicketCap + 9, Tables.DiaCap), (game.Store.EquipTicket, game.Store.Dia));
    }

    [Theory]
    [InlineData("Merge50", 900, "900 골드를 획득하였습니다.")]
    [InlineData(null, 4, "")]
    public void OnlyAGiftsGoldFollowsTheStage(string? tag, double gold, string toast)
    {
        using var game = GameDriver.NewGame(store => (store.Stage, store.Gold) = (121, 0));
        // Both cases grant 4 gold: with the gift tag these factors turn it into 900, and without a
        // tag it stays 4.
        var stage = Tables.Stage(121);
        (stage.Merge_Reward_Factor, stage.Stage_Factor, stage.Difficulty) = (6, 3, 2);
        Grants.OnGetPackageItem(Package([(Goods, 1, 4, 4)]), tag);
        Assert.Equal((gold, toast), (game.Store.Gold, game.Toast));
    }

    [Fact]
    public void EveryGrantsBoxesAndPacksAreDrawnOnceAndInOrder()
    {
        using var game = GameDriver.NewGame();
        Grants.OnGetPackageItem(
            Package([(BoxItem, 6, 1, 1), (BoxItem, 5, 1, 1)], (RingPack, 3), (WeaponPack, 2), (WeaponPack, 5)), null);
        GrantPacks((RobePack, 4), (WeaponPack, 6));
        GrantPacks((0, 0), (RobePack, 9));
        // The weapon packs count 5 + 6 = 11, as the first package's second weapon pair replaces
        // its 2, and the 9 after the (0, 0) pair is left out. The boxes are shown first, as
        // listed, then weapons, robes and rings.
        Assert.Equal((11, 4, 3), (Shop.WeaponSpecialBoxPackCount, Shop.RobeSpecialBoxPackCount, Shop.RingSpecialBoxPackCount));
        Assert.Equal(
            ["반지 뽑기 결과 1", "로브 뽑기 결과 1", "무기 뽑기 결과 5", "무기 뽑기 결과 6", "로브 뽑기 결과 4", "반지 뽑기 결과 3"],
            game.SeeAllResults());
        Assert.False(IsPackPending);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2.1)]
    public void ClosingThePopupBeforeAPacksChestLosesNothing(double closeAfter)
    {
        using var game = GameDriver.NewGame();
        Grants.OnGetPackageItem(Package([(Goods, 3, 1, 1)], (WeaponPack, 2), (RobePack, 3)), "Quest");
        game.Wait(closeAfter);
        game.Tap("GetItemUIButton");
        // The popup for the goods was closed, but the waiting packs need it, so it must be
        // showing.
        Assert.True(Results.GetItemUIImageBack.IsActive);
        Assert.Equal(["무기 뽑기 결과 2", "로브 뽑기 결과 3"], game.SeeAllResults());
    }
}
