using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Spr.Manager;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Game.Battle;

/// <summary>A board in writing: "3 . r2 5r1" is a staff of level 3, a gap, rune 2, and a staff of level 5 with rune 1.</summary>
internal static class BoardText
{
    public static void Lay(this IOManager store, string board)
    {
        foreach (var (slot, content) in board.Split(' ').Index())
        {
            var parts = content.Split('r');
            store.MergeTableDataList[slot].MergeSkillLevel = int.TryParse(parts[0], out var level) ? level : 0;
            if (parts is [_, var rune])
                store.LayRune(slot, int.Parse(rune));
        }
    }

    /// <summary>What the slots hold, without the gaps at the end.</summary>
    public static string Slots(this GameDriver game) => Write(MergeSystem.MergeEnt.MergeComp.Select(slot => slot.MergeTableData));

    /// <summary>What a save would write now.</summary>
    public static string StoredSlots(this GameDriver game) => Write(game.Store.MergeTableDataList);

    /// <summary>The board holds this, in its slots and in the store, and once it has settled it looks like it too.</summary>
    public static void AssertBoard(this GameDriver game, string expected)
    {
        Assert.Equal(expected, game.Slots());
        Assert.Equal(expected, game.StoredSlots());
        game.WaitUntil(() => !MergeSystem.MergeEnt.MergeComp.Any(slot => slot.MergeChangeEffectCheck), maxSeconds: 1);
        game.Step();
        Assert.All(MergeSystem.MergeEnt.MergeComp, AssertDrawn);
    }

    public static void AssertDrawn(MergeComponent slot)
    {
        var sprites = SpriteManager.Instance;
        var rune = slot.HasRune ? sprites.MergeRuneSprite[slot.MergeTableData.MergeRuneNumber - 1] : null;
        var staff = slot.Level > 0 ? sprites.MergeSkillSprite[Arena.Tables.Skill(20 + slot.Level).Max_Level - 1] : null;
        Assert.Same(staff ?? rune ?? sprites.EmptySprite[0], slot.ItemImage.Sprite);
        Assert.Same(staff is null ? null : rune, slot.RuneBadge.Sprite);
        Assert.Equal(staff is null ? "" : $"{slot.Level}", slot.LevelText.Text);
        Assert.Equal(slot.IsEmpty ? 180 : 210, slot.ItemSize);
    }

    private static string Write(IEnumerable<MergeTableData> records) =>
        string.Join(' ', records.Select(record => (record.MergeSkillLevel, record.MergeRuneCheck) switch
        {
            (0, false) => ".",
            (0, true) => $"r{record.MergeRuneNumber}",
            (var level, false) => $"{level}",
            (var level, true) => $"{level}r{record.MergeRuneNumber}",
        })).TrimEnd(' ', '.');
}
