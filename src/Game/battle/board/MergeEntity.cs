namespace ProjectSaltmarrow.Battle;

/// <summary>The board: binds its slots to the saved list and writes them back.</summary>
public sealed class MergeEntity : Component
{
    public MergeComponent[] MergeComp = [];

    public void SetComponents()
    {
        MergeComp = [.. Owner.AllInChildren<MergeComponent>()];
        foreach (var (slot, record) in MergeComp.Zip(IOManager.Instance.MergeTableDataList))
        {
            slot.MergeTableData = record;
            slot.MergeChangeEffectCheck = !slot.IsEmpty;
        }
    }

    public void OnUpdateMergeInventory()
    {
        var store = IOManager.Instance;
        var awaitsCopy = MergeManager.Instance.AutoMergeImage.Owner.Get<AutoMergeEffect>().TargetObj;
        store.MergesInFlight = awaitsCopy is null ? 0 : 1;
        for (var i = 0; i < MergeComp.Length; i++)
        {
            var slot = MergeComp[i];
            // An auto-merge in flight has emptied its source, so its result is what must be saved.
            store.MergeTableDataList[i] = slot.Owner == awaitsCopy
                ? new MergeTableData { MergeSkillLevel = slot.Level + 1 }
                : slot.MergeTableData;
            if (slot.IsEmpty)
                slot.ShowNothing();
        }
        store.IOSys.OnSaveMergeData();
    }
}
