/*
 * Turns hits on the entries of one draw table into copies of equipment and lines of the result
 * popup. Begin only starts the chest animation through ShopManager, whose coroutine later calls
 * Reveal on the same draw. An entry is an index into the table's parallel lists, so granting and
 * showing read the same item and count.
 */
namespace ProjectSaltmarrow.Progression;

/// <summary>A draw of weapons, robes or rings, paid with tickets or out of a box.</summary>
internal sealed class EquipDraw(DrawTable table, int _ticketCount, bool fromBox)
    : Draw(_ticketCount, table.Rates.ConvertAll(rate => rate * WeightedRoll.Percent), table.HitCounters)
{
    public string? Title => table.Kind is null ? null : $"{table.Kind} 뽑기 결과";

    public override void Begin()
    {
        ShopManager.Instance.DropChest(this);
        // A ticket draw's button has played it already.
        if (fromBox)
            Sfx.Play(Sfx.Clips.Gacha_Chest_Open_Clip);
    }

    protected override void GrantPrize(int entry, int hits)
    {
        // Three hits on an entry of two copies add six to each item with its id; an id that no
        // item has adds none.
        foreach (var item in ItemsOf(entry))
            item.AddCopies(hits * table.CopiesPerHit[entry]);
    }

    protected override void ShowPrize(ResultSlot slot, int entry, int hits)
    {
        slot.AmountText.Text = $"{hits * table.CopiesPerHit[entry]}";
        foreach (var item in ItemsOf(entry))
        {
            slot.Describe(SpriteManager.Named(table.Icons, item.EquipIconName), item.Owner.Name);
            GradeDisplay.Show(item.EquipGrade, item.EquipGradeStar, slot.Frame, slot.GradeText, slot.StarText);
        }
    }

    protected override void OnGranted() => QuestCounter.CountDraws(Rolls);

    private IEnumerable<EquipComponent> ItemsOf(int entry) =>
        EquipSystem.EquipEnt.EquipComp.Where(item => item.Equip_ID == table.EquipIds[entry]);
}
