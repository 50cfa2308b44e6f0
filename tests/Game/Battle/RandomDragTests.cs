/*
 * Plays many random moves over repeated launches and checks that the worth of the board changes
 * only by what appears and what is thrown. The test keeps the expected worth across launches,
 * while sounds count the arrivals of the current one. PlayAtRandom reports what left the board,
 * WorthOnBoard measures what is there, and the store is measured again at the next launch.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

/// <summary>A staff of level n is worth 2^(n − 1) of level 1, so that no drop and no merge changes the board's worth.</summary>
public class RandomDragTests
{
    /// <summary>
    /// Staffs appear with a worth of 1, so their sum stays far below a rune's, and a lost rune
    /// cannot be mistaken for lost staffs.
    /// </summary>
    private const long RuneWorth = 1_000_000_000;

    private static MergeComponent[] Slots => MergeSystem.MergeEnt.MergeComp;

    [Fact]
    public void DragsAutoMergesCrashesAndRestartsNeverCreateOrLoseAnItem()
    {
        // The fixed seed gives the same sequence of choices in each test run.
        var player = new Random(5);
        using var game = Install();
        var (worth, throws, endedInFlight) = (0L, 0, 0);
        for (var run = 0; run < 30; run++)
        {
            // Spawned counts sounds since this point, so the old ones must go before the new
            // launch.
            game.Audio.Effects.Clear();
            game.Relaunch(store =>
            {
                // This runs before any new move and compares what the last run saved, by quitting
                // or by crashing, with the expected worth.
                Assert.Equal(worth, Worth(store.MergeTableDataList));
                store.ShopAutoMergeBuffTime = 1000;
                (Stored(21).Spawn_Time, Stored(21).Skill_Rate) = (0.8f, 0.85f);
                Tables.StageTableList.ForEach(stage => stage.Monster_HP_Factor = 1e12);
            });
            for (var move = 0; move < 150; move++)
            {
                var thrown = PlayAtRandom(game, player);
                (worth, throws) = (worth - thrown, throws + Math.Sign(thrown));
                Assert.Equal(worth + Spawned(game), WorthOnBoard());
            }

            // A spawn is saved only once it has settled, so the gauge is stopped before the run ends.
            Working(21).Spawn_Time = Never;
            game.Wait(0.6);
            // From here on nothing appears and nothing is thrown, so the worth stays valid for the
            // next launch whatever is dragged or merged.
            worth += Spawned(game);
            Assert.All(Slots.Where(slot => !slot.MergeChangeEffectCheck), BoardText.AssertDrawn);
            PlayIntoAnAutoMerge(game, player);
            endedInFlight += Slots.Any(slot => slot.IsReserved) ? 1 : 0;
            // One run in three ends by quitting; the others are cut off by the relaunch.
            if (run % 3 == 0)
                game.Quit();
        }
        // Without enough throws and unfinished auto-merges the worth would balance without having
        // tested much.
        Assert.True(throws > 50 && endedInFlight > 8, $"Too quiet: {throws} throws, {endedInFlight} ends during a flight.");
    }

    private static void PlayIntoAnAutoMerge(GameDriver game, Random player)
    {
        for (var step = 0; step < 150 && !Slots.Any(slot => slot.IsReserved); step++)
            game.Step();
        for (var move = player.Next(3); move > 0; move--)
            game.DragSlot(player.Next(Slots.Length), player.Next(Slots.Length));
    }

    /// <returns>The worth of what was thrown into the battle.</returns>
    private static long PlayAtRandom(GameDriver game, Random player)
    {
        game.Step(player.Next(12));
        var (from, to) = (Choose(player), Choose(player));
        var end = player.Next(12) == 0 ? BoardPlay.BattleField : to.Owner.WorldPosition;
        game.Press(from.Owner.WorldPosition);
        // Nothing is selected when the slot is empty or its item cannot be picked up.
        var carried = UICanvasRay.Instance.SelectMergeObj is null ? null : from.MergeTableData;
        game.Step(player.Next(4));
        game.MoveTo(end);
        game.Release(end);
        // A refused throw leaves the same record in the slot and counts as 0.
        return end == BoardPlay.BattleField && carried is not null && carried != from.MergeTableData ? Worth([carried]) : 0;
    }

    /// <summary>Any slot, but with a liking for those of an auto-merge.</summary>
    private static MergeComponent Choose(Random player) =>
        Slots.FirstOrDefault(slot => slot.IsReserved && player.Next(2) == 0) ?? Slots[player.Next(Slots.Length)];

    /// <summary>The worth of the staffs and runes that have appeared, counted by their sounds.</summary>
    private static long Spawned(GameDriver game) =>
        game.Audio.TimesPlayed(Sfx.Clips.Merge_Appear_Clip) + (RuneWorth * game.Audio.TimesPlayed(Sfx.Clips.Rune_Appear_Clip));

    private static long WorthOnBoard()
    {
        // During an auto-merge the effect's target is counted besides the slots; OfType drops it
        // when there is none.
        var flyingTo = Board.AutoMergeImage.Owner.Get<AutoMergeEffect>().TargetObj?.Get<MergeComponent>();
        return Worth(Slots.Append(flyingTo).OfType<MergeComponent>().Select(slot => slot.MergeTableData));
    }

    /// <summary>
    /// Level 3 gives 8 / 2 = 4. Level 0 gives 1 / 2, which integer division makes 0, so a bare rune
    /// counts only as a rune.
    /// </summary>
    private static long Worth(IEnumerable<MergeTableData> records) =>
        records.Sum(record => ((1L << record.MergeSkillLevel) / 2) + (record.MergeRuneCheck ? RuneWorth : 0));
}
