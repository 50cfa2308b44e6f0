/*
 * Alternates moves on the board with timed visits to the other screens until a stage is reached or
 * patience runs out. PlayTo repeats Act, which first runs any errands and purchases that are due
 * and allowed, then returns to the stage tab for one board move. All times are the chronicle's
 * seconds, and both timers are kept between calls to PlayTo.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;

namespace ProjectSaltmarrow.Playtest;

/// <summary>Plays on the board, and between bosses leaves it now and then to collect and to buy.</summary>
internal sealed class SimulatedPlayer
{
    private const double SecondsBetweenPurchases = 30, SecondsBetweenErrands = 150, FirstErrandsSecond = 60;

    private readonly GameDriver _game;
    private readonly Hand _hand;
    private readonly Chronicle _chronicle;
    private readonly BoardTactics _board;
    private readonly Errands _errands;
    private double _nextPurchase = SecondsBetweenPurchases, _nextErrands = FirstErrandsSecond;

    public SimulatedPlayer(GameDriver game, Chronicle chronicle)
    {
        (_game, _chronicle, _hand) = (game, chronicle, new Hand(game));
        (_board, _errands) = (new BoardTactics(game, _hand), new Errands(game, _hand));
        Shopping = new Shopping(game, _hand, new Appraisal(usesBoard: true));
    }

    public Shopping Shopping { get; }

    private bool MayLeaveBoard => !MonsterManager.Instance.BattleCountObj.IsActive && !BoardTactics.IsGiftComing;

    /// <returns>The seconds that it took; infinite when the player gave up.</returns>
    public double PlayTo(int stage, double patienceSeconds)
    {
        var start = _chronicle.Seconds;
        while (_game.Store.Stage < stage)
        {
            // Checked only between acts, so an errand or purchase already begun is finished even
            // if it runs past the limit.
            if (_chronicle.Seconds - start > patienceSeconds)
                return double.PositiveInfinity;
            Act();
        }
        return _chronicle.Seconds - start;
    }

    public void Regress()
    {
        _hand.Tap("RebirthButton");
        _hand.Tap("RebirthPopupUIApplyButton");
        _hand.ConfirmResults();
        // Makes errands due at the first act that may leave the board; the purchase timer keeps
        // its value.
        _nextErrands = 0;
    }

    private void Act()
    {
        if (MayLeaveBoard && _chronicle.Seconds >= _nextErrands)
        {
            _errands.Run();
            _nextErrands = _chronicle.Seconds + SecondsBetweenErrands;
        }
        // Asked again, since the errands above take game time in which a battle or gift may have
        // come up.
        if (MayLeaveBoard && _chronicle.Seconds >= _nextPurchase)
        {
            Shopping.SpendGold();
            _nextPurchase = _chronicle.Seconds + SecondsBetweenPurchases;
        }
        _hand.OpenTab(_game.Hub.StageObjButton);
        _board.MakeMove();
    }
}
