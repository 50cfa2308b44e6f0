/*
 * Tests the enchant panel, where gold buys levels for the wizard's skills by a tap or a hold. Most
 * of the tests use OpenEnchanting, which gives the attack row round prices and two shown values,
 * so that texts and remaining gold can be worked out by hand. The others keep the shipped prices
 * and go through the rows of the three tabs. Levels sit in the save's EnchantList, at the slot
 * that a skill's Enchant_List names.
 */
using ConvertNumberLogic;
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Equipment.Workshop;

namespace ProjectSaltmarrow.Tests.Game.Equipment;

public class EnchantTests
{
    /// <summary>
    /// Position in RewardQuestTableDataList of the record that counts bought levels.
    /// </summary>
    private const int EnchantRecord = 3;

    private static SkillTable AttackSkill => Tables.SkillTableList.First(skill => skill.Main_Skill_ID[0] == SkillId.AutoDamage);

    private static EnchantComponent Attack =>
        EnchantSystem.EnchantEnt.EnchantComp.Single(row => row.GetSkillTableID == AttackSkill.Skill_ID);

    /// <summary>The attack row without its description, and its button's caption.</summary>
    private static (string Text, string Caption) Shown =>
        (Attack.EnchantText.Text.Split('\n', 2)[1], Attack.EnchantButtonText.Text);

    /// <summary>
    /// With a factor of 1.5 the levels cost 100, 150 and 225, so 250 gold pays for exactly two. The
    /// texts show the current and the next level, in steps of 2.5 and 10.
    /// </summary>
    [Fact]
    public void ATapBuysOneLevelIfTheGoldSufficesAndLeavesTheSavingForLater()
    {
        using var game = OpenEnchanting(gold: 250, factor: 1.5f);
        Assert.Equal(("레벨 0 ▶ 1\n0.0% ▶ 2.5%\n0.0% ▶ 10.0%", "강화\n  100"), Shown);
        var saves = game.Store.LocalSaveCount;

        game.Tap(Attack.Button);
        game.Tap(Attack.Button);
        Assert.Equal((2, 0, "0"), (Attack.Level, game.Store.Gold, GoodsSystem.GoodsEnt.GoldText.Text));
        Assert.Equal(("레벨 2 ▶ 3\n5.0% ▶ 7.5%\n20.0% ▶ 30.0%", "강화\n  225"), Shown);
        var fireball = OnGameDatabase.Instance.SkillData(SkillId.MainAttack);
        var gainPerLevel = Tables.SkillData(SkillId.AutoDamage).Value_L_Per;
        // The attack is compared with its own default, so the test holds whatever the shipped
        // attack and gain are.
        Assert.Equal(1 + (2 * gainPerLevel), fireball.Attack / fireball.Default_Attack, precision: 5);

        // Just short of the 225 asked. The refused tap must change neither the level nor the quest
        // count.
        game.Store.Gold = 224.9;
        game.Tap(Attack.Button);
        Assert.Equal((2, Attack.TooDearSprite), (Attack.Level, Attack.ButtonArt.Sprite));
        Assert.Equal(2, game.Store.RewardQuestTableDataList[EnchantRecord].RewardQuestCount);
        // Two levels were bought, yet no local save was written; only the test below, on losing
        // focus, expects one.
        Assert.Equal(saves, game.Store.LocalSaveCount);
    }

    [Fact]
    public void AHoldRepeatsWithoutScrollingAndIsSavedWhenTheWindowLosesFocus()
    {
        using var game = OpenEnchanting(gold: 10_000, factor: 1);
        var point = game.Reach(Attack.Button);
        game.Press(point);
        // A drag this long would normally scroll the list. The centre of the button must stay put,
        // and at 0.4 s the first repeat is not yet due.
        game.MoveTo(point + new Vector2(0, 200));
        game.Wait(0.4);
        Assert.Equal((0, point), (Attack.Level, Attack.Button.Owner.WorldBounds.Centre));

        // Repeats just after 0.5, 0.6 and 0.7 s, and one more level for the release.
        game.Wait(0.35);
        // Losing focus has to end the hold as well as save: the two further seconds must buy
        // nothing. Four levels at 100 leave 9600.
        game.Runtime.SetFocus(false);
        game.Wait(2);
        game.Crash();
        Assert.Equal((4, 9600), (Attack.Level, game.Store.Gold));
    }

