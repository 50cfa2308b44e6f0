namespace ProjectSaltmarrow.State;

public static class WeightedRoll
{
    /// <summary>Turns a rate of the tables, a fraction of 1, into the percent that rolls are compared with.</summary>
    public const float Percent = 100;

    /// <summary>
    /// Walks the entries in order: the first whose weight the roll does not exceed wins, the others are subtracted from it.
    /// -1 when the roll passes them all.
    /// </summary>
    public static int Pick<T>(float roll, IReadOnlyList<T> entries, Func<T, float> weightOf)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var weight = weightOf(entries[i]);
            if (roll <= weight)
                return i;
            roll -= weight;
        }
        return -1;
    }
}
