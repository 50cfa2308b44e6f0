namespace ProjectSaltmarrow.Battle;

/// <summary>
/// One of the six timed buffs: its saved timers and its icon. The shop sells all six; the first three also come as
/// gifts, on timers of their own.
/// </summary>
public sealed class Buff
{
    private const int Triple = 3;
    private const int SkipChancePoints = 10;
    private const float KillGoldFactor = 1.5f;
    private const float SecondsPerMinute = 60;

    public static readonly Buff Attack = new(hub => (hub.BuffIcon1, hub.BuffIcon1Text),
        store => ref store.ShopWizardBuff1Time, store => ref store.Merge50WizardBuff1Time, "atk buff");

    public static readonly Buff AttackSpeed = new(hub => (hub.BuffIcon2, hub.BuffIcon2Text),
        store => ref store.ShopWizardBuff2Time, store => ref store.Merge50WizardBuff2Time, "atkspd buff");

    public static readonly Buff Critical = new(hub => (hub.BuffIcon3, hub.BuffIcon3Text),
        store => ref store.ShopWizardBuff3Time, store => ref store.Merge50WizardBuff3Time, "cri buff");

    public static readonly Buff AutoMerge = new(hub => (hub.BuffIcon4, hub.BuffIcon4Text),
        store => ref store.ShopAutoMergeBuffTime);

    public static readonly Buff StageSkip = new(hub => (hub.BuffIcon5, hub.BuffIcon5Text),
        store => ref store.ShopSkip1StageBuffTime);

    public static readonly Buff KillGold = new(hub => (hub.BuffIcon6, hub.BuffIcon6Text),
        store => ref store.ShopMonsterKillGoldBuffTime);

    public static readonly Buff[] All = [Attack, AttackSpeed, Critical, AutoMerge, StageSkip, KillGold];

    /// <summary>By gift buff number − 1.</summary>
    public static readonly Buff[] Gifts = [Attack, AttackSpeed, Critical];

    private readonly Func<GameSceneManager, (SceneObject Icon, Label Text)> _view;
    private readonly SavedTimer _shopTimer;
    private readonly SavedTimer? _giftTimer;

    private Buff(
        Func<GameSceneManager, (SceneObject, Label)> view,
        SavedTimer shopTimer, SavedTimer? giftTimer = null, string look = "") =>
        (_view, _shopTimer, _giftTimer, Look) = (view, shopTimer, giftTimer, look);

    private delegate ref float SavedTimer(IOManager store);

    /// <summary>The wizard's skin while the gift runs.</summary>
    public string Look { get; }

    public SceneObject Icon => _view(GameSceneManager.Instance).Icon;

    /// <summary>Seconds left of what was bought or granted.</summary>
    public ref float ShopTime => ref _shopTimer(IOManager.Instance);

    /// <summary>Seconds left of the gift.</summary>
    public float GiftTime
    {
        get => _giftTimer?.Invoke(IOManager.Instance) ?? 0;
        set => _giftTimer!(IOManager.Instance) = value;
    }

    public bool IsRunning => ShopTime > 0 || GiftTime > 0;

    /// <summary>Lengthens the bought buff and lights its icon.</summary>
    public void AddShopTime(float seconds)
    {
        ShopTime += seconds;
        Icon.Show();
    }

    /// <summary>Turns the timers into the stat sheet's multipliers and the icons' minutes.</summary>
    internal static void Apply()
    {
        var sheet = WizardSystem.WizardEnt.WizardComp;
        sheet.Skill_MergeBuff_Damage = Attack.IsRunning ? Triple : 1;
        sheet.Skill_MergeBuff_AttackSpeed = AttackSpeed.IsRunning ? Triple : 1;
        sheet.Shop_Stage1_Skip = StageSkip.IsRunning ? SkipChancePoints : 0;
        sheet.Shop_Monster_Kill_Gold = KillGold.IsRunning ? KillGoldFactor : 1;
        foreach (var buff in All)
            buff.DrawIcon();
    }

    private void DrawIcon()
    {
        var (icon, text) = _view(GameSceneManager.Instance);
        icon.SetActive(IsRunning);
        text.Text = IsRunning ? NumberText.Minutes.Rounded(MathF.Max(ShopTime, GiftTime) / SecondsPerMinute) : "";
    }
}
