/*
 * Checks how the working table rows are computed from the stored rows, the enchant levels and the
 * stats on the sheet. The tests change the inputs, mostly while Enter sets the game up, and
 * compare Working with sums done by hand. Stored rows are input only: a new computation starts
 * from them, not from its last result.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

public class RecomputeTests
{
    private const int Digits = 4;

    [Fact]
    public void AttacksGainTheirEnchantLevelsAndEveryBonusOfTheSheetOnce()
    {
        using var game = Enter(store =>
        {
            (Stored(1).Cooltime, Stored(3).Critical_Rate, Stored(27).Critical_Rate) = (2, 0.05f, 0.1f);
            // Rows 151 to 154 act on the wizard's own attacks, and 163 to 165 on the thrown
            // staffs.
            store.Enchant(151, level: 4, perLevel: 0.25f);
            store.Enchant(152, level: 10, perLevel: 0.01f);
            store.Enchant(153, level: 3, perLevel: 0.1f);
            store.Enchant(154, level: 2, perLevel: 0.5f);
            store.Enchant(163, level: 6, perLevel: 0.5f);
            store.Enchant(164, level: 5, perLevel: 0.1f);
            store.Enchant(165, level: 7, perLevel: 1);
        });
        // Every bonus has a digit of its own, so that a wrong or missing term shows.
        (Sheet.Weapon_Equip_Stat[0], Sheet.Skin2_Stat[0], Sheet.Skin4_Stat[1]) = (10, 200, 3000);
        (Sheet.Robe_Equip_Stat[1], Sheet.Skin3_Stat[0], Sheet.Skin4_Stat[2]) = (50, 600, 7000);
        (Sheet.Robe_Equip_Stat[0], Sheet.Skin2_Stat[1], Sheet.Ring_Equip_Stat[0], Sheet.Skin3_Stat[1]) = (1, 20, 3, 40);
        (Sheet.SpellBook_AutoSkill_Critical_Dmg_Stat, Sheet.Skin2_Stat[2]) = (0.1f, 0.02f);
        (Sheet.SpellBook_MergeSkill_Critical_Dmg_Stat, Sheet.Skin3_Stat[2]) = (0.3f, 0.04f);
        Sheet.SpellBook_AutoSkill_Attack_Speed_Stat = 0.15f;

        // The second pass would give higher numbers if a bonus were added to the last result.
        for (var pass = 0; pass < 2; pass++)
        {
            WizardSystem.WizardEnt.OnUpdateWizardStatus();
            Assert.Equal(963_600, Working(3).Attack); // 300 × (1 + 1 + 3210)
            Assert.Equal(1.5, Working(1).Cooltime, Digits); // 2 × (1 − 0.1 − 0.15)
            // 0.05 + 3 × 0.1 + 1 + 20
            Assert.Equal(21.35, Working(3).Critical_Rate, Digits);
            // 2 × 0.5 + 0.1 + 0.02 on top of the row's own 2.
            Assert.Equal(3.12, Working(3).Critical_Dmg, Digits);
            Assert.Equal(53_578_000, Working(27).Attack); // 7000 × (1 + 3 + 7650)
            // 0.1 + 5 × 0.1 + 3 + 40
            Assert.Equal(43.6, Working(27).Critical_Rate, Digits);
            // 7 × 1 + 0.3 + 0.04 on top of the row's own 3.
            Assert.Equal(10.34, Working(27).Critical_Dmg, Digits);
        }
        Assert.Equal(300, Stored(3).Attack);
    }

    [Fact]
    public void TheBoardAndTheRunesGainTheirLevels()
    {
        using var game = Enter(store =>
        {
            (Stored(21).Spawn_Time, Stored(101).Value, Stored(103).Value, Stored(104).Skill_Time) = (3, 0.2f, 0.05f, 2);
            store.Enchant(162, level: 10, perLevel: -0.05f);
            store.Enchant(166, level: 5, perLevel: 0.1f);
            store.Enchant(167, level: 4, perLevel: 0.25f);
            store.Enchant(168, level: 3, perLevel: 0.5f);
        });
        // The spawn time and the time rune add their levels: 3 − 10 × 0.05 and 2 + 3 × 0.5.
        Assert.Equal(2.5, Working(21).Spawn_Time, Digits);
        // The values of rows 101 and 103 are scaled instead: 0.2 × (1 + 5 × 0.1) and 0.05 × (1 + 4
        // × 0.25).
        Assert.Equal(0.3, Working(101).Value, Digits);
        Assert.Equal(0.1, Working(103).Value, Digits);
        Assert.Equal(3.5, Working(104).Skill_Time, Digits);
    }

    /// <summary>
    /// The third group's enchant ids have a gap, but the chances they raise still follow one
    /// another.
    /// </summary>
    [Theory]
    [InlineData(160, 1, new[] { 155, 156, 157, 158, 159 }, 2)]
    [InlineData(175, 21, new[] { 170, 171, 172, 173, 174 }, 101)]
    [InlineData(178, 501, new[] { 176, 177, 182, 183, 184 }, 502)]
    public void WhatAGroupsChancesGainItsFirstChanceLoses(int remainder, int loser, int[] members, int firstWinner)
    {
        using var game = Enter(store =>
        {
            (Stored(loser).Skill_Rate, Stored(remainder).Value_L_Per) = (0.5f, -0.01f);
            // The members get levels 1 to 5, so that a level credited to the wrong chance shows in
            // the result.
            foreach (var (place, member) in members.Index())
            {
                Stored(firstWinner + place).Skill_Rate = 0.1f;
                store.Enchant(member, level: place + 1, perLevel: 0.01f);
            }
        });
        // The levels add up to 15, and 0.5 − 15 × 0.01 = 0.35. The five gains sum to the same
        // 0.15, so the group's total stays as it was.
        Assert.Equal(0.35, Working(loser).Skill_Rate, Digits);
        Assert.Equal([0.11, 0.12, 0.13, 0.14, 0.15],
            Enumerable.Range(firstWinner, 5).Select(id => Math.Round(Working(id).Skill_Rate, Digits)));
    }

    // Stat row 30000 + n is worth n.
    [Theory]
    [InlineData(1, "skin4", "1|0 0 0|0 0 0|0 0 0", 100)]
    [InlineData(2, "skin1", "0|2 3 4|0 0 0|0 0 0", 300)]
    [InlineData(3, "skin2", "0|0 0 0|5 6 7|0 0 0", 100)]
    [InlineData(4, "skin3", "0|0 0 0|0 0 0|8 9 10", 1000)]
    public void AWornSkinDressesTheWizardAndCountsFromTheStart(int skin, string look, string stats, double attack)
    {
        using var game = Enter(store =>
        {
            store.WizardSkinEquipID = skin;
            for (var n = 1; n <= 10; n++)
                Tables.Stat(30000 + n).Stat_Value = n;
        });
        // The attack is 100 × (1 + stat): skin 2 brings 2 and makes 300, skin 4 brings 9 and makes
        // 1000. Skins 1 and 3 have no stat for this attack. The look's number differs from the
        // skin's.
        Assert.Equal((look, stats, attack), (WizardLook.Skeleton.Skin, SkinStats(), Working(1).Attack));
        Assert.Equal(new Vector2(-2, 2), Sheet.Owner.Scale);

        // Taking the skin off needs one step to clear the stats and to undo the mirrored scale.
        game.Store.WizardSkinEquipID = 0;
        game.Step();
        Assert.Equal(("0|0 0 0|0 0 0|0 0 0", new Vector2(2, 2)), (SkinStats(), Sheet.Owner.Scale));
    }

    /// <summary>
    /// The first skin has one stat and the others three, so the bars keep the groups apart.
    /// </summary>
    private static string SkinStats() => string.Join('|',
        new[] { Sheet.Skin1_Stat, Sheet.Skin2_Stat, Sheet.Skin3_Stat, Sheet.Skin4_Stat }
            .Select(stats => string.Join(' ', stats)));
}
