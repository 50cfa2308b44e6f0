/*
 * Gives each row class static searches over its table and typed access to its cells. Every path
 * starts at MetaDefault, which binds the class to its table on first use. A row object holds only
 * its position; Cells uses that position to read and write the column, and announces each write
 * through the table's events.
 */
namespace ProjectSaltmarrow.Services;

/// <summary>The operations that every row class has. A row class adds only its identifiers and its typed columns.</summary>
public abstract class TableRow<TSelf> : TableRow where TSelf : TableRow<TSelf>, ITableBinding, new()
{
    private static Table? _table;

    /// <summary>
    /// Opening another repository marks the old tables deleted, so the next use binds again.
    /// Binding also supplies the factory without which the table cannot make rows.
    /// </summary>
    public static Table MetaDefault =>
        _table is { IsDeleted: false } ? _table : _table = TableRepository.Default.Bind(TSelf.TableId, new Factory());

    public static TableEvents Events => TableRepository.Default.Events;

    public static int CountEntities => MetaDefault.Count;

    public static TSelf? FindEntity(Func<TSelf, bool>? filter = null) => Rows(filter, null).FirstOrDefault();

    /// <summary>Appends the matching rows to <paramref name="result"/>, or to a new list, and returns that list.</summary>
    public static List<TSelf> FindEntities(Func<TSelf, bool>? filter, List<TSelf>? result = null, Comparison<TSelf>? sort = null)
    {
        // Only the added rows are sorted; entries already in the list keep their place in front.
        result ??= [];
        result.AddRange(Rows(filter, sort));
        return result;
    }

    public static void ForEachEntity(Action<TSelf> action, Func<TSelf, bool>? filter = null, Comparison<TSelf>? sort = null)
    {
        foreach (var row in Rows(filter, sort))
            action(row);
    }

    public static TSelf? GetEntity(Identifier id) => FindEntity(row => row.Id == id);

    public static TSelf GetEntity(int position) => (TSelf)MetaDefault.RowAt(position);

    public static TSelf? GetEntity(string name) => FindEntity(row => row.Name == name);

    /// <summary>
    /// The change event is raised while the row still holds blanks, and again for each value
    /// written afterwards.
    /// </summary>
    public static TSelf NewEntity() => (TSelf)MetaDefault.AddRow();

    /// <summary>
    /// The row count is taken at the call, so rows added during a loop are not visited. Unsorted
    /// rows are filtered one by one as the caller advances; sorting filters them all first.
    /// </summary>
    private static IEnumerable<TSelf> Rows(Func<TSelf, bool>? filter, Comparison<TSelf>? sort)
    {
        var rows = MetaDefault.Rows.OfType<TSelf>().Where(row => filter is null || filter(row));
        return sort is null ? rows : rows.Order(Comparer<TSelf>.Create(sort));
    }

    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(Table table) => NewEntity(table, default);

        public TableRow NewEntity(Table table, Identifier id) => new TSelf { Table = table, Id = id };
    }

    /// <summary>The cached handle of one column, found by the two halves of its identifier.</summary>
    public sealed class Cells<T>(ulong high, ulong low)
    {
        private Column<T>? _column;

        public Column<T> Column =>
            _column is { IsDeleted: false } ? _column : _column = MetaDefault.Column<T>(new Identifier(high, low));

        public T this[TSelf row]
        {
            get => Column[row.Index];
            set
            {
                // Stored before the event, so that listeners read the new value.
                Column[row.Index] = value;
                row.Table.NotifyChanged(row);
            }
        }
    }
}
