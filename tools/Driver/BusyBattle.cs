using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Driver;

/// <summary>A state with much going on, for pictures and measurements.</summary>
public static class BusyBattle
{
    /// <summary>A nearly full board with each kind of rune, and all buffs but auto-merge.</summary>
    public static void Arrange(IOManager store)
    {
        store.Lay(
            12, 12, 3, 7, 15, 9,
            18, 11, 5, 21, 13, 2,
            24, 6, 0, 16, 27, 10,
            1, 30, 14, 8, 19, 4,
            17, 22, 0, 0, 0, 0);
        store.LayRune(7, Rune.Flame);
        store.LayRune(10, Rune.Time);
        store.LayRune(14, Rune.ThunderStorm);
        store.LayRune(23, Rune.Chaos);
        store.LayRune(26, Rune.Critical);
        (store.ShopWizardBuff1Time, store.ShopWizardBuff2Time, store.Merge50WizardBuff3Time) = (1500, 840, 180);
        (store.ShopSkip1StageBuffTime, store.ShopMonsterKillGoldBuffTime) = (600, 3300);
    }

    /// <summary>One second of play: the board is filled up, all six buffs run, and an item with a rune is thrown.</summary>
    public static void PlaySecond(GameDriver game)
    {
        var end = game.Runtime.StepCount + Clock.StepsPerSecond;
        foreach (var buff in Buff.All)
            buff.ShopTime = 600;
        var thrown = game.Slot((int)(end / Clock.StepsPerSecond % IOManager.BoardSlots));
        foreach (var slot in MergeSystem.MergeEnt.MergeComp)
        {
            if (slot.Level == 0)
                (slot.MergeTableData.MergeSkillLevel, slot.MergeChangeEffectCheck) = (Dice.Range(1, 25), true);
        }
        if (!thrown.IsReserved)
            thrown.TakeRune(Dice.Range(Rune.Flame, Rune.Critical + 1));
        game.Drag(thrown.Owner.WorldPosition, BoardPlay.BattleField);
        game.Step((int)(end - game.Runtime.StepCount));
    }

    /// <summary>Keeps the present monster standing for longer, with a bar that is already a little down.</summary>
    public static void ToughenMonster(double factor)
    {
        var monster = MonsterSystem.MonsterEnt.MonsterComp;
        monster.Monster_Max_HP *= factor;
        monster.Result_Monster_HP = monster.Monster_Max_HP * 0.7;
    }
}
