namespace ProjectSaltmarrow.Data;

internal static class RowSearch
{
    /// <summary>The first row with the key. Allocates nothing as long as <paramref name="keyOf"/> captures nothing.</summary>
    /// <exception cref="KeyNotFoundException">No row has it.</exception>
    public static TRow FirstWith<TRow, TKey>(this List<TRow> rows, TKey key, Func<TRow, TKey> keyOf)
    {
        foreach (var row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key))
                return row;
        }
        throw new KeyNotFoundException($"{typeof(TRow).Name} has no row with the key {key}.");
    }
}
