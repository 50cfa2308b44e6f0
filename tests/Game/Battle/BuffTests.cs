/*
 * Checks timed buffs in a running game: what they change, which hub icon shows them and how the
 * wizard looks meanwhile. The tests write remaining seconds into the store while Enter sets the
 * game up, then let game time pass and read the sheet, the board and the hub. A gift and a
 * purchase of the same buff keep their time in separate store fields.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

public class BuffTests
{
    [Fact]
    public void EachBoughtBuffActsAndShowsItsOwnIconUntilItRunsOut()
    {
        using var game = Enter(store =>
        {
            (store.ShopWizardBuff1Time, store.ShopWizardBuff2Time, store.ShopWizardBuff3Time) = (0.5f, 2, 3);
            (store.ShopAutoMergeBuffTime, store.ShopSkip1StageBuffTime, store.ShopMonsterKillGoldBuffTime) = (4, 5, 6);
        });
        var hub = game.Hub;
        // The icons stand in the order in which their buffs run out, so a slice from the current
        // second on gives those still active.
        SceneObject[] icons = [hub.BuffIcon1, hub.BuffIcon2, hub.BuffIcon3, hub.BuffIcon4, hub.BuffIcon5, hub.BuffIcon6];
        (int, int, bool, bool, int, float)[] bySecond =
        [
            (3, 3, true, true, 10, 1.5f), (1, 3, true, true, 10, 1.5f), (1, 1, true, true, 10, 1.5f),
            (1, 1, false, true, 10, 1.5f), (1, 1, false, false, 10, 1.5f), (1, 1, false, false, 0, 1.5f),
            (1, 1, false, false, 0, 1),
        ];
        // Row n is the state after n seconds: the buff of 0.5 seconds is gone in row 1, the one of
        // 2 seconds in row 2.
        foreach (var (second, expected) in bySecond.Index())
        {
            Assert.Equal(expected, (Sheet.Skill_MergeBuff_Damage, Sheet.Skill_MergeBuff_AttackSpeed, Buff.Critical.IsRunning,
                Board.AutoMergeCheck, Sheet.Shop_Stage1_Skip, Sheet.Shop_Monster_Kill_Gold));
            Assert.Equal(icons[second..], icons.Where(icon => icon.IsActive));
            game.Wait(1);
        }
        // Whole-second waits overrun the half second, yet the stored time stops at 0 instead of
        // going negative.
        Assert.Equal(0, game.Store.ShopWizardBuff1Time);
    }

    [Fact]
    public void AGiftAndAPurchaseShareAnIconWithTheLongerTimeButOnlyTheGiftChangesTheLook()
    {
        using var game = Enter(store =>
        {
            (store.Merge50WizardBuff1Time, store.ShopWizardBuff1Time) = (2, 100);
            (store.Merge50WizardBuff3Time, store.ShopWizardBuff3Time) = (32, 1);
        });
        var hub = game.Hub;
        // Minutes are rounded to the nearest: 100 seconds read 2, 32 read 1, and 29 read 0 three
        // seconds later.
        Assert.Equal(("2분", "1분", "atk buff"), (hub.BuffIcon1Text.Text, hub.BuffIcon3Text.Text, WizardLook.Skeleton.Skin));
        game.Wait(3);
        // The gift of 2 seconds is over, but the purchase of 100 keeps the factor at 3.
        Assert.Equal((3, "0분"), (Sheet.Skill_MergeBuff_Damage, hub.BuffIcon3Text.Text));
        game.Wait(29);
        Assert.Equal((true, false, "normal"), (hub.BuffIcon1.IsActive, hub.BuffIcon3.IsActive, WizardLook.Skeleton.Skin));
    }

    [Theory]
    [InlineData(0, 0, "cri buff", "cri buff")]
    [InlineData(2, 0, "skin1", "skin1")]
    [InlineData(2, 60, "atk buff", "skin1")]
    public void AWornSkinHidesAGiftsLookFromTheFirstAttackOn(int skin, float attackGift, string atFirst, string afterAnAttack)
    {
        using var game = Enter(store =>
        {
            (store.WizardSkinEquipID, store.Merge50WizardBuff1Time, store.Merge50WizardBuff3Time) = (skin, attackGift, 60);
            Stored(1).Cooltime = 5;
        });
        Assert.Equal(atFirst, WizardLook.Skeleton.Skin);
        game.WaitUntil(() => Damage > 0, maxSeconds: 2);
        // The attack gift covers the worn skin only until the first hit.
        Assert.Equal(afterAnAttack, WizardLook.Skeleton.Skin);
    }
}
