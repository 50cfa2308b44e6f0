/*
 * Feeds the game random taps, drags, holds, codes, interruptions and restarts for two hours of
 * game time. After each action the store is checked for impossible values and a requested quit is
 * carried out. After each round of 150 actions the player has to find a way back to the board,
 * which shows that no screen traps him. The random choices come from one seeded generator and the
 * driver gets the same seed, so a failing case can be replayed.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Game;

/// <summary>A player without any sense, for hours. The driver turns any exception of the game into a failure.</summary>
public sealed class RandomPlayTests : IDisposable
{
    private const int ActionsPerRound = 150;

    /// <summary>
    /// Mixes words that look like codes with input that matches none, to try both outcomes.
    /// </summary>
    private static readonly string[] Codes =
        ["DIAMOND", "TICKET", "GIFT1", "GIFT4", "GIFT5", "POWER1", "FOXDRUID", "no such", "'; --"];

    private GameDriver _game = null!;
    private Random _random = null!;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void TwoHoursOfRandomInputBreakNothingAndTrapNobody(int seed, bool lateGame)
    {
        // The same files in memory are handed over whenever services are prepared, so saves
        // outlive the restarts within a case.
        var files = new MemoryFileSystem();
        _random = new Random(seed);
        _game = new GameDriver(seed) { PrepareServices = services => services.Files = files };
        _game.Settings.TestPanel = seed == 3;
        _game.Launch().EnterGame(lateGame ? ArrangeLateGame : null, closeTutorial: false);

        // Measured on the game's clock and checked between rounds, so the last round may run past
        // the two hours.
        for (var end = _game.Time.Now.AddHours(2); _game.Time.Now < end;)
        {
            for (var action = 0; action < ActionsPerRound; action++)
            {
                ActAtRandom();
                AssertSoundGoods();
                // An action may have led to the quit popup; the game is restarted here, or the
                // actions that follow would reach a game that is closing.
                if (GameManager.Instance.GameQuitCheck)
                    QuitThroughThePopupAndReturn();
            }
            FindTheWayBackToTheBoard();
        }
    }

    public void Dispose() => _game.Dispose();

    private static void ArrangeLateGame(IOManager store)
    {
        (store.Stage, store.BestStage, store.Gold, store.Dia, store.EquipTicket) = (555, 555, 1e40, 50_000, 900);
        store.ShopAutoMergeBuffTime = 3000;
        // Puts pairs of equal staffs on the board, so that random drags can hit merges near the
        // top levels.
        store.Lay(50, 50, 49, 49, 30, 30, 29, 29, 48, 48, 20, 20);
        foreach (var item in store.EquipTableDataList)
            (item.EquipGetCheck, item.EquipCount, item.EquipEnchant) = (true, 7, 1);
        foreach (var book in store.SpellBookTableDataList)
            (book.SpellBookGetCheck, book.SpellBookCount, book.SpellBookEnchant) = (true, 40, 1);
    }

    private void ActAtRandom()
    {
        // The bounds add up, so each case gets the difference to the one before: 45% taps on
        // controls, 5% holds, 5% taps anywhere, 15% slot drags, and so on.
        switch (_random.Next(100))
        {
            case < 45:
                _game.TapAt(AnyControl());
                break;
            case < 50:
                HoldThroughAnInterruption(AnyControl());
                break;
            case < 55:
                _game.TapAt(AnyPoint());
                break;
            case < 70:
                _game.Drag(AnySlot(), _random.Next(3) == 0 ? BoardPlay.BattleField : AnySlot(), steps: _random.Next(4));
                break;
            case < 75:
                _game.Drag(AnyPoint(), AnyPoint(), steps: _random.Next(8));
                break;
            case < 78:
                _game.Runtime.Input.Scroll(_random.Next(-5, 6));
                break;
            case < 80:
                _game.Type(Codes[_random.Next(Codes.Length)]);
                break;
            case < 83:
                Interrupt();
                break;
            // Only 83 gets here, and then one time in four, so a restart comes about once in 400
            // actions; otherwise 83 falls through to the wait.
            case < 84 when _random.Next(4) == 0:
                RestartOrCrash();
                break;
            default:
                _game.Wait(_random.NextDouble() * 4);
                break;
        }
    }

    private void HoldThroughAnInterruption(Vector2 point)
    {
        // The interruption comes between press and release, and the release may be elsewhere, so a
        // hold or a drag has to survive losing its pointer.
        _game.Press(_random.Next(3) == 0 ? AnySlot() : point);
        _game.Wait(_random.NextDouble() * 5);
        Interrupt();
        _game.Release(_random.Next(2) == 0 ? point : AnyPoint());
    }

    private void Interrupt()
    {
        var kind = _random.Next(4);
        if (kind == 0)
            _game.Escape();
        // Kind 1 takes the focus away until a later interruption gives it back; the other kinds
        // restore it. A pause, kind 2, ends at once.
        _game.Runtime.SetFocus(kind != 1);
        _game.Runtime.SetPaused(kind == 2);
        _game.Runtime.SetPaused(false);
    }

    private void RestartOrCrash()
    {
        // Half the time the game is launched again without quitting, which stands for a crash.
        // Nothing is arranged on entry, so play goes on from the last save.
        if (_random.Next(2) == 0)
            _game.Quit();
        _game.Launch().EnterGame();
    }

    private void QuitThroughThePopupAndReturn()
    {
        _game.WaitUntil(() => _game.Runtime.QuitRequested, maxSeconds: 3);
        _game.Restart();
    }

    /// <summary>Presses only what says that it closes, confirms or leads to the board.</summary>
    private void FindTheWayBackToTheBoard()
    {
        static bool LeadsOut(string name) => name.Contains("Close")
            || name is "GetItemUIButton" or "AdSkipButton" or "DungeonResultPopupUIApplyButton" or "StageObjButton";
        // Being able to tap the push button is not enough: a dungeon must not be running either.
        for (var attempt = 0; !_game.CanTap(_game.Find("MergePushButton")) || DungeonManager.Instance.DungeonCheck; attempt++)
        {
            var reachable = ReachableControls();
            // Gives up after 200 attempts of half a second, about 100 seconds of game time, and
            // names the controls that were left.
            Assert.True(attempt < 200, $"Stuck with only: {string.Join(", ", reachable.Select(control => control.Name))}");
            // Without an exit it just waits, since an animation or a fight may still end by
            // itself.
            if (reachable.Find(control => LeadsOut(control.Name)) is { } exit)
                _game.TapAt(exit.WorldBounds.Centre);
            _game.Wait(0.5);
        }
        // Lets movements on the board settle before each slot's picture is compared with its
        // content.
        _game.Wait(2);
        Assert.All(MergeSystem.MergeEnt.MergeComp, slot => Assert.Equal(slot.IsEmpty, slot.ShowsNothing));
    }

    private void AssertSoundGoods()
    {
        var store = _game.Store;
        // Infinity would pass the comparison with 0, so finiteness is tested separately.
        Assert.True(double.IsFinite(store.Gold) && store is { Gold: >= 0, Dia: >= 0, EquipTicket: >= 0 });
        Assert.InRange(store.Stage, 1, StageManager.Instance.MaxStage);
        Assert.DoesNotContain(store.EquipTableDataList, item => item.EquipCount < 0);
        Assert.DoesNotContain(store.SpellBookTableDataList, book => book.SpellBookCount < 0);
    }

    /// <summary>
    /// Keeps shown graphics that take input, belong to a button or a gift, and can be tapped at
    /// this moment.
    /// </summary>
    private List<SceneObject> ReachableControls() =>
        [.. _game.Runtime.All<Graphic>()
            .Where(graphic => graphic.IsTarget && graphic.Owner.IsShown).Select(graphic => graphic.Owner)
            .Where(target => (target.Find<Button>() is not null || target.Tag == UICanvasRay.GiftTag) && _game.CanTap(target))];

    /// <summary>
    /// Falls back to a random point when nothing can be tapped, so that an action is still made.
    /// </summary>
    private Vector2 AnyControl() => ReachableControls() is { Count: > 0 } controls
        ? controls[_random.Next(controls.Count)].WorldBounds.Centre
        : AnyPoint();

    private Vector2 AnySlot() => _game.Slot(_random.Next(IOManager.BoardSlots)).Owner.WorldPosition;

    /// <summary>Now and then beside the canvas, where the window is letterboxed.</summary>
    private Vector2 AnyPoint() => new(_random.Next(-800, 800), _random.Next(-50, 2610));
}
