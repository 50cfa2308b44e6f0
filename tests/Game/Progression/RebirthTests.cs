/*
 * Checks the regression, which gives up stage, gold and enchant levels for spell books, from the
 * offer at stage 251 to the stored result after a relaunch. The tests set the store in the launch
 * callback, then work the button and its popup through the driver. Design tables and result lines
 * come from ShopPlay.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.Progression;
using static ProjectSaltmarrow.Tests.Game.Progression.ShopPlay;

namespace ProjectSaltmarrow.Tests.Game.Progression;

public class RebirthTests
{
    private static RebirthManager Rebirth => RebirthManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARegressionTradesStageGoldAndLevelsForSpellBooks(bool quitBeforeTheReveal)
    {
        using var game = GameDriver.NewGame(store => (store.Stage, store.Gold) = (251, 1e9));
        var slots = EnchantSystem.EnchantEnt.EnchantComp.Select(row => row.EnchantListCount).ToList();
        slots.ForEach(slot => game.Store.WizardTableDataClass.EnchantList[slot] = 2);
        // Fixes the stage's factors so that the popup promises 8 books whatever the design says.
        var stage = Tables.Stage(251);
        (stage.Stage_Factor, stage.Difficulty, stage.SpellBook_Factor) = (2, 3, 0.9f);
        // All the weight lies on the third entry, so each of the 8 spins wins the book at index 2.
        Rebirth.SpellBookRouletteList = [0, 0, 100];

        game.Tap("RebirthButton");
        Assert.Contains("마법서를 8권", Rebirth.RebirthPopupUIText.Text);
        game.Tap("RebirthPopupUIApplyButton");
        // Stage and gold are reset at once, before the prizes are revealed.
        Assert.Equal((1, 0, false), (game.Store.Stage, game.Store.Gold, Rebirth.RebirthButtonObj.IsActive));
        // Quitting here skips the result popup, yet the relaunched store must hold the same 8
        // books.
        if (quitBeforeTheReveal)
        {
            game.Quit();
        }
        else
        {
            game.Wait(0.6);
            Assert.Equal([$"{Tables.Text(Tables.SpellBookTableList[2].Name)} 8"], Lines);
        }

        game.Launch().EnterGame();
        var book = game.Store.SpellBookTableDataList[2];
        Assert.Equal((true, 1, 8), (book.SpellBookGetCheck, book.SpellBookEnchant, book.SpellBookCount));
        Assert.Equal((1, 1), (game.Store.Stage, game.Store.RewardQuestTableDataList[4].RewardQuestCount));
        // Each level was 2; slot 30 falls back to 1 and the others to 0.
        Assert.All(slots, slot => Assert.Equal(slot == 30 ? 1 : 0, game.Store.WizardTableDataClass.EnchantList[slot]));
    }

    [Fact]
    public void ItIsOfferedOnlyAboveTheThresholdAndNeverUnderABanner()
    {
        using var game = GameDriver.NewGame(store => store.Stage = 250);
        Assert.False(Rebirth.RebirthButtonObj.IsActive);

        game.Restart(store => store.Stage = 251);
        game.Tap("RebirthButton");
        game.Wait(0.5);
        // The fight begins while the popup is open, so applying must do nothing, and once closed
        // the popup must not open again.
        MonsterManager.Instance.BeginTimedFight("BOSS", 30);
        game.Tap("RebirthPopupUIApplyButton");
        Assert.Equal((251, true), (game.Store.Stage, Rebirth.RebirthPopupUI.IsActive));
        game.Tap("RebirthPopupUICloseButton");
        game.Tap("RebirthButton");
        Assert.False(Rebirth.RebirthPopupUI.IsActive);
    }

    [Fact]
    public void AStaffLetGoOverTheButtonIsThrown()
    {
        using var game = GameDriver.NewGame(store => (store.Stage, store.MergeTableDataList[0].MergeSkillLevel) = (251, 3));
        // Dropping a staff on the button empties its slot and must not count as a tap that opens
        // the popup.
        game.Drag(MergeSystem.MergeEnt.MergeComp[0], Rebirth.RebirthButtonObj);
        Assert.Equal((0, false), (game.Store.MergeTableDataList[0].MergeSkillLevel, Rebirth.RebirthPopupUI.IsActive));
    }

    [Fact]
    public void EverySpinOfTheRouletteWinsABookThatExists()
    {
        using var game = GameDriver.NewGame();
        // The weights add up to 100 with one for each book, so no spin can point past the book
        // table.
        Assert.Equal(100, Rebirth.SpellBookRouletteList.Sum());
        Assert.Equal(Tables.SpellBookTableList.Count, Rebirth.SpellBookRouletteList.Count);
    }
}
