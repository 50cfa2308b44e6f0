namespace ProjectSaltmarrow.Battle;

/// <summary>Flies the auto-merge's copy to its target slot and merges on arrival.</summary>
public sealed class AutoMergeEffect : Component, ILateUpdate
{
    /// <summary>Canvas units per second.</summary>
    private const float Speed = 2000;

    private const float RestSeconds = 0.15f;

    /// <summary>The target slot, while the copy flies.</summary>
    public SceneObject? TargetObj;

    public void LateUpdate()
    {
        if (TargetObj is not { } target)
            return;
        // The copy shares the slots' parent, so the flight goes on while another tab has folded the board away.
        Owner.Position = Geometry.MoveTowards(Owner.Position, target.Position, Speed * Clock.FrameTime);
        if (Owner.Position == target.Position)
            Arrive(target.Get<MergeComponent>());
    }

    private void Arrive(MergeComponent slot)
    {
        slot.RaiseLevel();
        slot.AutoMergeTargetCheck = false;
        TargetObj = null;
        Owner.Get<Image>().Sprite = null;
        (Owner.Position, Owner.Size) = (Vector2.Zero, new Vector2(MergeComponent.EmptySize));
        // Counted first, so that the board's save holds the merge and its count together.
        MergeManager.Instance.CountMerge();
        MergeSystem.MergeEnt.OnUpdateMergeInventory();
        Start(_coroEffectOff());
    }

    private IEnumerable<Wait> _coroEffectOff()
    {
        yield return Wait.Seconds(RestSeconds);
        Sfx.Play(Sfx.Clips.Merge_Clip);
        Owner.Hide();
    }
}
