namespace ProjectSaltmarrow.Services;

/// <summary>Whether the tables agree with one another: links that lead to a row, and keys used once.</summary>
internal sealed class TableAgreement(IReadOnlyList<Table> tables)
{
    private readonly List<string> _faults = [];

    public List<string> Faults(IEnumerable<TableLink> links)
    {
        foreach (var link in links)
            CheckLink(link);
        return _faults;
    }

    /// <summary>A repeated key breaks nothing: every search finds its first row, and the later ones stand unused.</summary>
    public List<string> Shadows(IEnumerable<(string Table, string Column)> keys)
    {
        foreach (var (table, column) in keys)
            CheckKey(Find(table), column);
        return _faults;
    }

    /// <summary>A blank text names nothing, so it is never a broken link.</summary>
    private static IEnumerable<(int Row, object Value)> Values(Table table, string column)
    {
        var cells = table.ColumnNamed(column);
        for (var row = 0; row < table.Count; row++)
        {
            foreach (var value in cells.ValuesAt(row).Where(value => value is not ""))
                yield return (row, value);
        }
    }

    private Table Find(string name) =>
        tables.FirstOrDefault(table => table.Name == name)
        ?? throw new LaunchException($"{TableRepository.IndexPath} lacks the table {name}.");

    private void CheckKey(Table table, string column)
    {
        var firstRows = new Dictionary<object, int>();
        foreach (var (row, key) in Values(table, column))
        {
            if (!firstRows.TryAdd(key, row))
                _faults.Add($"{table.Place(row, column)}: {key} is already the key of line {table.LineOf(firstRows[key])}, whose row every search finds.");
        }
    }

    private void CheckLink(TableLink link)
    {
        var (table, target) = (Find(link.Table), Find(link.Target));
        var keys = Values(target, link.TargetColumn).Select(each => each.Value).ToHashSet();
        foreach (var (row, value) in Values(table, link.Column).Where(each => !keys.Contains(each.Value)))
            _faults.Add($"{table.Place(row, link.Column)}: {target.FileName} has no row whose {link.TargetColumn} is {value}.");
    }
}
