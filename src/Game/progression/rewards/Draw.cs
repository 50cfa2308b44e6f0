namespace ProjectSaltmarrow.Progression;

/// <summary>
/// Prizes that are paid for: a number of rolls on a table. They are granted exactly once, at the reveal, or earlier when
/// the game must save; the reveal then shows what was won.
/// </summary>
/// <param name="percents">The chance of each entry.</param>
/// <param name="hitCounters">How often each entry won in the draw on show.</param>
internal abstract class Draw(int rolls, IReadOnlyList<float> percents, List<int> hitCounters)
{
    private const float HighestRoll = 100.01f;

    private int[]? _hits;

    public int Rolls => rolls;
    public bool IsGranted => _hits is not null;
    public bool IsRevealed { get; private set; }

    /// <summary>Starts what leads up to <see cref="Reveal"/>.</summary>
    public abstract void Begin();

    /// <summary>Rolls and hands the prizes over, unless that has been done. It does not save.</summary>
    /// <returns>How often each entry won.</returns>
    public int[] Grant()
    {
        if (_hits is not null)
            return _hits;
        _hits = Roll();
        foreach (var (entry, hits) in _hits.Index().Where(each => each.Item > 0))
            GrantPrize(entry, hits);
        OnGranted();
        return _hits;
    }

    /// <summary>A prize that finds no free slot is granted all the same.</summary>
    public void Reveal(string title)
    {
        IsRevealed = true;
        ItemManager.Instance.Open(title);
        foreach (var (entry, hits) in Grant().Index().Where(each => each.Item > 0))
        {
            hitCounters[entry] += hits;
            if (ItemManager.Instance.TakeSlot() is { } slot)
                ShowPrize(slot, entry, hitCounters[entry]);
        }
        ShopManager.Instance.ShowTickets();
        EquipManager.Instance.CommitItemChanges();
    }

    protected abstract void GrantPrize(int entry, int hits);

    protected abstract void ShowPrize(ResultSlot slot, int entry, int hits);

    protected virtual void OnGranted() { }

    private int[] Roll()
    {
        var hits = new int[percents.Count];
        for (var i = 0; i < rolls; i++)
        {
            var roll = MathF.Min(Dice.Range(0, HighestRoll), WeightedRoll.Percent);
            if (WeightedRoll.Pick(roll, percents, static percent => percent) is >= 0 and var entry)
                hits[entry]++;
        }
        return hits;
    }
}
