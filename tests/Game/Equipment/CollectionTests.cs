/*
 * Tests the equipment panel from the cards on its tabs to the bonuses that reach the wizard. A
 * test opens the panel through OpenTab, with a callback that changes the tables and the save, then
 * acts through taps or calls on the screen. It compares card texts, the wizard's sheet and the
 * stored records with numbers worked out from those changes.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Equipment;
using static ProjectSaltmarrow.Tests.Game.Equipment.Workshop;

namespace ProjectSaltmarrow.Tests.Game.Equipment;

public class CollectionTests
{
    private static WizardComponent Sheet => WizardSystem.WizardEnt.WizardComp;

    /// <summary>
    /// Rows 0 and 6 trade places so that position and ID differ: the first card must then show item
    /// 7. Copies and level follow the ID, while the merge count of 5 comes from upgrade row 0,
    /// giving 3/5 and a gauge of 0.6. Level 2 meets the cap of 2, so the marker shows.
    /// </summary>
    [Fact]
    public void ACardShowsItsTableRowAndTheSavedRecordOfItsId()
    {
        using var game = OpenTab("EquipObjButton", store =>
        {
            var rows = Tables.EquipTableList;
            (rows[0], rows[6]) = (rows[6], rows[0]);
            (rows[0].Grade, rows[0].Star, rows[0].Max_Level) = (4, 3, 2);
            Tables.EquipUpgradeTableList[0].Upgrade_Count = 5;
            store.Own(7, copies: 3, level: 2);
        });
        var (owned, unowned) = (Item(7), Item(1));

        Assert.Same(owned, EquipSystem.EquipEnt.EquipComp[0]);
        Assert.Equal(("LV 2", "3/5", 0.6f), (owned.EquipText.Text, owned.EquipGaugeText.Text, owned.EquipGauge.Fill));
        Assert.Equal(("C", "★★★"), (owned.EquipGradeText.Text, owned.EquipGradeStarText.Text));
        Assert.Equal((Color.FromBytes(39, 220, 255), "Grade4"), (owned.EquipGradeText.Color, owned.EquipImageBack.Sprite!.Name));
        Assert.Equal((Color.White, true, true), (owned.EquipImage.Color, game.CanTap(owned), owned.MaxLevelMarker.IsActive));
        Assert.Equal((Color.Black, false), (unowned.EquipImage.Color, game.CanTap(unowned)));
        Assert.False(unowned.MaxLevelMarker.IsActive);
    }

    [Fact]
    public void EachTabShowsItsOwnKindAndThePanelReopensOnTheFirstWeapon()
    {
        using var game = OpenTab("EquipObjButton", store => store.Own(1));
        var items = EquipSystem.EquipEnt.EquipComp;
        // Cards on a hidden tab have a width of 0, so the width tells which ones are on show. The
        // result keeps its order, and the comparisons check that too.
        IEnumerable<CollectionItem> OnShow() =>
            game.Runtime.All<CollectionItem>().Where(item => item.Owner.WorldBounds.Size.X > 0);

        Assert.Equal(items.Where(item => item.Equip_Type == EquipType.Weapon), OnShow());
        // The drag scrolls the first weapon out of reach. The tap at the end can therefore succeed
        // only if reopening restores both the weapon tab and the top of its list.
        game.Drag(Item(13), Item(3));
        Assert.False(game.CanTap(Item(1)));
        game.Tap("RobeEquipButton");
        Assert.Equal(items.Where(item => item.Equip_Type == EquipType.Robe), OnShow());
        game.Tap("RingEquipButton");
        Assert.Equal(items.Where(item => item.Equip_Type == EquipType.Ring), OnShow());
        game.Tap("SpellBookEquipButton");
        Assert.Equal(EquipSystem.EquipEnt.SpellBookComp, OnShow());

        game.Tap("StageObjButton");
        game.Tap("EquipObjButton");
        Assert.True(game.CanTap(Item(1)));
    }

    [Fact]
    public void GrantedCopiesReachTheWizardAndTheFilesWhenCommitted()
    {
        using var game = OpenTab("EquipObjButton", store =>
        {
            store.Own(1, copies: 1, level: 4);
            SetStat(StatOfBook(1), 0.5f, 0.25f);
        });
        Item(1).AddCopies(2);
        Item(2).AddCopies(3);
        Book(1).AddCopies(1);
        // Added copies stay out of the stored record until the commit, so item 2 still reads as
        // not owned.
        Assert.Equal((false, 0, 0), game.Store.Saved(2));

        Screen.CommitItemChanges();
        Assert.Equal(("LV 1", 0.5f), (Book(1).EquipText.Text, Sheet.SpellBook_Fireball_Attack_Stat));
        game.Crash();
        // Item 1 had one copy and gained two, keeping level 4. Item 2 was not owned and starts at
        // level 1 with its three copies.
        Assert.Equal(((true, 3, 4), (true, 3, 1)), (game.Store.Saved(1), game.Store.Saved(2)));
        Assert.Equal((true, 1, 1), (Book(1).IsOwned, Book(1).Copies, Book(1).Level));
    }

    [Fact]
    public void EachOwnedSpellBookFeedsTheBonusThatItsStatNames()
    {
        (int Kind, int Target)[] stats =
            [(1, 1), (1, 2), (1, 3), (1, 4), (1, 5), (1, 6), (1, 8), (2, 7), (4, 7), (4, 8), (6, 3), (10, 0)];
        using var game = OpenTab("EquipObjButton", store =>
        {
            foreach (var (index, (kind, target)) in stats.Index())
            {
                // At level 3 a book gives its index plus 2 × 0.25, so the bonuses run from 0.5 to
                // 11.5. No two are alike, which shows a bonus that lands in the wrong place.
                SetStat(StatOfBook(index + 1), start: index, perLevel: 0.25f, kind, target);
                store.OwnBook(index + 1, level: 3);
            }
        });
        // The order matches that of the stats above; the comparison with the expected list depends
        // on it.
        float[] Bonuses() =>
        [
            .. Enumerable.Range(SkillId.MainAttack, 6).Select(Sheet.SpellBookAttackBonus),
            Sheet.SpellBook_MergeSkill_Attack_Stat, Sheet.SpellBook_AutoSkill_Attack_Speed_Stat,
            Sheet.SpellBook_AutoSkill_Critical_Dmg_Stat, Sheet.SpellBook_MergeSkill_Critical_Dmg_Stat,
            Sheet.SpellBook_Monster_Kill_Gold_Stat, Sheet.SpellBook_Skip1Stage_Stat,
        ];
        Assert.Equal([0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f, 8.5f, 9.5f, 10.5f, 11.5f], Bonuses());

        // The first joins the second; the third is lost; the fourth and the eighth name what their kind cannot strengthen.
        Book(1).SpellBook_Ref_Type = StatTarget.Skill1;
        Book(3).SpellBookTableData.SpellBookGetCheck = false;
        Book(4).SpellBook_Ref_Type = StatTarget.AutoAttacks;
        Book(8).SpellBook_Ref_Type = StatTarget.MergeAttacks;
        Screen.OnUpdateEquipStatus();
        // The second value is 0.5 + 1.5. The untouched ones must stay as they were: an update that
        // added to the old bonuses instead of rebuilding them would turn 4.5 into 9.
        Assert.Equal([0, 2, 0, 0, 4.5f, 5.5f, 6.5f, 0, 8.5f, 9.5f, 10.5f, 11.5f], Bonuses());
        Assert.Equal("", StatText.Line(Book(4), 0, level: 1));
    }

    [Fact]
    public void AStatLineTakesTheFormOfItsKind()
    {
        using var game = OpenTab("EquipObjButton", _ => SetStat(StatOf(1), 0.05f, 0.01f));
        // The value at level 3 is 0.05 + 2 × 0.01 = 0.07, so only the kind changes the form. Kind
        // 11 has none and gives an empty line.
        string LineOfKind(int kind)
        {
            Item(1).Equip_Stat_Value_Type[0] = kind;
            return StatText.Line(Item(1), 0, level: 3);
        }

        Assert.Equal(
            ["N 7%", "N 7.000%", "N 7.000%", "N x0.070", "N 0.070초", "N 7%", "N 7%", "N 7%", "N 0.070초", "N 7.000%", ""],
            Enumerable.Range(1, 11).Select(LineOfKind));
    }
}
