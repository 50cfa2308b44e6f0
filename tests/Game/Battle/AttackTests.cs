/*
 * Tests the damage, timing and object pools of the wizard's automatic attacks and of thrown
 * staffs. Each test enters a game through Arena, whose tables hold round numbers, and overrides
 * the few values it needs in the callback. It then fixes the rolls if chance matters, waits for
 * shots or hits, and reads Damage or the number on show. Values on Sheet are set after entering,
 * once the wizard exists.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

public class AttackTests
{
    /// <summary>
    /// The first active shot of the pool, or null while none is flying.
    /// </summary>
    private static SceneObject? Shot => WizardManager.Instance.WizardAttackSkeletonList.Find(shot => shot.IsActive);

    // Each attack takes an eighth of the roll. Enchanting doubles it, and its spellbook adds n / 4 of its base value.
    [Theory]
    [InlineData(12, "main atk", 225)]
    [InlineData(13, "auto skill1", 500)]
    [InlineData(25, "auto skill1", 500)]
    [InlineData(26, "auto skill2", 825)]
    [InlineData(50, "auto skill3", 1200)]
    [InlineData(51, "auto skill4", 1625)]
    [InlineData(75, "auto skill5", 2100)]
    [InlineData(76, "main atk", 225)]
    public void TheRollPicksTheAutomaticAttack(int roll, string look, double damage)
    {
        // Level 2 at 0.5 a level adds the base value once more. Attack n thus deals 100 n times (2
        // + n / 4): for n = 3, 300 times 2.75 is 825. Six shares of 12.5 end at 75, and a roll
        // beyond them falls back to the main attack, as 76 shows.
        using var game = Enter(store =>
        {
            store.Enchant(151, level: 2, perLevel: 0.5f);
            for (var id = 1; id <= 6; id++)
                (Stored(id).Skill_Rate, Stored(id).Cooltime) = (0.125f, 5);
        });
        (Sheet.SpellBook_Fireball_Attack_Stat, Sheet.SpellBook_FbSkill1_Attack_Stat) = (0.25f, 0.5f);
        (Sheet.SpellBook_FbSkill2_Attack_Stat, Sheet.SpellBook_FbSkill3_Attack_Stat) = (0.75f, 1);
        (Sheet.SpellBook_FbSkill4_Attack_Stat, Sheet.SpellBook_FbSkill5_Attack_Stat) = (1.25f, 1.5f);
        game.FixRolls(roll);
        game.WaitUntil(() => Shot is not null, maxSeconds: 2);
        Assert.Equal(look, Shot!.Get<Skeleton>().Skin);
        // The shot is freed when it lands, so the damage is complete once none is active.
        game.WaitUntil(() => Shot is null, maxSeconds: 1);
        Assert.Equal(damage, Damage);
    }

    // The chance of a critical hit is a half. The staff is of level 2, with half of its base value from a spellbook.
    [Theory]
    [InlineData(50, 0, 0, 100, 3000)]
    [InlineData(49, 0, 0, 200, 9000)]
    [InlineData(50, 0, 60, 200, 9000)]
    [InlineData(50, 60, 0, 300, 3000)]
    [InlineData(49, 60, 60, 600, 9000)]
    public void CriticalHitsMultiplyBothAttacksAndTheAttackBuffOnlyTheAutomaticOne(
        int roll, float attackBuff, float criticalBuff, double automatic, double thrown)
    {
        // The staff deals 2000 and half of that again, so 3000, or 9000 when critical. The attack
        // buff triples the automatic 100 and leaves the staff alone. Roll 49 is under the chance
        // of a half and 50 is not, unless the critical buff raises the chance. The long cooldown
        // keeps a second automatic hit from mixing with the throw.
        using var game = Enter(store =>
        {
            store.Lay("2");
            (store.ShopWizardBuff1Time, store.Merge50WizardBuff3Time) = (attackBuff, criticalBuff);
            (Stored(1).Cooltime, Stored(1).Critical_Rate, Stored(22).Critical_Rate) = (50, 0.5f, 0.5f);
        });
        Sheet.SpellBook_MergeSkill_Attack_Stat = 0.5f;
        game.FixRolls(roll);
        // The expected damage tells whether the row is critical, as the staff reaches 9000 in no
        // other case.
        var critical = thrown == 9000;
        void AssertHit(double expected, string text)
        {
            // Refilling the hit points makes Damage count the next hit alone.
            Monster.Result_Monster_HP = FullHitPoints;
            game.WaitUntil(() => Damage > 0, maxSeconds: 2);
            var number = Assert.Single(Numbers());
            Assert.Equal((expected, text, critical), (Damage, number.Text, number.Owner.Children[0].IsActive));
            Assert.Equal(critical ? Color.FromBytes(255, 140, 0) : Color.White, number.Color);
            // Gives the number time to disappear, since the next call expects a single one on
            // show.
            game.Wait(1);
        }

        AssertHit(automatic, $"{automatic}");
        game.Throw(0);
        AssertHit(thrown, critical ? "9.000A" : "3.000A");
        // One sound for the automatic hit and one for the staff.
        Assert.Equal(critical ? 2 : 0, game.Audio.TimesPlayed(Sfx.Clips.Cri_Hit_Clip));
    }

    [Fact]
    public void TheWizardAttacksOnceForEachCooldownAndThreeTimesWithTheSpeedBuff()
    {
        // A cooldown just under 3 s gives three hits of 100 by the first check. With the buff it
        // is just under 1 s, so 6 s more add six hits: 900.
        using var game = Enter(_ => Stored(1).Cooltime = 2.99f);
        game.Wait(0.9);
        Assert.Null(Shot);
        game.Wait(7);
        Assert.Equal(300, Damage);
        game.Store.ShopWizardBuff2Time = 60;
        game.Wait(6);
        Assert.Equal(900, Damage);
    }

    [Fact]
    public void AShotAndAStaffThatFindTheMonsterDeadDoNotHurtTheNextOne()
    {
        using var game = Enter(store =>
        {
            store.Lay("1");
            Stored(1).Cooltime = 5;
        });
        game.WaitUntil(() => Shot is not null);
        game.Throw(0);
        // Kills the monster while the shot and the staff are both on their way.
        game.SlayMonster();
        game.AwaitMonster();
        // By the time the next monster can be attacked the old shot is gone, and nothing has been
        // taken from the new one.
        Assert.Equal((0, null), (Damage, Shot));
        game.Wait(0.2);
        Assert.NotNull(Shot);
    }

    /// <summary>The cooldowns are the shortest that the tables may hold, and the shots the slowest shipped.</summary>
    [Theory]
    [InlineData(Rune.Flame)]
    [InlineData(Rune.Chaos)]
    [InlineData(Rune.ThunderStorm)]
    [InlineData(Rune.Time)]
    [InlineData(Rune.Critical)]
    public void NoPoolRunsDryAtTheFastestSpeeds(int rune)
    {
        using var game = Install().Launch();
        // Read before Relaunch, which overwrites the flying speeds with a round number.
        var slowest = Enumerable.Range(1, 6).Min(id => Stored(id).Flying_Speed);
        game.Relaunch(store =>
        {
            (store.Stage, store.ShopWizardBuff2Time) = (10, 1000);
            (Stored(1).Cooltime, Stored(1).Flying_Speed, Stored(1).Attack, Stored(21).Cooltime) = (0.3f, slowest, 0, 0.5f);
            (Stored(103).Value, Tables.Stage(10).Time_Limit) = (0, 1000);
            // The enchant slot behind modifier 168 is raised to its highest level.
            var timePower = Tables.SkillTableList.First(skill => skill.Main_Skill_ID.Contains(168));
            store.WizardTableDataClass.EnchantList[timePower.Enchant_List] = timePower.Max_Level;
            store.Lay(string.Join(' ', Enumerable.Repeat($"1r{rune}", IOManager.BoardSlots)));
        });
        List<SceneObject>[] pools =
        [
            WizardManager.Instance.WizardAttackSkeletonList, WizardManager.Instance.WizardMergeSkeletonList,
            Board.FlameRuneSkeletonList, Board.ChaosRuneSkeletonList, Board.ThunderStormRuneSkeletonList,
            Board.TimeRuneSkeletonList, Board.CriRuneSkeletonList, Field.MonsterHitSkeletonList,
        ];
        // Checked after each step, so a pool that is empty for even one step fails the test.
        game.Stepped += () => Assert.All(pools, pool => Assert.NotNull(pool.FirstFree()));
        game.AwaitMonster();
        for (var slot = 0; slot < IOManager.BoardSlots; slot++)
        {
            game.Press(game.Slot(slot).Owner.WorldPosition);
            game.MoveTo(BoardPlay.BattleField);
            // The staff is held over the field until the cooldown is over and then let go, so the
            // throws follow each other as closely as the game allows.
            game.WaitUntil(() => !Board.MergeActiveCoolTimeImageBack.IsActive);
            game.Release(BoardPlay.BattleField);
        }
        game.Wait(2);
        // An empty board proves that each throw was accepted.
        game.AssertBoard("");
    }
}
