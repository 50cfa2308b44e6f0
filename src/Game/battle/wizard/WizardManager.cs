/*
 * Runs the wizard's setup on the first frame, then on each late update counts down the bought
 * buffs, applies them and refreshes the skin's stats. The stats go onto the sheet that
 * WizardEntity reads, so skill rows pick them up at its next recompute.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>Sets the wizard up, then keeps the stat sheet in step with the shop's buffs and the worn skin.</summary>
public sealed class WizardManager : Singleton<WizardManager>, ILateUpdate
{
    private const float WizardScale = 2;

    /// <summary>Degrees per second.</summary>
    private const float AutoMergeSpin = -240;

    public WizardSystem WizardSys = null!;

    /// <summary>The pool of the automatic attack's projectiles.</summary>
    public readonly List<SceneObject> WizardAttackSkeletonList = [];

    /// <summary>The pool of merge attacks.</summary>
    public readonly List<SceneObject> WizardMergeSkeletonList = [];

    private float _localTimeCount;

    private static WizardComponent Sheet => WizardSystem.WizardEnt.WizardComp;

    public void LateUpdate()
    {
        // Timers drop first, so a buff that runs out loses its effect in this same pass.
        LocalTimeCount();
        OnShopBuff();
        OnSkinStat();
    }

    protected override void OnEnabled() => WizardSys = Owner.GetInChildren<WizardSystem>();

    protected override void OnFirstFrame()
    {
        // Must come first: it sets WizardEnt and its sheet, which the calls below use.
        WizardSys.SetWizardConfig();
        WizardSystem.WizardEnt.OnUpdateWizardStatus();
        WizardLook.DressForSceneStart();
        foreach (var buff in Buff.All.Where(buff => buff.ShopTime > 0))
            buff.Icon.Show();
    }

    private void LocalTimeCount()
    {
        _localTimeCount += GameSceneManager.Instance.TimerStep;
        if (_localTimeCount <= 1)
            return;
        _localTimeCount = 0;
        // Only bought time is counted down here, and it stops at 0, so 0.3 left does not become
        // -0.7.
        foreach (var buff in Buff.All)
            buff.ShopTime = MathF.Max(0, buff.ShopTime - 1);
    }

    private static void OnShopBuff()
    {
        Buff.Apply();
        var board = MergeManager.Instance;
        board.AutoMergeCheck = Buff.AutoMerge.IsRunning;
        board.MergeAutoButton.Interactable = !board.AutoMergeCheck;
        var spinner = board.MergeAutoButtonSpinImage.Owner;
        // A frame of 0.05 seconds turns it by -12 degrees; without the buff it returns upright.
        spinner.Rotation = board.AutoMergeCheck ? (spinner.Rotation + (AutoMergeSpin * Clock.FrameTime)) % 360 : 0;
    }

    private static void OnSkinStat()
    {
        // An unknown number leaves scale and stats as they were, while 0 passes and clears all
        // four skins' stats.
        var worn = IOManager.Instance.WizardSkinEquipID;
        if (worn is < 0 or > WizardLook.SkinCount)
            return;
        // The skins are drawn facing left.
        Sheet.Owner.Scale = new Vector2(worn == 0 ? WizardScale : -WizardScale, WizardScale);
        FillSkinStats(Sheet.Skin1_Stat, firstStatId: 30001, worn == 1);
        FillSkinStats(Sheet.Skin2_Stat, firstStatId: 30002, worn == 2);
        FillSkinStats(Sheet.Skin3_Stat, firstStatId: 30005, worn == 3);
        FillSkinStats(Sheet.Skin4_Stat, firstStatId: 30008, worn == 4);
    }

    private static void FillSkinStats(List<float> stats, int firstStatId, bool worn)
    {
        // The list's length sets how many consecutive ids are read: three entries from 30002 take
        // 30002 to 30004. An unworn skin is zeroed, so its bonus does not linger.
        for (var i = 0; i < stats.Count; i++)
            stats[i] = worn ? SetDesignDatabase.Instance.Stat(firstStatId + i).Stat_Value : 0;
    }
}
