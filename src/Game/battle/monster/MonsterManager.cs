namespace ProjectSaltmarrow.Battle;

/// <summary>What stands around the monster: its damage numbers, its bar, the banner and the countdown.</summary>
public sealed class MonsterManager : Singleton<MonsterManager>
{
    private static readonly Color CriticalColor = Color.FromBytes(255, 140, 0);
    private static readonly Vector2 HitJolt = new(1.07f, 0.93f);

    public MonsterSystem MonsterSys = null!;
    public readonly List<SceneObject> MonsterDamageTextList = [];
    public readonly List<SceneObject> MonsterHitSkeletonList = [];
    public readonly List<SceneObject> DropGoldImageList = [];

    /// <summary>The monster is dying or being replaced.</summary>
    public bool MonsterDieCheck;

    public SceneObject MonsterDieEffectObj = null!;
    public SceneObject WarningEffectObj = null!;
    public Label WarningEffectTextTop = null!;
    public SceneObject BattleCountObj = null!;
    public SceneObject MonsterHpbarObj = null!;

    /// <summary>False while the monster is down, under a banner, and in a dungeon whose floor has not begun.</summary>
    public bool CanBeAttacked => !MonsterDieCheck && !WarningEffectObj.IsActive
        && (!DungeonManager.Instance.DungeonCheck || DungeonManager.Instance.DungeonStartCheck);

    private static MonsterComponent Monster => MonsterSystem.MonsterEnt.MonsterComp;

    private BattleCountEffect Countdown => BattleCountObj.Children[1].Get<BattleCountEffect>();

    /// <summary>Takes the damage off the monster and shows the number. Only the next death check reacts to it.</summary>
    /// <returns>Whether a text was free to show the number.</returns>
    public bool Hurt(double damage, bool critical)
    {
        var number = ShowDamageText(critical);
        number?.Text = CNLClass.ToCurrentString(damage);
        Monster.Result_Monster_HP -= damage;
        Monster.Owner.Punch(HitJolt);
        return number is not null;
    }

    /// <summary>For damage that comes with a delay: it is lost when the monster has gone meanwhile.</summary>
    /// <returns>Whether a number is shown.</returns>
    public bool HurtIfStanding(double damage, bool critical = false) => Monster.Image.Enabled && Hurt(damage, critical);

    /// <summary>Null when every text of the pool is in use.</summary>
    public Label? ShowDamageText(bool critical)
    {
        var text = MonsterDamageTextList.Take()?.Get<Label>();
        text?.Color = critical ? CriticalColor : Color.White;
        text?.Owner.Children[0].SetActive(critical);
        return text;
    }

    /// <summary>Shows the banner, and a countdown that starts when the banner has gone.</summary>
    public void BeginTimedFight(string banner, float seconds)
    {
        WarningEffectObj.Show();
        WarningEffectObj.Start(WarningEffectObj.Get<WarningEffect>().CoroOnEffectSoundEffect());
        WarningEffectTextTop.Text = banner;
        BattleCountObj.Show();
        Countdown.Restart(seconds);
    }

    public void EndTimedFight()
    {
        BattleCountObj.Hide();
        Countdown.DisableBattleCountObj();
    }

    /// <summary>Takes the monster off the field, or brings it on.</summary>
    public void SetMonsterPresent(bool present)
    {
        MonsterDieCheck = !present;
        Monster.Image.Enabled = present;
        MonsterHpbarObj.SetActive(present);
        if (present)
            MonsterDieEffectObj.Hide();
    }

    protected override void OnEnabled()
    {
        MonsterSys = Owner.GetInChildren<MonsterSystem>();
        MonsterSys.SetMonsterConfig();
    }
}
