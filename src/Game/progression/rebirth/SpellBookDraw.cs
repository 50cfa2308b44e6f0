/*
 * Ties the general draw to the time regression. Begin hands the draw to RebirthManager, which
 * waits briefly and then calls Reveal; that calls GrantPrize for the winning entries, unless a
 * save already did, and then ShowPrize.
 */
namespace ProjectSaltmarrow.Progression;

/// <summary>The roulette of a time regression. Entry i is the spellbook with the id i + 1.</summary>
internal sealed class SpellBookDraw(RebirthManager rebirth, int spins)
    : Draw(spins, rebirth.SpellBookRouletteList, rebirth.SpellBookValueList)
{
    public override void Begin() => rebirth.SpinRoulette(this);

    protected override void GrantPrize(int entry, int hits)
    {
        foreach (var book in BooksOf(entry))
            book.AddCopies(hits);
    }

    protected override void ShowPrize(ResultSlot slot, int entry, int hits)
    {
        // The hits here are the running total for the open popup, not just this draw's.
        slot.AmountText.Text = $"{hits}";
        foreach (var book in BooksOf(entry))
            slot.Describe(SpriteManager.Named(SpriteManager.Instance.SpellBookSprite, book.EquipIconName), book.Owner.Name);
    }

    private static IEnumerable<SpellBookComponent> BooksOf(int entry) =>
        EquipSystem.EquipEnt.SpellBookComp.Where(book => book.SpellBook_ID == entry + 1);
}
