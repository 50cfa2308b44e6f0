using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;

namespace ProjectSaltmarrow.Playtest;

/// <summary>Watches a game from the closing of its tutorial on.</summary>
internal sealed class Chronicle
{
    private const double OpeningSeconds = 600;

    private readonly GameDriver _game;
    private readonly long _firstStep;

    /// <summary>The second in which each new best stage was reached.</summary>
    private readonly List<(int Stage, double Second)> _records = [(1, 0)];

    private int _stage = 1;
    private double _lastAffordable;

    public Chronicle(GameDriver game)
    {
        (_game, _firstStep) = (game, game.Runtime.StepCount);
        game.Stepped += Watch;
    }

    public double Seconds => (double)(_game.Runtime.StepCount - _firstStep) / Clock.StepsPerSecond;

    public int BossesLost { get; private set; }

    /// <summary>In the first ten minutes, the longest time in which no enchant could be paid for.</summary>
    public double LongestWaitToBuy { get; private set; }

    /// <summary>The longest time without a new best stage, so far.</summary>
    public double LongestStall => _records.Zip(_records.Skip(1), (from, to) => to.Second - from.Second)
        .Append(Seconds - _records[^1].Second).Max();

    public double SecondsTo(int stage) =>
        _records.Where(each => each.Stage >= stage).Select(each => each.Second).FirstOrDefault(double.PositiveInfinity);

    private void Watch()
    {
        var stage = _game.Store.Stage;
        if (stage < _stage && StageManager.IsBoss(_stage))
            BossesLost++;
        if (stage > _records[^1].Stage)
            _records.Add((stage, Seconds));
        _stage = stage;
        if (Seconds < OpeningSeconds)
            WatchPurse();
    }

    private void WatchPurse()
    {
        if (Array.Exists(EnchantSystem.EnchantEnt.EnchantComp, row => row.CanEnchant))
            _lastAffordable = Seconds;
        LongestWaitToBuy = Math.Max(LongestWaitToBuy, Seconds - _lastAffordable);
    }
}
