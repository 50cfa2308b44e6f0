namespace ProjectSaltmarrow.Services;

/// <summary>A table, stored column by column. Its row objects are made on first use, by the factory of its row class.</summary>
public sealed class Table(Identifier id, string name, TableEvents events)
{
    private const string RowNameColumn = "name";

    private readonly List<TableRow> _rows = [];

    public Identifier Id => id;
    public string Name => name;
    public int Count { get; internal set; }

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
