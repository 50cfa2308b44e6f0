/*
 * Checks what becomes of an item that is pressed, carried and released on the board, on the
 * battlefield or elsewhere. A test lays a board as text, plays pointer input through the driver
 * and compares slots, store and pictures with AssertBoard. A relaunch without a preceding Quit
 * stands for a crash, so it shows what had been saved by then.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

public class DropTests
{
    /// <summary>
    /// A staff merges only with one of its own level when neither has a rune. Levels 29 and 49
    /// still merge, 30 and 50 do not. A bare rune attaches only when it is dropped on a staff
    /// without one; a staff dropped on a rune swaps, as the other pairs do.
    /// </summary>
    [Theory]
    [InlineData("3 .", ". 3", 0, 0)]
    [InlineData("3r2 .", ". 3r2", 0, 0)]
    [InlineData("r4 .", ". r4", 0, 0)]
    [InlineData("3 3", ". 4", 1, 1)]
    [InlineData("29 29", ". 30", 1, 1)]
    [InlineData("49 49", ". 50", 1, 1)]
    [InlineData("r4 3", ". 3r4", 0, 1)]
    [InlineData("3 5", "5 3", 0, 0)]
    [InlineData("30 30", "30 30", 0, 0)]
    [InlineData("50 50", "50 50", 0, 0)]
    [InlineData("3r1 3", "3 3r1", 0, 0)]
    [InlineData("3 3r1", "3r1 3", 0, 0)]
    [InlineData("3 r1", "r1 3", 0, 0)]
    [InlineData("r2 r1", "r1 r2", 0, 0)]
    [InlineData("r2 3r1", "3r1 r2", 0, 0)]
    public void ADropMovesMergesAttachesOrSwapsAndSurvivesACrash(string before, string after, int merges, int questSteps)
    {
        using var game = Enter(store => store.Lay(before));
        game.DragSlot(0, 1);
        game.AssertBoard(after);
        Assert.Equal($"PUSH  합성({merges}/20)", Board.MergePushButtonText.Text);
        // Attaching a rune advances both quests and plays the merge sound as a merge does, but it
        // leaves MergeCount alone.
        Assert.Equal(questSteps, game.Store.DailyQuestTableDataList[0].DailyQuestCount);
        Assert.Equal(questSteps, game.Store.RewardQuestTableDataList[0].RewardQuestCount);
        Assert.Equal(questSteps, game.Audio.TimesPlayed(Sfx.Clips.Merge_Clip));

        game.Relaunch().AssertBoard(after);
        Assert.Equal(merges, game.Store.MergeCount);
    }

    [Fact]
    public void AReleaseThatReachesNothingPutsTheItemBack()
    {
        // The staffs of level 3 are neighbours and one has a rune, so a release wrongly taken as a
        // drop would swap them and show in the text.
        using var game = Enter(store => store.Lay("3r1 3 . r2"));
        var home = game.Slot(0).Owner.WorldPosition;
        (Vector2 From, Vector2 To, bool Saves)[] releases =
        [
            (home, home, true),
            (home + new Vector2(95, 0), home + new Vector2(135, 0), true), // Over the next slot, but too short for a drag.
            (home - new Vector2(50, 0), home + new Vector2(50, 0), false),
            (home, game.Hub.ShopObjButton.Owner.WorldPosition, true),
            (home, new Vector2(-2000, 500), false),
            (game.Slot(2).Owner.WorldPosition, home, false),
            (game.Slot(3).Owner.WorldPosition, BoardPlay.BattleField, false),
        ];
        foreach (var (from, to, saves) in releases)
        {
            var file = game.FileOf(SaveFiles.Merge);
            game.Drag(from, to);
            game.AssertBoard("3r1 3 . r2");
            // A release that changes nothing may still write the merge file, so the table states
            // for each case whether it does.
            Assert.Equal(saves, file != game.FileOf(SaveFiles.Merge));
            Assert.Null(UICanvasRay.Instance.DragImage);
        }
    }

    [Fact]
    public void ACarriedItemFollowsThePointerAndIsNotLostToAPopupOrToQuitting()
    {
        using var game = Enter(store => store.Lay("3 3"));
        var (picture, partner) = (game.Slot(0).ItemImage.Sprite, game.Slot(1).Owner.WorldPosition);
        game.Press(game.Slot(0).Owner.WorldPosition);
        game.MoveTo(partner);
        Assert.True(game.Slot(0).ShowsNothing);
        Assert.Same(picture, UICanvasRay.Instance.DragImage!.Get<Image>().Sprite);
        Assert.Equal(partner, UICanvasRay.Instance.DragImage.WorldPosition);

        // Escape opens the quit popup in mid-carry. The release over the partner must then do
        // nothing, or the two staffs would become a 4.
        game.Escape();
        game.Release(partner);
        game.AssertBoard("3 3");

        game.Tap("GameQuitPopupUICloseButton");
        // Quitting while the second staff is in the hand must save it in its slot.
        game.Press(partner);
        game.Quit();
        game.Relaunch().AssertBoard("3 3");
    }

    [Fact]
    public void AnItemThatIsStillAppearingCannotBePickedUpButCanBeSwappedWith()
    {
        using var game = Enter(store => store.Lay("5"));
        // One step with a spawn time of 0 brings a single staff into slot 1, and Never keeps a
        // second from following.
        Working(21).Spawn_Time = 0;
        game.Step();
        Working(21).Spawn_Time = Never;
        game.Press(game.Slot(1).Owner.WorldPosition);
        Assert.Null(UICanvasRay.Instance.SelectMergeObj);
        game.Release(game.Slot(1).Owner.WorldPosition);

        // A single move step makes the swap happen while the new staff is still appearing. It
        // carries its unfinished effect along to slot 0.
        game.Drag(game.Slot(0).Owner.WorldPosition, game.Slot(1).Owner.WorldPosition, steps: 1);
        Assert.True(game.Slot(0).MergeChangeEffectCheck);
        game.AssertBoard("1 5");
    }

    [Fact]
    public void AThrowIsRefusedDuringItsCooldownADeathABannerAndBeforeADungeonRun()
    {
        using var game = Enter(store =>
        {
            store.Stage = 8;
            store.Lay("1 2 3");
        });
        void AssertRefused()
        {
            game.Throw(2);
            game.AssertBoard(". . 3");
        }

        game.Throw(0);
        game.Wait(0.8);
        game.Throw(1);
        // After 0.8 seconds the second throw is refused and the staff stays; at 1.0 it is
        // accepted.
        game.AssertBoard(". 2 3");
        game.Wait(0.2);
        game.Throw(1);
        game.Wait(1.1);
        // The staffs of level 1 and 2 deal 1000 and 2000, so both throws have landed.
        Assert.Equal(3000, Damage);

        game.SlayMonster();
        AssertRefused();
        // The second kill leads from stage 9 to stage 10, whose boss is announced by the banner.
        game.SlayMonster();
        game.WaitUntil(() => !Field.MonsterDieCheck);
        Assert.True(Field.WarningEffectObj.IsActive);
        AssertRefused();
        game.JoinDungeon();
        game.Drag(game.Slot(2).Owner.WorldPosition, new Vector2(500, 2000));
        game.AssertBoard(". . 3");
    }
}
