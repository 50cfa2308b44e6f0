/*
 * Merges equal items by itself while the buff runs. OnAutoMerge gathers time, finds a pair and
 * reserves both slots; the coroutine then empties the source and launches the copy.
 * AutoMergeEffect raises the target's level on arrival and frees it. Only one such merge is under
 * way at a time.
 */
namespace ProjectSaltmarrow.Battle;

public sealed partial class MergeManager
{
    private const float AutoMergeSeconds = 2;
    private const float LaunchDelaySeconds = 0.02f;

    /// <summary>The auto-merge buff runs.</summary>
    public bool AutoMergeCheck;

    /// <summary>The copy that flies from one slot of a pair to the other.</summary>
    public Image AutoMergeImage = null!;

    public Button MergeAutoButton = null!;
    public Image MergeAutoButtonSpinImage = null!;

    private float _autoMergeTime;

    /// <summary>
    /// The copy stays active for a short rest after landing, which also holds back the next merge.
    /// </summary>
    private bool IsAutoMergeUnderWay => AutoMergeImage.Owner.IsActive || Array.Exists(Slots, static slot => slot.IsReserved);

    public void OnAutoMerge()
    {
        if (!AutoMergeCheck)
            return;
        if (Hub.MergeObj.IsUnfolded)
            _autoMergeTime += Hub.TimerStep;
        // The time is kept when a merge cannot start, so one begins as soon as a pair is free and
        // nothing is selected.
        if (_autoMergeTime <= AutoMergeSeconds || UICanvasRay.Instance.SelectMergeObj is not null)
            return;
        if (IsAutoMergeUnderWay || FindPair() is not var (source, target))
            return;
        source.AutoMergeSourceCheck = target.AutoMergeTargetCheck = true;
        Start(_coroOnAutoMerge(target.Owner, source.Owner));
    }

    /// <summary>While the buff is not running, the button leads to where the shop sells it.</summary>
    public void AutoMergeButton()
    {
        if (AutoMergeCheck)
            return;
        Hub.ShowPanel(Hub.ShopObj, Hub.ShopObjButton);
        ShopManager.Instance.ShowAutoMergeOffer();
        Sfx.Touch();
    }

    /// <summary>The last slot that has a partner, and its first partner.</summary>
    private static (MergeComponent Source, MergeComponent Target)? FindPair()
    {
        // For levels 2, 1, 2, 1 the source is index 3 and the target index 1.
        for (var source = Slots.Length - 1; source > 0; source--)
        {
            for (var target = 0; target < source; target++)
            {
                if (Slots[source].CanMergeWith(Slots[target]))
                    return (Slots[source], Slots[target]);
            }
        }
        return null;
    }

    private IEnumerable<Wait> _coroOnAutoMerge(SceneObject _upgradeMergeObj, SceneObject _useMergeObj)
    {
        yield return Wait.Seconds(LaunchDelaySeconds);
        var (target, source) = (_upgradeMergeObj.Get<MergeComponent>(), _useMergeObj.Get<MergeComponent>());
        // CancelAutoMerge may have dropped the reservation during the delay; going on would empty
        // a slot for a cancelled merge.
        if (!source.AutoMergeSourceCheck)
            yield break;
        source.AutoMergeSourceCheck = false;
        source.Clear();
        AutoMergeImage.Sprite = target.ItemImage.Sprite;
        var copy = AutoMergeImage.Owner;
        copy.Show();
        (copy.Position, copy.Size) = (_useMergeObj.Position, target.ItemImage.Owner.Size);
        // Starts the flight, and makes board saves record the target one level higher until
        // arrival.
        copy.Get<AutoMergeEffect>().TargetObj = _upgradeMergeObj;
        _autoMergeTime = 0;
    }

    private void CancelAutoMerge()
    {
        // Must precede the save in OnResetMerge, which would otherwise store the emptied target as
        // level 1.
        AutoMergeImage.Owner.Get<AutoMergeEffect>().TargetObj = null;
        AutoMergeImage.Owner.Hide();
        foreach (var slot in Slots)
            slot.AutoMergeSourceCheck = slot.AutoMergeTargetCheck = false;
    }
}
