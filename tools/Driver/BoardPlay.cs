using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Driver;

/// <summary>Setting a board up and playing on it.</summary>
public static class BoardPlay
{
    /// <summary>A point of the battle field that no control covers.</summary>
    public static readonly Vector2 BattleField = new(200, 2050);

    /// <summary>Puts items of these levels into the first slots of the saved board; 0 leaves a slot empty.</summary>
    public static void Lay(this IOManager store, params int[] levels)
    {
        foreach (var (slot, level) in levels.Index())
            store.MergeTableDataList[slot].MergeSkillLevel = level;
    }

    public static void LayRune(this IOManager store, int slot, int rune) =>
        (store.MergeTableDataList[slot].MergeRuneCheck, store.MergeTableDataList[slot].MergeRuneNumber) = (true, rune);

    public static MergeComponent Slot(this GameDriver game, int index) => MergeSystem.MergeEnt.MergeComp[index];

    public static void DragSlot(this GameDriver game, int from, int to) =>
        game.Drag(game.Slot(from).ItemImage, game.Slot(to).ItemImage);

    public static void Throw(this GameDriver game, int slot) => game.Drag(game.Slot(slot).Owner.WorldPosition, BattleField);
}
