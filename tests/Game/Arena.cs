using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Game;

/// <summary>
/// A game on round numbers in which nothing happens by itself, so that a test depends on no shipped balance.
/// Automatic attack n deals 100 n and a staff of level n 1000 n; critical hits, which never come by luck, multiply these
/// by 2 and by 3. Every monster has a million hit points, every boss gives 10 s, and a throw cools down in 1 s.
/// </summary>
internal static class Arena
{
    public const double FullHitPoints = 1_000_000;

    /// <summary>Seconds so many that a float timer never passes them.</summary>
    public const float Never = 1e9f;

    public static SetDesignDatabase Tables => SetDesignDatabase.Instance;
    public static WizardComponent Sheet => WizardSystem.WizardEnt.WizardComp;
    public static MonsterComponent Monster => MonsterSystem.MonsterEnt.MonsterComp;
    public static MonsterManager Field => MonsterManager.Instance;
    public static MergeManager Board => MergeManager.Instance;

    /// <summary>What the monster has lost of its hit points.</summary>
    public static double Damage => Monster.Monster_Max_HP - Monster.Result_Monster_HP;

    public static SkillDataTable Stored(int id) => Tables.SkillData(id);

    public static SkillDataTable Working(int id) => OnGameDatabase.Instance.SkillData(id);

    /// <summary>A program not yet launched, with the test panel and with its save files in memory.</summary>
    public static GameDriver Install()
    {
        var files = new MemoryFileSystem();
        return new GameDriver { PrepareServices = services => services.Files = files, Settings = { TestPanel = true } };
    }

    /// <inheritdoc cref="Relaunch"/>
    public static GameDriver Enter(Action<IOManager>? arrange = null) => Install().Relaunch(arrange);

    /// <summary>Enters the game scene and lets it settle. A run that is still going ends as in a crash.</summary>
    /// <param name="arrange">Changes the loaded state and the stored tables.</param>
    public static GameDriver Relaunch(this GameDriver game, Action<IOManager>? arrange = null)
    {
        game.Launch().EnterGame(store =>
        {
            RoundTheTables();
            arrange?.Invoke(store);
            DeriveWorkingLists();
        }).Wait(0.5);
        return game;
    }

    /// <summary>From now on every roll from 0 to 101 comes out as this, and any other at the same share of its range.</summary>
    public static void FixRolls(this GameDriver game, double roll) => game.Runtime.Random = new LoadedDice(roll / 101);

    /// <summary>Raises the enchant slot behind a modifier and sets what one level of it is worth.</summary>
    public static void Enchant(this IOManager store, int modifier, int level, float perLevel)
    {
        Stored(modifier).Value_L_Per = perLevel;
        foreach (var skill in Tables.SkillTableList.Where(each => each.Main_Skill_ID.Contains(modifier)))
            store.WizardTableDataClass.EnchantList[skill.Enchant_List] = level;
    }

    public static void SlayMonster(this GameDriver game)
    {
        game.AwaitMonster();
        Monster.Result_Monster_HP = 0;
        game.WaitUntil(() => Field.MonsterDieCheck, maxSeconds: 1);
    }

    public static void AwaitMonster(this GameDriver game) => game.WaitUntil(() => Field.CanBeAttacked, maxSeconds: 5);

    public static void JoinDungeon(this GameDriver game)
    {
        game.Tap("TestUIButton");
        game.Tap("JoinDungeonButton");
        game.AwaitFade();
    }

    public static void AwaitFade(this GameDriver game) => game.WaitUntil(() => !game.Hub.FadeImageObj.IsActive, maxSeconds: 2);

    /// <summary>The file's bytes, which are another array after every save.</summary>
    public static byte[] FileOf(this GameDriver game, SaveSection section) =>
        game.Run.Services.Files.Read(game.Run.Services.Saves.PathOf(section.Local), int.MaxValue);

    /// <summary>The damage numbers on show.</summary>
    public static IEnumerable<Label> Numbers() =>
        Field.MonsterDamageTextList.Where(text => text.IsActive).Select(text => text.Get<Label>());

    private static void RoundTheTables()
    {
        for (var id = 1; id <= 6; id++)
        {
            var row = Stored(id);
            (row.Attack, row.Critical_Rate, row.Critical_Dmg, row.Flying_Speed) = (100 * id, 0, 2, 12);
            (row.Skill_Rate, row.Cooltime) = (id == 1 ? 1 : 0, Never);
        }
        for (var level = 1; level <= 50; level++)
        {
            var row = Stored(20 + level);
            (row.Attack, row.Critical_Rate, row.Critical_Dmg, row.Combo) = (1000 * level, 0, 3, 1);
        }
        (Stored(21).Spawn_Time, Stored(21).Cooltime, Stored(21).Skill_Rate) = (Never, 1, 2);
        Tables.MonsterTableList.ForEach(monster => monster.Monster_HP = 0);
        foreach (var stage in Tables.StageTableList)
            (stage.Stage_Factor, stage.Difficulty, stage.Monster_HP_Factor, stage.Time_Limit) = (1, 1, FullHitPoints, 10);
    }

    private static void DeriveWorkingLists()
    {
        var working = OnGameDatabase.Instance;
        working.OnGameSkillDataTableList.Clear();
        working.OnGamePackageDataTableList.Clear();
        working.OnGameQuestDataTableList.Clear();
        working.DeriveFrom(Tables);
    }

    private sealed class LoadedDice(double share) : Random
    {
        public override int Next(int maxValue) => (int)Math.Round(share * (maxValue - 1));

        public override int Next(int minValue, int maxValue) =>
            Math.Min(maxValue - 1, minValue + (int)Math.Round(share * (maxValue - minValue)));
    }
}
