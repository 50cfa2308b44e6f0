/*
 * Checks that equipment from ticket draws, boxes and packs reaches the store exactly once. A draw
 * takes its tickets at once but grants when the chest opens, about two and a half seconds later,
 * so prizes can be pending when the game is paused, quit or relaunched. The tests balance
 * EquipCopies against the tickets spent, at one ticket a roll, plus the rolls granted for free.
 */
using ProjectSaltmarrow.Driver;
using static ProjectSaltmarrow.Tests.Game.Progression.ShopPlay;

namespace ProjectSaltmarrow.Tests.Game.Progression;

public class DrawTests
{
    private const int Tickets = 1000;

    [Fact]
    public void ADrawIsPaidAtOnceAndGrantedAndSavedWhenTheChestHasOpened()
    {
        using var game = GameDriver.NewGame(store => store.EquipTicket = 19);
        var robe = Tables.EquipTableList.First(item => item is { Equip_Type: 2, Grade: 3, Star: 2 });
        (Shop.RobeEquipIDList, Shop.RobeEquipCountList, Shop.RobeEquipRateList) = ([1, robe.Equip_ID], [1, 3], [0, 1]);
        // Two tickets a draw make a tenfold one cost 20, so 19 is one short. Those 20 tickets are
        // 20 rolls, and at rate 1 each wins 3 copies of the robe, hence the 60 expected below.
        Shop.RobeUseTicketCount = 2;
        game.TapDraw(2, tenfold: true);
        Assert.Contains("티켓 부족", game.Log.Lines);
        Assert.Equal((19, false), (game.Store.EquipTicket, Results.GetItemUIImageBack.IsActive));

        game.Store.EquipTicket = 20;
        game.TapDraw(2, tenfold: true);
        game.Wait(2.4);
        Assert.True(Shop.GetItemUIGachaEffectObj.IsActive);
        Assert.Equal((0, 0), (game.Store.EquipTicket, game.Store.EquipTableDataList[robe.Equip_ID - 1].EquipCount));

        game.Wait(0.2);
        var slot = Assert.Single(Results.TakenSlots);
        Assert.Equal([$"{Tables.Text(robe.Name)} 60"], Lines);
        Assert.Equal((robe.Icon, "D", "★★"), (slot.Icon.Sprite!.Name, slot.GradeText.Text, slot.StarText.Text));
        Assert.Equal(("로브 뽑기 결과", "0"), (Results.GetItemUIText.Text, Shop.GetEquipTicketText.Text));

        // The diamonds take over the slot that showed the robe, and must not keep its grade and
        // stars.
        game.Tap("GetItemUIButton");
        Grants.OnGetRewardItem(9, "PopupUI", 1);
        Assert.Equal(("", "", "Grade1"), (slot.GradeText.Text, slot.StarText.Text, slot.Frame.Sprite!.Name));

        game.Launch().EnterGame();
        var saved = game.Store.EquipTableDataList[robe.Equip_ID - 1];
        Assert.Equal((true, 1, 60), (saved.EquipGetCheck, saved.EquipEnchant, saved.EquipCount));
        Assert.Equal(20, game.Store.RewardQuestTableDataList[1].RewardQuestCount);
    }

    [Fact]
    public void RollsFollowTheRatesAndWinNothingBeyondThem()
    {
        const int Rolls = 100_000;
        using var game = GameDriver.NewGame();
        // The rates add up to 0.9, so a tenth of the rolls should win nothing. About 60,000 of the
        // 100,000 should hit the second rate; the tolerance allows 500 either way, over three
        // times the standard deviation.
        Shop.RingSpecialBoxEquipRateList = [0.02f, 0.6f, 0.28f];
        Shop.OnEquipSpecialBoxUse(6, Rolls);
        game.Wait(2.6);
        foreach (var (rate, hits) in Shop.RingSpecialBoxEquipRateList.Zip(Shop.RingSpecialBoxValueList))
            Assert.Equal(rate, (float)hits / Rolls, tolerance: 0.005f);
    }

    [Fact]
    public void APauseSavesUnrevealedPrizesAndTheyAreStillShownAfterIt()
    {
        using var game = GameDriver.NewGame(store => store.EquipTicket = Tickets);
        var before = game.EquipCopies;
        game.TapDraw(1, tenfold: true);
        GrantPacks((RingPack, 4));
        var rolls = Tickets - game.Store.EquipTicket;
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        // The pause grants the pending rolls and the queued pack before they are shown. The same
        // sum after the reveal proves that showing them grants nothing more.
        Assert.Equal(before + rolls + 4, game.EquipCopies);

        Assert.Equal([$"무기 뽑기 결과 {rolls}", "반지 뽑기 결과 4"], game.SeeAllResults());
        Assert.Equal(before + rolls + 4, game.EquipCopies);
    }

    [Fact]
    public void TheCloudSaveOfTheQuitPopupHoldsAPackThatIsStillQueued()
    {
        using var game = GameDriver.NewGame();
        game.Wait(10);
        var before = game.EquipCopies;
        GrantPacks((RobePack, 7));
        game.Escape();
        game.Tap("GameQuitPopupUIApplyButton");
        game.WaitUntil(() => game.Runtime.QuitRequested);
        game.Quit();
        // Without the local saves, the next launch has to restore the seven copies from the cloud.
        foreach (var save in Directory.GetFiles(game.DataFolder, "*.sav", SearchOption.AllDirectories))
            File.Delete(save);

        game.Launch().EnterGame();
        Assert.Equal(before + 7, game.EquipCopies);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingPaidForIsLostOrGrantedTwice(int seed)
    {
        var random = new Random(seed);
        using var game = GameDriver.NewGame(store => store.EquipTicket = Tickets, seed);
        var owed = game.EquipCopies;
        for (var turn = 0; turn < 80; turn++)
        {
            owed += PlayAtRandom(game, random);
            game.Wait(random.NextDouble() * 1.5);
        }
        game.Restart();
        // Each ticket spent is owed one copy: after 40 free rolls and 120 tickets spent, the
        // copies must have grown by 160.
        Assert.Equal(owed + Tickets - game.Store.EquipTicket, game.EquipCopies);
    }

    /// <summary>Returns the rolls that it granted for free.</summary>
    private static int PlayAtRandom(GameDriver game, Random random)
    {
        switch (random.Next(12))
        {
            case 0:
                // One box and packs of 2 and 3 make the 6 rolls returned.
                Grants.OnGetPackageItem(Package([(BoxItem, 4, 1, 1)], (RingPack, 2), (RobePack, 3)), null);
                return 6;
            case 1:
                GrantPacks((random.Next(WeaponPack, RingPack + 1), 4));
                return 4;
            case 2:
                Grants.OnGetRewardItem(11, "Quest", 0);
                break;
            case 3:
                game.Restart();
                break;
            case 4:
                game.Runtime.SetPaused(true);
                game.Launch().EnterGame();
                break;
            // Values 5 to 7 arrive here, as 0 to 4 are taken above. While results are open or a
            // pack is pending, they fall through to the tap below, along with 8 to 11. A paid draw
            // returns 0, since the caller counts its tickets.
            case < 8 when !Results.GetItemUIImageBack.IsActive && !IsPackPending:
                game.TapDraw(random.Next(1, 4), tenfold: random.Next(2) == 0);
                break;
            case var _ when Results.GetItemUIButtonObj.IsShown && game.CanTap(Results.GetItemUIButtonObj):
                game.TapAt(Results.GetItemUIButtonObj.WorldBounds.Centre);
                break;
        }
        return 0;
    }
}
