using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Equipment;

namespace ProjectSaltmarrow.Playtest;

/// <summary>A player's rough feeling for how fast the wizard gets on. It decides which upgrade is worth its price.</summary>
internal sealed class Appraisal(bool usesBoard)
{
    private const int AutomaticAttacks = 6, CriticalRune = SkillId.TimeRune + 1;
    private const double BurnsPerSecond = 2, SpawnsPerSecondOfPushing = 0.75, SecondsPerGift = 45;

    /// <summary>The staffs that go into one throw.</summary>
    private const int StaffsPerThrow = 1 << BoardTactics.LevelsBeforeThrow;

    /// <summary>Each gift, as the seconds of doubled progress that it feels like.</summary>
    private static readonly double[] GiftSeconds = [10, 60, 60, 60, 60, 45];

    private static WizardComponent Sheet => WizardSystem.WizardEnt.WizardComp;

    /// <summary>The share by which one more level would speed the player up. The level is tried on and taken off again.</summary>
    public double GainOf(Action<int> shiftLevel)
    {
        var before = Pace();
        Shift(+1);
        var after = Pace();
        Shift(-1);
        return Math.Log(after / before);

        void Shift(int levels)
        {
            shiftLevel(levels);
            EquipManager.Instance.OnUpdateEquipStatus();
            WizardSystem.WizardEnt.OnUpdateWizardStatus();
        }
    }

    private static SkillDataTable Row(int id) => OnGameDatabase.Instance.SkillData(id);

    private static double MeanHit(SkillDataTable attack, float spellBook) =>
        attack.AttackWith(spellBook) * (1 + (Math.Min(1, attack.Critical_Rate) * (attack.Critical_Dmg - 1)));

    private static double AutomaticDamagePerSecond() => Enumerable.Range(SkillId.MainAttack, AutomaticAttacks)
        .Sum(id => Row(id).Skill_Rate * MeanHit(Row(id), Sheet.SpellBookAttackBonus(id))) / Row(SkillId.MainAttack).Cooltime;

    private static double GiftFactor() =>
        1 + (GiftSeconds.Index().Sum(gift => Row(SkillId.FirstGift + gift.Index).Skill_Rate * gift.Item) / SecondsPerGift);

    private static double BoardDamagePerSecond()
    {
        var staff = Row(SkillId.OfMergeLevel(BoardTactics.SpawnLevel + BoardTactics.LevelsBeforeThrow));
        var hit = MeanHit(staff, Sheet.SpellBook_MergeSkill_Attack_Stat);
        // Each staff takes a drag, and the rest of the time goes to pushing, while the gauge also fills by itself.
        var seconds = StaffsPerThrow * (1 + SpawnsPerSecondOfPushing)
            / (SpawnsPerSecondOfPushing + (1 / Row(SkillId.FirstMerge).Spawn_Time));
        return (hit + (StaffsPerThrow * RuneDamagePerSpawn(staff, hit, hit / seconds))) / seconds;
    }

    private static double RuneDamagePerSpawn(SkillDataTable staff, double hit, double damagePerSecond)
    {
        var (flame, chaos) = (Row(SkillId.FlameRune), Row(SkillId.ChaosRune));
        var (thunder, time) = (Row(SkillId.ThunderStormRune), Row(SkillId.TimeRune));
        var fullCritical = staff.AttackWith(Sheet.SpellBook_MergeSkill_Attack_Stat) * staff.Critical_Dmg;
        return (flame.Skill_Rate * staff.Attack * flame.Value * flame.Skill_Time * BurnsPerSecond)
            + (chaos.Skill_Rate * staff.Attack * chaos.Value)
            + (thunder.Skill_Rate * MonsterSystem.MonsterEnt.MonsterComp.Monster_Max_HP * thunder.Value)
            + (time.Skill_Rate * time.Skill_Time * damagePerSecond)
            + (Row(CriticalRune).Skill_Rate * (fullCritical - hit));
    }

    private double Pace() => (1 + Sheet.KillGoldBonus(1))
        * (usesBoard ? (AutomaticDamagePerSecond() + BoardDamagePerSecond()) * GiftFactor() : AutomaticDamagePerSecond());
}
