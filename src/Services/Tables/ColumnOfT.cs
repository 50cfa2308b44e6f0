/*
 * Keeps a column's values in one list that only grows, each new cell or blank taking the next
 * row's position.
 */
namespace ProjectSaltmarrow.Services;

/// <summary>The values of one column, by row position.</summary>
public sealed class Column<T>(Identifier id, string name, Func<string, T> parse, Func<T> blank) : Column(id, name)
{
    private readonly List<T> _values = [];

    public T this[int row]
    {
        get => _values[row];
        set => _values[row] = value;
    }

    internal override void Add(string cell) => _values.Add(parse(cell));

    internal override void AddBlank() => _values.Add(blank());

    /// <summary>
    /// Text must be matched first: a string is itself enumerable and would otherwise be split into
    /// characters.
    /// </summary>
    internal override IEnumerable<object> ValuesAt(int row) => _values[row] switch
    {
        string text => [text],
        System.Collections.IEnumerable list => list.Cast<object>(),
        var value => [value!],
    };
}
