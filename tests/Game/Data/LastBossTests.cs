/*
 * Plays the last stage's boss with every enchantment, item and spellbook at its cap, to prove that
 * the shipped numbers let a player win by using the board and not by waiting. ReachEveryCap
 * prepares the save, and the test then makes at most one move per game second until gold or a
 * changed stage shows how the fight ended.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Data;

public sealed class LastBossTests
{
    private static SetDesignDatabase Tables => SetDesignDatabase.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithEveryCapReachedItFallsToThrownStaffsButNotToWaiting(bool usesBoard)
    {
        using var game = GameDriver.NewGame(ReachEveryCap);
        var lastStage = game.Store.Stage;
        Assert.True(StageManager.IsBoss(lastStage));

        // Only a kill pays gold, and a lost fight throws the player back.
        while (game.Store.Gold == 0 && game.Store.Stage == lastStage)
        {
            if (usesBoard)
                MakeMove(game);
            game.Wait(1);
        }

        // Without moves the loop must end through the lost stage, with the gold still at zero.
        Assert.Equal(usesBoard, game.Store.Gold > 0);
    }

    /// <summary>Merges new staffs three times over, and throws the result.</summary>
    private static void MakeMove(GameDriver game)
    {
        // Each merge of two equal staffs raises the level by one, so a thrown staff has used up
        // eight new ones.
        var throwLevel = OnGameDatabase.Instance.SkillData(SkillId.SpawnLevel).Enchant_Count + 3;
        var staffs = Enumerable.Range(0, IOManager.BoardSlots).Where(slot => game.Slot(slot).IsPlainItem)
            .ToLookup(slot => game.Slot(slot).Level);
        // A finished staff is thrown before anything else is merged. With neither a finished staff
        // nor a pair the turn passes without a move.
        if (staffs.Contains(throwLevel))
            game.Throw(staffs[throwLevel].First());
        else if (staffs.FirstOrDefault(same => same.Count() > 1) is { } pair)
            game.DragSlot(pair.Last(), pair.First());
    }

    private static void ReachEveryCap(IOManager store)
    {
        store.Stage = store.BestStage = Tables.StageTableList[^1].Stage;
        foreach (var slot in Tables.SkillTableIDList)
            store.WizardTableDataClass.EnchantList[slot.Enchant_List] = Tables.Skill(slot.Skill_Table_ID).Max_Level;
        // Saved records carry no id here; they are matched to the table rows by position, so both
        // must keep the same order.
        foreach (var (saved, item) in store.EquipTableDataList.Zip(Tables.EquipTableList))
            (saved.EquipGetCheck, saved.EquipEnchant) = (true, item.Max_Level);
        foreach (var (saved, book) in store.SpellBookTableDataList.Zip(Tables.SpellBookTableList))
            (saved.SpellBookGetCheck, saved.SpellBookEnchant) = (true, book.Max_Level);

        // Within a kind the table rises in strength, so the last item is the best.
        static int Best(int type) => Tables.EquipTableList.Last(item => item.Equip_Type == type).Equip_ID;
        (store.WizardWeaponEquipID, store.WizardRobeEquipID, store.WizardRingEquipID) = (Best(1), Best(2), Best(3));
    }
}
