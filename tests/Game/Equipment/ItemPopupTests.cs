/*
 * Tests the popup that opens from an equipment card: equipping, levelling, selling and merging, by
 * tap and by hold. Most tests about one weapon start from OpenFirstWeapon, which sets round
 * numbers and leaves the popup open; the rest set up their own items through OpenTab. Expected
 * values follow from the start value, the gain per level and the price factor set there. Several
 * tests end with a crash and then read the save, to show what had been stored by that time.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Equipment.Workshop;

namespace ProjectSaltmarrow.Tests.Game.Equipment;

public class ItemPopupTests
{
    /// <summary>
    /// Positions in two different lists: sales count in the daily quests, level-ups and spell book
    /// merges in the reward quests.
    /// </summary>
    private const int LevelUpRecord = 2, SaleRecord = 6, SpellBookMergeRecord = 5;

    private static Button Equip => Screen.EquipPopupUIEquipButtonComp;
    private static Button Sell => Screen.EquipPopupUISellButtonComp;
    private static Button Enchant => Screen.EquipPopupUIEnchantButtonComp;
    private static Button Merge => Screen.EquipPopupUIUpgradeButtonComp;

    /// <summary>
    /// Two lines for the present level, the caption, then two for the next level. A line with
    /// nothing to show is empty, so the length stays at five.
    /// </summary>
    private static string[] StatLines =>
    [
        Screen.EquipPopupUIStatus1Text.Text, Screen.EquipPopupUIStatus2Text.Text, Screen.EquipPopupUIAfterEnchantText.Text,
        Screen.EquipPopupUIAfterEnchantStatus1Text.Text, Screen.EquipPopupUIAfterEnchantStatus2Text.Text,
    ];

    /// <summary>
    /// The attack relative to its default: 1.5 means that the worn weapon adds 50 %.
    /// </summary>
    private static double AttackFactor
    {
        get
        {
            var attack = OnGameDatabase.Instance.SkillData(SkillId.MainAttack);
            return attack.Attack / attack.Default_Attack;
        }
    }

    [Fact]
    public void EquippingReplacesOnlyItsOwnSlotAndIsSavedAtOnce()
    {
        var (robe, ring) = (0, 0);
        using var game = OpenTab("EquipObjButton", store =>
        {
            (robe, ring) = (FirstId(EquipType.Robe), FirstId(EquipType.Ring));
            foreach (var id in (int[])[1, robe, robe + 1, ring])
                store.Own(id, level: 3);
            (store.WizardWeaponEquipID, store.WizardRobeEquipID) = (1, robe);
            // At level 3 the second robe gives 0 + 2 × 0.25 = 50 % and 2 + 2 × 0.5 = 300 %; one
            // level more makes them 75 % and 350 %.
            SetStat(StatOf(robe + 1, 0), 0, 0.25f);
            SetStat(StatOf(robe + 1, 1), 2, 0.5f);
        });
        var sheet = WizardSystem.WizardEnt.WizardComp;
        Assert.Equal([0, 0], sheet.Ring_Equip_Stat);
        game.Tap(Item(1));
        Assert.False(Equip.Interactable);
        Close(game);

        game.Tap("RobeEquipButton");
        game.Tap(Item(robe + 1));
        Assert.Equal(["N 50%", "N 300%", "강화 시 장비 능력치", "N 75%", "N 350%"], StatLines);
        game.Tap(Equip);
        Assert.False(Equip.Interactable);
        Assert.Equal([0.5f, 3], sheet.Robe_Equip_Stat);
        // The weapon's marker must survive the change of robe, and the first robe must lose its
        // own.
        Assert.Equal([Item(1), Item(robe + 1)], EquipSystem.EquipEnt.EquipComp.Where(item => item.EquippedMarker.IsActive));
        Close(game);

        game.Tap("RingEquipButton");
        game.Tap(Item(ring));
        game.Tap(Equip);
        // The popup is still open here, so the ring can be in the save only if equipping wrote it
        // at once.
        game.Crash();
        var saved = game.Store;
        Assert.Equal((1, robe + 1, ring), (saved.WizardWeaponEquipID, saved.WizardRobeEquipID, saved.WizardRingEquipID));
    }

    [Fact]
    public void LevelsCostMoreEachTimeStrengthenTheWizardAndEndAtTheCap()
    {
        using var game = OpenFirstWeapon(copies: 0, gold: 250);
        Assert.Equal(["N 50%", "", "강화 시 장비 능력치", "N 75%", ""], StatLines);
        Assert.Equal(("  100\n강화", 1.5), (Screen.EquipPopupUIEnchantButtonText.Text, AttackFactor));

        // The prices of 100 and 150 use up the 250 gold, and the weapon's bonus grows from 50 % to
        // 100 %, a factor of 2.
        game.Tap(Enchant);
        game.Tap(Enchant);
        Assert.Equal(("  225\n강화", 0, false), (Screen.EquipPopupUIEnchantButtonText.Text, game.Store.Gold, Enchant.Interactable));
        Assert.Equal(("LV 3", "LV 3", 2), (Screen.EquipPopupUIEquipText.Text, Item(1).EquipText.Text, AttackFactor));
        Close(game);

        game.Store.Gold = 1000;
        game.Tap(Item(1));
        // The gold would pay for more than one level, but the cap of 4 allows only one, so the
        // hold costs 225 and stops there.
        game.Hold(Enchant, seconds: 2);
        Assert.Equal(("Max", 775, false), (Screen.EquipPopupUIEnchantButtonText.Text, game.Store.Gold, Enchant.Interactable));
        Assert.False(Screen.EquipPopupUIEnchantButtonImageObj.IsActive);
        Assert.Equal(["N 125%", "", "", "", ""], StatLines);
        Assert.Equal(3, game.Store.RewardQuestTableDataList[LevelUpRecord].RewardQuestCount);

        // Closing comes before the crash, so this shows that levels are kept once the popup is
        // shut, not that each one is saved at once.
        Close(game);
        game.Crash();
        Assert.Equal(((true, 0, 4), 775), (game.Store.Saved(1), game.Store.Gold));
    }

    [Fact]
    public void AHeldLevelUpStopsWhereTheGoldEnds()
    {
        // After the first level 149.5 gold is left, half a coin short of the 150 that the next one
        // costs.
        using var game = OpenFirstWeapon(copies: 0, gold: 249.5);
        game.Hold(Enchant, seconds: 2);
        Assert.Equal(((true, 0, 2), 149.5), (game.Store.Saved(1), game.Store.Gold));
    }

    [Fact]
    public void ATapSellsOneCopyAtTheReleaseAndAHoldSellsTheRestButNeverTheItem()
    {
        using var game = OpenFirstWeapon(copies: 5, gold: 0);
        var point = game.Reach(Sell);
        game.Press(point);
        // Shorter than the 0.5 s at which a hold begins to repeat, so the sale has to wait for the
        // release.
        game.Wait(0.4);
        Assert.Equal(0, game.Store.Gold);
        game.Release(point);
        Assert.Equal((30, "30", "4/3"), (game.Store.Gold, GoodsSystem.GoodsEnt.GoldText.Text, Item(1).EquipGaugeText.Text));
        Assert.Equal(1, game.Store.DailyQuestTableDataList[SaleRecord].DailyQuestCount);

        // The four copies left bring 4 × 30, for 150 in all. With none left, the weapon stays
        // owned, at level 1 and worn, so its bonus remains.
        game.Hold(Sell, seconds: 2);
        Assert.Equal(((true, 0, 1), 150, 1.5), (game.Store.Saved(1), game.Store.Gold, AttackFactor));
        Assert.Equal("0/3", Screen.EquipPopupUIBeforeUpgradeGaugeText.Text);
        Assert.Equal((false, false), (Sell.Interactable, Merge.Interactable));
    }

    [Fact]
    public void TheLevelButtonFollowsTheGoldWhileThePopupIsOpen()
    {
        using var game = OpenFirstWeapon(copies: 4, gold: 0);
        var shown = new List<bool> { Enchant.Interactable };
        // The gold goes 30, 60, 90, 120, and only the last covers the first price of 100.
        for (var sale = 0; sale < 4; sale++)
        {
            game.Tap(Sell);
            shown.Add(Enchant.Interactable);
        }
        Assert.Equal([false, false, false, false, true], shown);

        game.Tap(Enchant);
        Assert.Equal((20, false), (game.Store.Gold, Enchant.Interactable));
        // This makes 150, exactly the second price. The gold changes behind the popup's back, so
        // the button must catch up within one step.
        game.Store.Gold += 130;
        game.Step();
        Assert.True(Enchant.Interactable);
    }

    [Fact]
    public void CopiesMergeIntoTheNextItemWhichThenCanBeOpened()
    {
        using var game = OpenFirstWeapon(copies: 10, gold: 0);
        Assert.Same(Item(2).EquipImage.Sprite, Screen.EquipPopupUIAfterUpgradeEquipImage.Sprite);
        game.Tap(Merge);
        Assert.Equal(((true, 7, 1), (true, 1, 1)), (game.Store.Saved(1), game.Store.Saved(2)));

        // A merge takes 3 copies and gives 1. After the tap 7 are left, so the hold makes two more
        // merges and stops at 1, while the next item reaches 3.
        game.Hold(Merge, seconds: 2);
        Assert.Equal("1/3", Screen.EquipPopupUIBeforeUpgradeGaugeText.Text);
        Assert.Equal("3/4", Screen.EquipPopupUIAfterUpgradeGaugeText.Text);
        Assert.False(Merge.Interactable);
        Close(game);
        game.Tap(Item(2));
        Assert.Equal((Item(2).Owner.Name, Color.White), (Screen.EquipPopupUINameText.Text, Item(2).EquipImage.Color));
    }

    [Theory]
    [InlineData(EquipType.Weapon, 0)]
    [InlineData(EquipType.Weapon, 3)]
    [InlineData(EquipType.Ring, 3)]
    public void TheLastItemOfAKindNeverMerges(int equipType, int mergeCount)
    {
        var last = 0;
        using var game = OpenTab("EquipObjButton", store =>
        {
            last = Tables.EquipTableList.Last(row => row.Equip_Type == equipType).Equip_ID;
            // A count of 0 checks that the gauge is still full and nothing is spent; 3 checks that
            // having enough copies does not allow a merge either.
            Tables.EquipUpgradeTableList[last - 1].Upgrade_Count = mergeCount;
            store.Own(last, copies: 5);
        });
        game.Tap(equipType == EquipType.Ring ? "RingEquipButton" : "WeaponEquipButton");
        game.Tap(Item(last));
        // Called directly because the button is disabled, so the method itself has to refuse.
        Screen.UseEquipUpgradeButton();

        Assert.Equal((5, 1f), (Item(last).Copies, Screen.EquipPopupUIBeforeUpgradeGauge.Fill));
        Assert.Equal((false, false), (Merge.Interactable, Screen.EquipPopupUIAfterUpgradeImageBack.IsShown));
    }

    [Fact]
    public void ASpellBookMergesIntoItsOwnNextLevelUpToItsCap()
    {
        using var game = OpenTab("EquipObjButton", store =>
        {
            (Tables.SpellBookTableList[0].Upgrade_Count, Tables.SpellBookTableList[0].Max_Level) = (2, 3);
            SetStat(StatOfBook(1), 0.5f, 0.25f);
            store.OwnBook(1, copies: 9);
        });
        game.Tap("SpellBookEquipButton");
        game.Tap(Book(1));
        // Spell books cannot be sold, so the button is hidden, not merely disabled.
        Assert.False(Sell.Owner.IsShown);
        game.Tap(Merge);
        Assert.Equal(["N 75%", "", "합성 시 장비 능력치", "N 100%", ""], StatLines);
        Assert.Equal(0.75f, WizardSystem.WizardEnt.WizardComp.SpellBook_Fireball_Attack_Stat);

        // Two merges at 2 copies each lead from level 1 to the cap of 3 and leave 5 of the 9. The
        // hold must stop there, though the copies would pay for more.
        game.Hold(Merge, seconds: 2);
        Assert.Equal(("Max", false), (Screen.EquipPopupUIUpgradeButtonText.Text, Merge.Interactable));
        Assert.Equal("5/2", Screen.EquipPopupUISpellBookUpgradeGaugeText.Text);
        Assert.Equal(2, game.Store.RewardQuestTableDataList[SpellBookMergeRecord].RewardQuestCount);
        Close(game);
        game.Crash();
        Assert.Equal((5, 3), (Book(1).Copies, Book(1).Level));
    }

    [Fact]
    public void HoldingThePriceOnTheButtonIsEnoughAndItIsAllThatALevelTakes()
    {
        // The shipped first robe costs 40 and then 1.3 times as much, which single precision makes 51.999998.
        var robe = 0;
        using var game = OpenTab("EquipObjButton", store =>
        {
            // The first robe's ID is known only once the tables can be read, so it is stored here
            // for use after the panel opens. Level 2 makes the next price the rounded one.
            store.Own(robe = FirstId(EquipType.Robe), level: 2);
            store.Gold = 52;
        });
        game.Tap("RobeEquipButton");
        game.Tap(Item(robe));
        Assert.Equal("  52\n강화", Screen.EquipPopupUIEnchantButtonText.Text);
        game.Tap(Enchant);
        // The balance must be exactly 0, with no remainder from the unrounded price.
        Assert.Equal((3, 0), (Item(robe).Level, game.Store.Gold));
    }

    /// <summary>It is worn, gives 50 % and 25 more a level, costs 100, 150 and 225 up to level 4, and sells for 30.</summary>
    private static GameDriver OpenFirstWeapon(int copies, double gold)
    {
        var game = OpenTab("EquipObjButton", store =>
        {
            var row = Tables.EquipTableList[0];
            (row.Equip_Enchant_Item_Count, row.Equip_Enchant_Item_L_Per) = ([100], [1.5f]);
            (row.Max_Level, row.Sell_Item_Count) = (4, [30]);
            (Tables.EquipUpgradeTableList[0].Upgrade_Count, Tables.EquipUpgradeTableList[1].Upgrade_Count) = (3, 4);
            SetStat(StatOf(1), 0.5f, 0.25f);
            store.Own(1, copies);
            (store.Gold, store.WizardWeaponEquipID) = (gold, 1);
        });
        // Opens the popup, so callers can use its buttons straight away.
        game.Tap(Item(1));
        return game;
    }

    private static void Close(GameDriver game) => game.Tap("EquipPopupUICloseButton");
}
