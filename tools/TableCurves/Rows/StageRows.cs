namespace ProjectSaltmarrow.TableCurves;

/// <summary>Ten stages to a place, the tenth its boss; after the eighth place the road begins again.</summary>
internal static class StageRows
{
    private const int Places = 8;
    private const int StagesPerPlace = 10;
    private const int BossTune = 9;
    private const int BossIdBase = 100;
    private const int KillGoldReward = 7;

    // What the monster table and the kill-gold reward add to a stage's factors.
    private const double OwnHitPoints = 10;
    private const double OwnKillGold = 1;

    public static void AddTo(TableWriter tables)
    {
        for (var number = 1; number <= Places * 2; number++)
            AddMonster(tables, number, $"Monster{number:00}", type: 1);
        for (var place = 1; place <= Places; place++)
            AddMonster(tables, BossIdBase + place, $"Boss{place:00}", type: 2);
        for (var stage = 1; stage <= Balance.LastStage; stage++)
            tables.Add($"stage {stage}", Stage(stage));
    }

    private static void AddMonster(TableWriter tables, int id, string picture, int type) => tables.Add(
        picture, new MonsterTable { Monster_ID = id, Monster_Type = type, Monster_HP = OwnHitPoints, Monster_IMG = picture });

    private static StageTable Stage(int stage)
    {
        var place = (stage - 1) / StagesPerPlace % Places + 1;
        var isBoss = stage % StagesPerPlace == 0;

        // A kill pays the gold of the stage that it leads to, so a boss's gold stands on the stage after it.
        var followsBoss = stage > 1 && stage % StagesPerPlace == 1;

        // The stage factor is the spellbook count. It also multiplies everything else, so it is divided out again.
        var books = Balance.RegressionSpellBooks[stage];
        double Factor(double amount, double own) => Curve.Round(amount / books - own, 5);

        return new StageTable
        {
            Stage = stage,
            Stage_Factor = (float)books,
            Difficulty = 1,
            Monster_HP_Factor = Factor(Balance.HitPoints[stage] * (isBoss ? Balance.BossHitPointFactor : 1), OwnHitPoints),
            Clear_Reward_ID = [KillGoldReward],
            Clear_Reward_Factor = [Factor(Balance.KillGold[stage] * (followsBoss ? Balance.BossGoldFactor : 1), OwnKillGold)],
            Merge_Reward_Factor = Factor(Balance.KillGold[stage] * Balance.GiftGoldInKills, 0),
            SpellBook_Factor = 0.5f,
            Time_Limit = Balance.BossSeconds,
            Spawn_Monster_ID = [isBoss ? BossIdBase + place : place * 2 - stage % 2],
            Spawn_Monster_Count = [1],
            Background = $"Background{place}",
            BGM = isBoss ? BossTune : place,
        };
    }
}
