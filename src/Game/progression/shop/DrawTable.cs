namespace ProjectSaltmarrow.Progression;

/// <summary>What one equipment draw can bring. The lists run parallel; a rate is a fraction of 1.</summary>
/// <param name="Kind">The word for its equipment; null for a draw id without a table.</param>
internal sealed record DrawTable(
    string? Kind, Sprite?[] Icons, List<int> EquipIds, List<int> CopiesPerHit, List<float> Rates, List<int> HitCounters)
{
    public static readonly DrawTable Empty = new(Kind: null, [], [], [], [], []);
}
