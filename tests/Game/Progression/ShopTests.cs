/*
 * Buys, draws and wears things in the shop through the helpers of ShopPlay and compares the toast,
 * the diamonds and what was granted. Prices are read from the design tables and the balance is set
 * to match them, so a correct purchase leaves exactly 0. Later steps build on earlier ones within
 * a test, so a refused purchase has to be closed before the next one.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Progression;
using static ProjectSaltmarrow.Tests.Game.Progression.ShopPlay;

namespace ProjectSaltmarrow.Tests.Game.Progression;

public class ShopTests
{
    private const int AutoMergeSkillType = 21;

    [Fact]
    public void EachBuffIsBoughtForExactlyItsPriceAndNotForLess()
    {
        // One diamond short of the price, the nearest case that must be refused.
        using var game = GameDriver.NewGame(store => store.Dia = Tables.Shop(1).Cost - 1);
        game.Buy(1);
        Assert.Contains("다이아 부족", game.Log.Lines);
        Assert.Equal((Tables.Shop(1).Cost - 1, false), (game.Store.Dia, Buff.AutoMerge.IsRunning));
        game.Tap("ShopBuyPopupUICloseButton");

        foreach (var (shopId, buff) in new[]
        {
            (1, Buff.AutoMerge), (2, Buff.AutoMerge), (3, Buff.Attack), (4, Buff.AttackSpeed),
            (5, Buff.Critical), (6, Buff.KillGold), (7, Buff.StageSkip),
        })
        {
            var entry = Tables.Shop(shopId);
            // Taken before the purchase, because bought time is added to what is left: offers 1
            // and 2 feed the same buff, so the second has to extend the first. The tolerance of 2
            // seconds covers the time that the taps take.
            var seconds = buff.ShopTime + Tables.MainSkillData(entry.Get_Item_ID).Skill_Time;
            game.Store.Dia = entry.Cost;
            game.Buy(shopId);
            Assert.Equal((0, "상품 구매 완료!"), (game.Store.Dia, game.Toast));
            Assert.Equal(seconds, buff.ShopTime, tolerance: 2f);
        }
        // Index 5 is the daily for purchases.
        Assert.True(game.Store.DailyQuestTableDataList[5].DailyQuestCount > 0);
    }

    [Fact]
    public void ABoughtPackageBringsItsBuffsAndThenItsBoxes()
    {
        using var game = GameDriver.NewGame(store => store.Dia = Tables.Shop(13).Cost);
        // Points the offer at a package of known content: one timed buff, 2 weapon rolls and 3
        // ring rolls.
        Tables.Shop(13).Get_Item_ID = Package([(TimedBuff, 182, 1, 1)], (WeaponPack, 2), (RingPack, 3));
        var before = game.EquipCopies;
        game.Buy(13);
        Assert.True(Buff.Attack.IsRunning);
        // The boxes open one after the other in the order of the package, and their 2 + 3 prizes
        // make the 5 new copies.
        Assert.Equal(["무기 뽑기 결과 2", "반지 뽑기 결과 3"], game.SeeAllResults());
        Assert.Equal((0, before + 5), (game.Store.Dia, game.EquipCopies));
    }

    [Fact]
    public void TicketsAtTheirCapAreNotSoldAndOneBelowItTheWholePackageIsAdded()
    {
        const int TenTickets = 8;
        // The balance covers the price, so the cap is the one reason left to refuse.
        using var game = GameDriver.NewGame(store => (store.Dia, store.EquipTicket) = (Tables.Shop(TenTickets).Cost, Tables.TicketCap));
        var purchases = game.Store.DailyQuestTableDataList[5].DailyQuestCount;
        game.Buy(TenTickets);
        Assert.Equal("장비 뽑기 티켓 보유 한도에 도달하여\n구매할 수 없습니다.", game.Toast);
        Assert.Equal((Tables.Shop(TenTickets).Cost, Tables.TicketCap), (game.Store.Dia, game.Store.EquipTicket));
        // A refusal keeps the popup open and must not count for the purchase quest.
        Assert.Equal((true, purchases), (Shop.ShopBuyPopupUI.IsActive, game.Store.DailyQuestTableDataList[5].DailyQuestCount));

        game.Tap("ShopBuyPopupUICloseButton");
        // Waits for the refusal to fade, so that the next toast read is the one of the second
        // purchase.
        game.WaitUntil(() => game.Toast == "");
        // One below the cap is enough to buy, and the ten tickets are not cut: cap - 1 + 10 = cap
        // + 9.
        game.Store.EquipTicket--;
        game.Buy(TenTickets);
        Assert.Equal(("상품 구매 완료!", 0, Tables.TicketCap + 9), (game.Toast, game.Store.Dia, game.Store.EquipTicket));
    }

    [Fact]
    public void TheAutoMergeButtonOpensTheShopAtItsEntries()
    {
        using var game = GameDriver.NewGame();
        game.Tap(MergeManager.Instance.MergeAutoButton);
        // Picks the offers whose item is a skill of the auto merge type; the type of the item is
        // checked first, because the id is then looked up as a skill.
        var offers = Shop.SpecialActiveList.AllInChildren<ShopComponent>()
            .Where(row => Tables.Shop(row.ShopID) is { Get_Item_Type: 1 } entry
                && Tables.MainSkillData(entry.Get_Item_ID).Skill_Type == AutoMergeSkillType).ToList();
        // Assert.All passes on an empty list, so the list is checked first.
        Assert.NotEmpty(offers);
        Assert.All(offers, row => Assert.True(game.CanTap(row.ShopObjPrefabButton1)));
        Assert.False(Shop.GetEquipTicketUI.IsActive);

        game.Tap("EquipGatchaButton");
        Assert.True(Shop.GetEquipTicketUI.IsActive);
    }

    [Fact]
    public void OneSkinIsWornAtATimeAndTheCouponsOnlyOnceItIsUnlocked()
    {
        using var game = GameDriver.NewGame(store => store.WizardSkinEquipID = 3);
        game.Tap("SkinButton");
        // The labels follow the offers 22 to 25, and skin 3 belongs to 23, so the second label
        // offers to take it off.
        Assert.Equal(["장착", "해제", "장착", "장착"], Shop.SkinEquipButtonTextList.Select(label => label.Text));
        // Until it is unlocked the button of the coupon skin cannot be tapped, and the driver
        // throws.
        Assert.Throws<InvalidOperationException>(() => game.Tap(Skin(25).SkinObjPrefabButton2));
        Shop.UnlockCouponSkin();

        // Each tap replaces the skin worn before. Offer 25 comes twice: the first tap puts skin 1
        // on, the second takes it off and leaves 0.
        foreach (var (shopId, number, look) in new[]
        {
            (22, 2, "skin1"), (23, 3, "skin2"), (24, 4, "skin3"), (25, 1, "skin4"), (25, 0, "normal"),
        })
        {
            game.Tap(Skin(shopId).SkinObjPrefabButton2);
            Assert.Equal((number, look), (game.Store.WizardSkinEquipID, WizardLook.Skeleton.Skin));
            // Exactly the label of the worn skin may offer removal, and none when nothing is worn.
            Assert.Equal(number == 0 ? [] : [Skin(shopId).SkinObjPrefabButton2Text],
                Shop.SkinEquipButtonTextList.Where(label => label.Text == "해제"));
        }

        // Read while no skin is worn, after the last step of the loop; the wait below lets the
        // skin's bonus reach the attack value.
        var plainAttack = Grants.SkillData(SkillId.MainAttack).Attack;
        game.Tap(Skin(22).SkinObjPrefabButton2);
        game.Wait(0.5);
        Assert.True(Grants.SkillData(SkillId.MainAttack).Attack > plainAttack);
    }

    [Fact]
    public void TheSkinInfoTellsSharesInPercentAndTheCriticalBonusAsAFactor()
    {
        using var game = GameDriver.NewGame();
        // The first two values are shares and are shown times 100, 0.125 as 12.5%, while 1.2 is
        // shown as it stands, as a factor. One shared description keeps the expected text simple.
        foreach (var (statId, value) in new[] { (30002, 0.15f), (30003, 0.125f), (30004, 1.2f) })
            (Tables.Stat(statId).Stat_Value, Tables.Stat(statId).Desc) = (value, "ITEM_GOLD");
        game.Tap("SkinButton");
        game.Tap(Skin(22).SkinObjPrefabInfoButton);
        Assert.Equal("골드15%\n골드12.5%\n골드 1.2배", Shop.SkinInfoPopupUIStatText.Text);
        game.Tap("SkinInfoPopupUICloseButton");
        game.Tap("SkinCloseButton");
        // With both popups closed the backdrop has to go as well.
        Assert.False(game.Hub.PopupUIImageBack.IsActive);
    }

    private static SkinComponent Skin(int shopId) =>
        Shop.SkinPopupUIList.AllInChildren<SkinComponent>().Single(row => row.ShopID == shopId);
}
