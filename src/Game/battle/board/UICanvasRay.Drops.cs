/*
 * Carries out what a drag ends in once Release has found the target: an item slot goes to
 * DropOnSlot, the battle picture to Throw. Both work on the picked-up slot and set
 * _mergeChangeCheck when they change it, which tells PutDown not to put the old picture back. A
 * throw empties its slot at once and leaves the attack to a coroutine.
 */
namespace ProjectSaltmarrow.Battle;

// What a drop does. Each rule answers whether the board is to be saved afterwards.
public sealed partial class UICanvasRay
{
    private const int MaxHandMergeLevel = 30;
    private const float RuneUseSeconds = 0.8f;

    /// <summary>By rune number − 1.</summary>
    private static readonly string[] RuneUseAnimations = ["flame", "chaos", "thunderstorm", "time", "cri"];

    private bool DropOnSlot(MergeComponent source, MergeComponent target)
    {
        if (target == source)
            return false;
        // A reserved target is left alone; _mergeChangeCheck stays false, so the item returns to
        // its slot although the board is saved.
        if (target.IsReserved)
            return true;
        // At level 30 a pair that could otherwise merge skips this branch, so no item is raised to
        // 31 here.
        if (source.CanMergeWith(target) && source.Level != MaxHandMergeLevel)
            Merge(source, target);
        else if (source.IsBareRune && target.IsPlainItem)
            AttachRune(source, target);
        else
            Swap(source, target);
        return _mergeChangeCheck = true;
    }

    private static void Merge(MergeComponent source, MergeComponent target)
    {
        source.Clear();
        target.RaiseLevel();
        MergeManager.Instance.CountMerge();
        Sfx.Play(Sfx.Clips.Merge_Clip);
    }

    private static void AttachRune(MergeComponent source, MergeComponent target)
    {
        target.TakeRune(source.MergeTableData.MergeRuneNumber);
        target.Celebrate();
        source.Clear();
        QuestCounter.CountMerge();
        Sfx.Play(Sfx.Clips.Merge_Clip);
    }

    /// <summary>With an empty target this is a move.</summary>
    private void Swap(MergeComponent source, MergeComponent target)
    {
        (source.ItemSize, target.ItemSize) = (target.ItemSize, source.ItemSize);
        (source.MergeTableData, target.MergeTableData) = (target.MergeTableData, source.MergeTableData);
        (source.ItemImage.Sprite, target.ItemImage.Sprite) = (target.ItemImage.Sprite, _selectMergeObjSprite);
        (source.MergeChangeEffectCheck, target.MergeChangeEffectCheck) = (target.MergeChangeEffectCheck, false);
    }

    private bool Throw(MergeComponent source)
    {
        var board = MergeManager.Instance;
        // A refusal changes nothing, so the item goes back to its slot; level 0 would have no
        // place in the skill list, which is read at level − 1.
        if (board.MergeActiveCoolTimeImageBack.IsActive || !MonsterManager.Instance.CanBeAttacked || source.Level == 0)
            return false;
        var item = source.MergeTableData;
        board.MergeActiveCoolTimeImageBack.Show();
        source.Clear();
        WizardLook.Cast();
        // Rune 3 gives index 2, thunderstorm; rune 0 gives −1, for which ElementAtOrDefault
        // returns null, so there is no animation and no delay.
        var runeUse = RuneUseAnimations.ElementAtOrDefault(item.MergeRuneNumber - 1);
        if (runeUse is not null)
            board.RuneUseSkeleton.Play(runeUse);
        Start(_coroOnMergeActive(item, item.MergeRuneNumber, runeUse is null ? 0 : RuneUseSeconds));
        return _mergeChangeCheck = true;
    }

    private static IEnumerable<Wait> _coroOnMergeActive(MergeTableData _mergeTableData, int _mergeRuneActiveNumber, float _delay)
    {
        yield return Wait.Seconds(_delay);
        // Looked for only after the delay; with none free the routine ends without an attack.
        if (WizardManager.Instance.WizardMergeSkeletonList.FirstFree() is not { } free)
            yield break;
        var level = _mergeTableData.MergeSkillLevel;
        var skeleton = free.Get<Skeleton>();
        skeleton.SetData(SpriteManager.Instance.MergeSkillSkeleton[level - 1]);
        skeleton.Play("animation");
        var attack = free.Get<WizardMergeAttackDB>();
        attack.MergeRuneActiveNumber = _mergeRuneActiveNumber;
        attack.ThisSkillTable = SetDesignDatabase.Instance.Skill(SkillId.OfMergeLevel(level));
        attack.SetSkillDataTable();
        free.Show();
    }
}
