/*
 * Fills the board and counts its merges. Each LateUpdate advances the spawn gauge, then the
 * automatic merge, then the gift buffs. A full gauge puts an item or a bare rune into the first
 * empty slot; MergeEffect draws it and saves once it settles. Merges report to CountMerge, which
 * leads to the gift.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>The merge board: its spawn gauge, the push button and the count of merges.</summary>
public sealed partial class MergeManager : Singleton<MergeManager>, ILateUpdate
{
    /// <summary>The share of the spawn time that one push adds.</summary>
    private const float PushShare = 0.25f;

    private const int MaxRunesOnBoard = 5;
    private const int MergesPerGift = 20;

    public MergeSystem MergeSys = null!;
    public Image MergePushButtonGauge = null!;
    public Label MergePushButtonText = null!;

    /// <summary>Shown while the next throw has to wait.</summary>
    public SceneObject MergeActiveCoolTimeImageBack = null!;

    public Skeleton RuneUseSkeleton = null!;
    public readonly List<SceneObject> CenterPushEffectList = [];
    public readonly List<SceneObject> FlameRuneSkeletonList = [];
    public readonly List<SceneObject> ChaosRuneSkeletonList = [];
    public readonly List<SceneObject> ThunderStormRuneSkeletonList = [];
    public readonly List<SceneObject> TimeRuneSkeletonList = [];
    public readonly List<SceneObject> CriRuneSkeletonList = [];

    private float _mergePushButtonGaugeTime;

    private static MergeComponent[] Slots => MergeSystem.MergeEnt.MergeComp;
    private static SkillDataTable SpawnRow => OnGameDatabase.Instance.SkillData(SkillId.FirstMerge);
    private static GameSceneManager Hub => GameSceneManager.Instance;
    private static IOManager Store => IOManager.Instance;

    public void LateUpdate()
    {
        OnMergeGauge();
        OnAutoMerge();
        OnMerge50WizardBuff();
    }

    public void OnMergeGauge()
    {
        _mergePushButtonGaugeTime += Hub.TimerStep;
        MergePushButtonGauge.Fill = _mergePushButtonGaugeTime / SpawnRow.Spawn_Time;
        // On a full board the time keeps growing, so a slot that becomes free is filled at once.
        if (_mergePushButtonGaugeTime <= SpawnRow.Spawn_Time || Array.Find(Slots, static slot => slot.IsEmpty) is not { } free)
            return;
        Spawn(free, RollRune());
        // The surplus is dropped: however far the gauge ran over, one spawn results.
        _mergePushButtonGaugeTime = 0;
    }

    public void MergePushButton()
    {
        // Only adds time; the spawn itself waits for OnMergeGauge. Four pushes are worth one whole
        // spawn time.
        _mergePushButtonGaugeTime += SpawnRow.Spawn_Time * PushShare;
        CenterPushEffectList.Take();
        Sfx.Play(Sfx.Clips.Merge_Bar_Touch_Clip);
    }

    /// <summary>Counts a merge by hand or an automatic one towards the gift and the quests.</summary>
    public void CountMerge()
    {
        Saturating.Raise(ref Store.MergeCount);
        if (Store.MergeCount >= MergesPerGift)
            OnMerge50Effect();
        ShowMergeCount();
        QuestCounter.CountMerge();
    }

    public void OnResetMerge()
    {
        // Comes first, so that no copy in flight lands on a cleared slot or alters what is saved.
        CancelAutoMerge();
        foreach (var slot in Slots)
            slot.Clear();
        MergeSystem.MergeEnt.OnUpdateMergeInventory();
    }

    protected override void OnEnabled()
    {
        MergeSys = Owner.GetInChildren<MergeSystem>();
        MergeSys.SetMergeConfig();
    }

    protected override void OnFirstFrame()
    {
        MergeSystem.MergeEnt.OnUpdateMergeInventory();
        ShowMergeCount();
    }

    private void ShowMergeCount() => MergePushButtonText.Text = $"PUSH  합성({Store.MergeCount}/{MergesPerGift})";

    private static int RollRune()
    {
        // Bare runes and runes carried by items count alike; from five on, only items spawn.
        if (Slots.Count(static slot => slot.HasRune) >= MaxRunesOnBoard)
            return Rune.None;
        // The item's share comes off the roll first. With a share of 80, a roll of 75 leaves -5
        // and means an item, while 90 leaves 10 to choose among the runes.
        var beyondItem = Dice.Range(0f, 101f) - (SpawnRow.Skill_Rate * WeightedRoll.Percent);
        if (beyondItem <= 0)
            return Rune.None;
        // The sum binds before the fallback: a pick of 2 gives 3, ThunderStorm, no pick gives
        // Critical, and larger sums are capped there.
        return Math.Min(Rune.Critical, Rune.Flame + SkillRules.PickSkill(SkillCategory.Rune, beyondItem) ?? Rune.Critical);
    }

    private static void Spawn(MergeComponent slot, int rune)
    {
        // Without this flag MergeEffect would neither draw the new content nor save it.
        slot.MergeChangeEffectCheck = true;
        if (rune == Rune.None)
        {
            slot.MergeTableData.MergeSkillLevel = OnGameDatabase.Instance.SkillData(SkillId.SpawnLevel).Enchant_Count;
            Sfx.Play(Sfx.Clips.Merge_Appear_Clip);
            return;
        }
        slot.TakeRune(rune);
        // The oversize start is what makes MergeEffect shrink the rune into place; items keep the
        // slot's size and grow.
        slot.ItemSize = MergeComponent.NewRuneSize;
        Sfx.Play(Sfx.Clips.Rune_Appear_Clip);
    }
}
