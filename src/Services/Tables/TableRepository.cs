namespace ProjectSaltmarrow.Services;

/// <summary>Every table of a content folder, parsed in full. An index file lists the tables and their typed columns.</summary>
public sealed class TableRepository
{
    internal const string IndexPath = "tables/identifiers.csv";

    private static TableRepository? _default;

    private readonly List<Table> _tables = [];

    private TableRepository(string contentFolder)
    {
        ReadIndex(CsvFile.Read(contentFolder, IndexPath));
        foreach (var table in _tables)
            Fill(table, CsvFile.Read(contentFolder, $"tables/{table.Name}.csv"));
    }

    /// <summary>The repository opened last; on first use, that of the content beside the program.</summary>
    public static TableRepository Default => _default ??= new TableRepository(ContentLibrary.Locate());

    public TableEvents Events { get; } = new();

    /// <summary>Reads a content folder's tables and makes them the <see cref="Default"/>.</summary>
    /// <exception cref="LaunchException">A file or column is missing, or a cell does not parse.</exception>
    public static void Open(string contentFolder)
    {
        var opened = new TableRepository(contentFolder);
        _default?._tables.ForEach(table => table.MarkDeleted());
        _default = opened;
    }

    /// <summary>Every link that leads to no row, each with its place.</summary>
    public List<string> Disagreements(IEnumerable<TableLink> links) => new TableAgreement(_tables).Faults(links);

    /// <summary>Every key that stands again below its first row, with both places.</summary>
    public List<string> RepeatedKeys(IEnumerable<(string Table, string Column)> keys) => new TableAgreement(_tables).Shadows(keys);

    /// <summary>Finds a table and registers the factory of its row class.</summary>
    internal Table Bind(Identifier id, IRowFactory factory)
    {
        var table = _tables.Find(each => each.Id == id) ?? throw new LaunchException($"{IndexPath} lacks the table {id}.");
        table.Factory = factory;
        return table;
    }

    private static void Fill(Table table, CsvFile file)
    {
        foreach (var column in table.Columns)
            file.ReadColumn(column.Name, column.Add);
        table.Count = file.RowCount;
        table.SetLines(file.RowLines);
    }

    // A line without a column opens a table; the lines of its columns follow.
    private void ReadIndex(CsvFile index)
    {
        var identifiers = new HashSet<Identifier>();
        for (var row = 0; row < index.RowCount; row++)
        {
            T Cell<T>(string heading, Func<string, T> parse) => index.ReadCell(row, heading, parse);

            var id = Cell("identifier", text => Unique(Identifier.Parse(text), identifiers));
            identifiers.Add(id);
            var column = Cell("column", name => name);
            if (column == "")
                _tables.Add(Cell("table", name => new Table(id, Unique(name, _tables.Select(table => table.Name)), Events)));
            else
            {
                var table = Cell("table", Opened);
                Cell("column", name => Unique(name, table.Columns.Select(each => each.Name)));
                table.Columns.Add(Cell("type", type => Column.OfType(type, id, column)));
            }
        }
    }

    /// <exception cref="FormatException">The value stands among those before it.</exception>
    private static T Unique<T>(T value, IEnumerable<T> before) => before.Contains(value)
        ? throw new FormatException($"{value} stands twice")
        : value;

    private Table Opened(string name) =>
        _tables.Find(table => table.Name == name) ?? throw new FormatException($"no earlier line opens the table {name}");
}
