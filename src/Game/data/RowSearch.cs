namespace ProjectSaltmarrow.Design.Database;

/// <summary>Searches that allocate nothing as long as their key function captures nothing.</summary>
internal static class RowSearch
{
    /// <summary>The first row with the key.</summary>
    /// <exception cref="KeyNotFoundException">No row has it.</exception>
    public static TRow FirstWith<TRow, TKey>(this List<TRow> rows, TKey key, Func<TRow, TKey> keyOf) where TRow : class =>
        rows.FirstOrNull(key, keyOf) ?? throw new KeyNotFoundException($"{typeof(TRow).Name} has no row with the key {key}.");

    public static TRow? FirstOrNull<TRow, TKey>(this List<TRow> rows, TKey key, Func<TRow, TKey> keyOf) where TRow : class
    {
        foreach (var row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key))
                return row;
        }
        return null;
    }
}
