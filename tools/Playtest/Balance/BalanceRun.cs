/*
 * Plays whole games in simulated time and prints one named figure per line. The active game runs
 * to stage 251, regresses and runs there again; a second, separate game only spends its gold every
 * five minutes. Each game gets its Chronicle straight after launch, because that counts seconds
 * from its own construction.
 */
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Playtest;

/// <summary>Measures the shipped tables: an active player's first two runs, and an idle player's first hour.</summary>
internal static class BalanceRun
{
    private const int FirstBossStage = 10, RegressionStage = 251;
    private const double Minute = 60, Hour = 3600;
    private const double PatienceSeconds = 6 * Hour, IdleVisitSeconds = 5 * Minute;

    public static int Run(int seed)
    {
        var finished = PlayActively(seed);
        Print("idle_stage_1h", PlayIdly(seed));
        return finished ? 0 : 1;
    }

    private static bool PlayActively(int seed)
    {
        using var game = NewGame(seed);
        var chronicle = new Chronicle(game);
        var player = new SimulatedPlayer(game, chronicle);

        var firstRun = player.PlayTo(RegressionStage, PatienceSeconds);
        // These figures are read before the regression, so they cover the first run only; a stage
        // not reached gives infinity.
        Print("first_kill_s", chronicle.SecondsTo(2));
        Print("first_boss_s", chronicle.SecondsTo(FirstBossStage));
        Print("stage_251_min", firstRun / Minute);
        Print("longest_stall_min", chronicle.LongestStall / Minute);
        Print("bosses_lost", chronicle.BossesLost);
        Print("longest_wait_to_buy_s", chronicle.LongestWaitToBuy);
        // Without a finite first run the ratio has no meaning, so the second run is skipped and
        // the result becomes 1.
        if (double.IsInfinity(firstRun))
            return false;

        player.Regress();
        var secondRun = player.PlayTo(RegressionStage, PatienceSeconds);
        Print("second_run_ratio", secondRun / firstRun);
        Print("upgrades_never_bought", player.Shopping.NeverBought.Count());
        foreach (var name in player.Shopping.NeverBought)
            Console.Error.WriteLine($"Never worth its price: {name}");
        return double.IsFinite(secondRun);
    }

    private static int PlayIdly(int seed)
    {
        using var game = NewGame(seed);
        var chronicle = new Chronicle(game);
        var shopping = new Shopping(game, new Hand(game), new Appraisal(usesBoard: false));
        // Visits fall at 300, 600 and so on up to 3300 s, eleven in all.
        for (var visit = IdleVisitSeconds; visit < Hour; visit += IdleVisitSeconds)
        {
            // Waiting for an absolute second keeps time spent in one visit from delaying the next.
            game.Wait(visit - chronicle.Seconds);
            shopping.SpendGold();
        }
        game.Wait(Hour - chronicle.Seconds);
        return game.Store.BestStage;
    }

    /// <summary>
    /// PrepareServices has to be set before Launch, which invokes it ahead of the first step.
    /// </summary>
    private static GameDriver NewGame(int seed) =>
        new GameDriver(seed) { PrepareServices = services => services.Files = new MemoryFileSystem() }.Launch().EnterGame();

    private static void Print(string name, double figure) => Console.WriteLine($"{name}: {figure:0.##}");
}
