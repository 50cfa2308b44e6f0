/*
 * Runs two endless coroutines on the monster's object: one bobs it, the other polls its hit points
 * every 0.1 seconds and treats zero or less as a death. A stage kill advances the stage, leaves a
 * fading copy, sets up the next monster and pays gold; a dungeon kill goes to
 * OnDungeonMonsterDown. Hits only lower the hit points. A path that handles a death must raise
 * them again, or the next poll counts another one.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>Watches the monster: makes it bob, notices its death, pays for it and puts the next one in its place.</summary>
public sealed partial class MonsterEffect : Singleton<MonsterEffect>
{
    /// <summary>The two canvas heights between which the monster bobs.</summary>
    public const float _yPos1 = 1875, _yPos2 = 1860;

    private const float StartDelaySeconds = 0.5f, BobSeconds = 0.3f, PollSeconds = 0.1f, RuneHitSeconds = 0.5f;
    private const int StagesLostToABoss = 9;
    private const int KillGoldRewardId = 7;
    private const int MinCoins = 3, MaxCoins = 10;

    private MonsterComponent _monsterComponent = null!;

    private static MonsterManager Field => MonsterManager.Instance;
    private static IOManager Store => IOManager.Instance;

    /// <summary>
    /// Losing at stage 20 leads back to stage 11.
    /// </summary>
    public void OnStageFailedMonsterRemove() => FallBackTo(Store.Stage - StagesLostToABoss);

    public void OnRebirthMonsterRemove()
    {
        Field.EndTimedFight();
        FallBackTo(1);
        // Comes after FallBackTo, whose stage set-up also chooses a sprite and would replace this
        // one.
        _monsterComponent.Image.Sprite = SpriteManager.Instance.MonsterSprite[0];
    }

    /// <summary>The chaos rune's second hit.</summary>
    public void Rune2Active(double _mergeSkillDamage) => Start(_coroRuneHit(() => _mergeSkillDamage));

    /// <summary>The thunderstorm rune takes a share of the maximum hit points.</summary>
    public void Rune3Active() => Start(_coroRuneHit(() =>
        _monsterComponent.Monster_Max_HP * OnGameDatabase.Instance.SkillData(SkillId.ThunderStormRune).Value));

    protected override void OnEnabled() => _monsterComponent = Owner.Get<MonsterComponent>();

    protected override void OnFirstFrame()
    {
        Start(_coroOnMonsterMove());
        Start(_coroOnMonsterDie());
    }

    /// <summary>
    /// The damage is computed after the wait, so a share of maximum hit points is taken from the
    /// monster present then.
    /// </summary>
    private static IEnumerable<Wait> _coroRuneHit(Func<double> damage)
    {
        yield return Wait.Seconds(RuneHitSeconds);
        Field.HurtIfStanding(damage());
    }

    private IEnumerable<Wait> _coroOnMonsterMove()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        while (true)
        {
            yield return Wait.Seconds(BobSeconds);
            // The exact comparison works because the height is set from these same constants; from
            // any other height the first move goes to _yPos1.
            if (!Field.MonsterDieCheck)
                Owner.Position = Owner.Position with { Y = Owner.Position.Y == _yPos1 ? _yPos2 : _yPos1 };
        }
    }

    private IEnumerable<Wait> _coroOnMonsterDie()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            // Several hits within one poll make a single death, and damage beyond zero is not
            // carried over.
            if (_monsterComponent.Result_Monster_HP > 0)
                continue;
            if (DungeonManager.Instance.DungeonCheck)
                OnDungeonMonsterDown();
            else
                OnStageMonsterKilled();
            GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
        }
    }

    private void OnStageMonsterKilled()
    {
        // Asked before Advance, while Store.Stage is still the stage of the killed monster.
        if (StageManager.IsBoss(Store.Stage))
            Field.EndTimedFight();
        StageManager.Instance.Advance();
        RebirthManager.Instance.ShowButtonIfEarned();
        LetMonsterFade();
        Start(Field.MonsterSys.CoroOnMonsterDie());
        // Has to follow LetMonsterFade, which copies the dead monster's sprite from the same
        // image.
        _monsterComponent.SetUpStage(announceBoss: true);

        PayKillGold(StageManager.Row);
        foreach (var coin in Field.DropGoldImageList.Take(Dice.Range(MinCoins, MaxCoins + 1)))
            coin.Show();
        QuestCounter.CountKill();
        Sfx.Play(Sfx.Clips.Monster_Death_Clip);
    }

    private void LetMonsterFade()
    {
        Field.MonsterDieEffectObj.Get<Image>().Sprite = _monsterComponent.Image.Sprite;
        Field.MonsterDieEffectObj.Show();
        Field.SetMonsterPresent(false);
    }

    /// <summary>A kill pays by the row of the stage that it leads to.</summary>
    private static void PayKillGold(StageTable stage)
    {
        var sheet = WizardSystem.WizardEnt.WizardComp;
        for (var i = 0; i < stage.Clear_Reward_ID.Count; i++)
        {
            // The reward lists run in parallel: with the IDs 3 and 7 only index 1 pays, using
            // Clear_Reward_Factor[1].
            if (stage.Clear_Reward_ID[i] != KillGoldRewardId)
                continue;
            var reward = SetDesignDatabase.Instance.Reward(KillGoldRewardId);
            var gold = stage.Grow(stage.Clear_Reward_Factor[i] + reward.Get_Reward_Count[0]);
            sheet.Default_Monster_Kill_Gold = gold;
            sheet.Result_Monster_Kill_Gold = sheet.KillGoldBonus(gold, onTopOf: gold);
            var paid = sheet.Result_Monster_Kill_Gold * sheet.Shop_Monster_Kill_Gold;
            Store.Gold += paid;
            GoodsManager.Instance.MonsterKillGoldText.Text = $"+ {CNLClass.ToCurrentString(paid)}";
            GoodsManager.Instance.MonsterKillGoldText.Owner.Show();
        }
    }

    /// <summary>
    /// MoveTo comes first because SetUpStage reads the stage's row; the monster stays off the field
    /// until CoroOnMonsterDie brings it back.
    /// </summary>
    private void FallBackTo(int stage)
    {
        StageManager.Instance.MoveTo(stage);
        Field.SetMonsterPresent(false);
        Start(Field.MonsterSys.CoroOnMonsterDie());
        _monsterComponent.SetUpStage(announceBoss: false);
    }
}