    /// <summary>
    /// The cap is 20. From level 19 one purchase fits, leaving 900; level 25 is above the cap and
    /// is neither charged nor cut back to 20.
    /// </summary>
    [Theory]
    [InlineData(19, 20, 900)]
    [InlineData(25, 25, 1000)]
    public void ARowAtOrAboveItsCapTakesNoGoldUntilItsLevelIsReset(int level, int finalLevel, double finalGold)
    {
        using var game = OpenEnchanting(gold: 1000, factor: 1, level);
        game.Hold(Attack.Button, seconds: 1);
        Assert.Equal((finalLevel, finalGold), (Attack.Level, game.Store.Gold));
        Assert.Equal(($"레벨 {finalLevel}\n{finalLevel * 2.5:F1}%\n{finalLevel * 10}.0%", "MAX"), Shown);
        Assert.False(Attack.ButtonArt.Owner.IsActive);

        game.Store.WizardTableDataClass.EnchantList[Attack.EnchantListCount] = 0;
        // Writing to the save does not redraw the row, so the update is called by hand before the
        // caption is read.
        EnchantManager.Instance.OnUpdateEnchantUIInfo();
        Assert.Equal(("강화\n  100", true), (Shown.Caption, Attack.ButtonArt.Owner.IsActive));
        Assert.Equal(0, WizardSystem.WizardEnt.WizardComp.Result_AutoSkill_Damage_EnchantCount);
    }

    [Theory]
    [InlineData("AutoSkillEnchantButton", 1)]
    [InlineData("MergeSkillEnchantButton", 2)]
    [InlineData("SubSkillEnchantButton", 3)]
    public void EveryRowOfAListCanBeReachedAndRaisesItsOwnSlot(string tab, int listType)
    {
        using var game = OpenTab("EnchantObjButton", store => store.Gold = 1e30);
        var levels = game.Store.WizardTableDataClass.EnchantList;
        // Copied before the taps, because levels is the live list that they change. Comparing
        // whole lists also catches a tap that raises another row's slot.
        var expected = levels.ToArray();
        foreach (var treeId in Tables.SkillListTableList.Single(list => list.Skill_UI_Type == listType).Skill_ID)
            expected[Tables.Skill(Tables.SkillTree(treeId).Skill_ID[0]).Enchant_List]++;

        game.Tap(tab);
        foreach (var row in EnchantSystem.EnchantEnt.EnchantComp.Where(row => row.Owner.WorldBounds.Size.X > 0))
            game.Tap(row.Button);
        Assert.Equal(expected, levels);
    }

    [Fact]
    public void HoldingThePriceOnAButtonIsEnoughAndItIsAllThatALevelTakes()
    {
        // Single precision makes some shipped prices fall just short of a whole number: 38.9999986 for 39.
        using var game = OpenTab("EnchantObjButton", store =>
            store.WizardTableDataClass.EnchantList = [.. store.WizardTableDataClass.EnchantList.Select(_ => 1)]);
        foreach (var tab in new[] { "AutoSkillEnchantButton", "MergeSkillEnchantButton", "SubSkillEnchantButton" })
        {
            game.Tap(tab);
            var shown = EnchantSystem.EnchantEnt.EnchantComp.Where(row => row.Owner.WorldBounds.Size.X > 0);
            foreach (var row in shown.Where(row => !row.IsAtMaxLevel))
            {
                // The caption ends in the price, so the text after the last space is turned back
                // into a number. The player then holds exactly what is shown, and the tap must
                // leave 0.
                game.Store.Gold = CNLClass.ToCurrentDouble(row.EnchantButtonText.Text.Split(' ')[^1]);
                game.Tap(row.Button);
                // The name is compared with itself so that a failure message says which row it
                // was.
                Assert.Equal((row.Owner.Name, 2, 0.0), (row.Owner.Name, row.Level, game.Store.Gold));
            }
        }
    }

    /// <summary>The attack row starts at 100 gold, ends at level 20, and shows two values.</summary>
    private static GameDriver OpenEnchanting(double gold, float factor, int level = 0) => OpenTab("EnchantObjButton", store =>
    {
        var skill = AttackSkill;
        (skill.Skill_Enchant_Item_Count, skill.Skill_Enchant_Item_L_Per, skill.Max_Level) = ([100], [factor], 20);
        (skill.Skill_Info_Value, skill.Decimal_Point) = ([2.5f, 10], "F1");
        // Written straight to the slot, so a test can start above the cap.
        store.WizardTableDataClass.EnchantList[skill.Enchant_List] = level;
        store.Gold = gold;
    });
}
