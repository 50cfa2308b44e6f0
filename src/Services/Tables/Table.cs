namespace ProjectSaltmarrow.Services;

/// <summary>A table, stored column by column. Its row objects are made on first use, by the factory of its row class.</summary>
public sealed class Table(Identifier id, string name, TableEvents events)
{
    private const string RowNameColumn = "name";

    private readonly List<TableRow> _rows = [];
    private readonly List<int> _lines = [];

    public Identifier Id => id;
    public string Name => name;
    public int Count { get; internal set; }

    internal string FileName => $"tables/{name}.csv";

    /// <summary>Set once the repository has been replaced: whoever cached this table must look it up again.</summary>
    public bool IsDeleted { get; private set; }

    internal List<Column> Columns { get; } = [];
    internal IRowFactory Factory { get; set; } = null!;

    internal IEnumerable<TableRow> Rows => Enumerable.Range(0, Count).Select(RowAt);

    public Column<T> Column<T>(Identifier columnId) => Columns.Find(column => column.Id == columnId) switch
    {
        Column<T> column => column,
        { } other => throw new LaunchException($"{TableRepository.IndexPath} gives {name}'s column {other.Name} the wrong type."),
        null => throw new LaunchException($"{TableRepository.IndexPath} lacks the column {columnId} of {name}."),
    };

    /// <summary>Where a row stands in its file. A row added in play stands in none.</summary>
    internal int LineOf(int position) => position < _lines.Count ? _lines[position] : 0;

    internal string Place(int position, string column) => $"{FileName}, line {LineOf(position)}, column {column}";

    internal void SetLines(IEnumerable<int> lines)
    {
        _lines.Clear();
        _lines.AddRange(lines);
    }

    internal Column ColumnNamed(string column) =>
        Columns.Find(each => each.Name == column)
        ?? throw new LaunchException($"{TableRepository.IndexPath} lacks the column {column} of {name}.");

    internal string RowName(int position) => ((Column<string>)Columns.First(column => column.Name == RowNameColumn))[position];

    internal TableRow RowAt(int position)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(position, Count);
        while (_rows.Count <= position)
        {
            var row = Factory.NewEntity(this, new Identifier(id.High, (ulong)_rows.Count));
            row.Index = _rows.Count;
            _rows.Add(row);
        }
        return _rows[position];
    }

    internal TableRow AddRow()
    {
        Columns.ForEach(column => column.AddBlank());
        var row = RowAt(Count++);
        NotifyChanged(row);
        return row;
    }

    internal void NotifyChanged(TableRow row) => events.Raise(row);

    internal void MarkDeleted()
    {
        IsDeleted = true;
        Columns.ForEach(column => column.IsDeleted = true);
    }
}
