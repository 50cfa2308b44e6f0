/*
 * Photographs a battle from its first minute to a boss, and a dungeon run from the test panel to
 * the win. Both chapters steer a live game with taps, drags and waits, and each step builds on the
 * screen the last one left. `Shot` waits before it draws, so the delays of successive pictures add
 * up. Writing zero to the monster's hit points stands in for the last blow, so the tour need not
 * fight to a win.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;

namespace ProjectSaltmarrow.Playtest;

internal sealed partial class Tour
{
    private void Battle()
    {
        // The block disposes the first game before the second starts; both are reached through the
        // same static managers.
        using (var first = NewGame())
            Shot(first, "first-minute", after: 12);

        using var game = NewGame(store =>
        {
            BusyBattle.Arrange(store);
            (store.Stage, store.BestStage, store.Gold, store.Dia, store.MergeCount) = (129, 129, 73_400_000, 1250, 19);
        });
        BusyBattle.ToughenMonster(1e4);
        Shot(game, "busy-board", after: 1.7);
        game.Drag(game.Slot(0).ItemImage, game.Slot(1).ItemImage);
        Shot(game, "merge", after: 0.1);
        game.Press(game.Slot(7).Owner.WorldPosition);
        game.MoveTo(new Vector2(60, 1800));
        Shot(game, "drag-and-carrier", after: 0.8);
        game.Release(BoardPlay.BattleField);
        // Game time since the release is 0.45 s here, then 1.25 s and 2.45 s for the next two
        // pictures.
        Shot(game, "rune", after: 0.45);
        Shot(game, "merge-attack", after: 0.8);
        Shot(game, "gift-box", after: 1.2);
        foreach (var (kind, name) in new[] { (2, "gift-gold"), (5, "gift-buff") })
        {
            var box = MergeManager.Instance.Merge50GiftBox;
            box.Show();
            // Set after `Show` and before the tap, so the gift is the one the picture is named
            // for, not the one the box came with.
            box.Get<Merge50GiftBoxEffect>().Merge50EffectNumber = kind;
            game.Wait(1);
            game.Tap(box);
            Shot(game, name);
            game.Tap("Merge50EffectPopupUICloseButton");
        }

        MonsterSystem.MonsterEnt.MonsterComp.Result_Monster_HP = 0;
        Shot(game, "boss-banner", after: 0.5);
        // Toughened again after the kill, so that the monster now on the field can last through
        // the 4 s wait, the throws and the picture.
        BusyBattle.ToughenMonster(1e4);
        game.Wait(4);
        game.Throw(10);
        Shot(game, "boss", after: 1.4);
    }

    private void Dungeon()
    {
        using var game = NewDriver();
        game.Settings.TestPanel = true;
        game.Launch().EnterGame().Tap("TestUIButton");
        Shot(game, "test-panel");
        game.Tap("JoinDungeonButton");
        Shot(game, "floor", after: 2);
        game.Tap("DungeonStartButton");
        Shot(game, "run", after: 5);
        MonsterSystem.MonsterEnt.MonsterComp.Result_Monster_HP = 0;
        Shot(game, "won", after: 2.5);
    }
}
