/*
 * Turns the text cells of a table into typed values, through a base class that loading and
 * checking code can use without knowing the type. OfType picks the parser and the blank value from
 * the type's name in the index. Add then takes the file's cells from top to bottom, so a value's
 * position is its row.
 */
using System.Globalization;

namespace ProjectSaltmarrow.Services;

/// <summary>One column of a table, whatever the type of its values.</summary>
public abstract class Column(Identifier id, string name)
{
    private const char ListSeparator = '|';

    public Identifier Id => id;
    public string Name => name;
    public bool IsDeleted { get; internal set; }

    /// <exception cref="FormatException">There is no such type.</exception>
    internal static Column OfType(string type, Identifier id, string name) => type switch
    {
        "string" => new Column<string>(id, name, cell => cell, () => ""),
        "int" => Numbers<int>(id, name, NumberStyles.Integer),
        "float" => Numbers<float>(id, name, NumberStyles.Float),
        "double" => Numbers<double>(id, name, NumberStyles.Float),
        "int list" => Lists<int>(id, name, NumberStyles.Integer),
        "float list" => Lists<float>(id, name, NumberStyles.Float),
        "double list" => Lists<double>(id, name, NumberStyles.Float),
        _ => throw new FormatException($"\"{type}\" is not a column type"),
    };

    /// <exception cref="FormatException">The cell does not hold a value of the column's type.</exception>
    internal abstract void Add(string cell);

    internal abstract void AddBlank();

    /// <summary>A cell's value, or the entries of a list.</summary>
    internal abstract IEnumerable<object> ValuesAt(int row);

    private static Column<T> Numbers<T>(Identifier id, string name, NumberStyles style) where T : INumber<T> =>
        new(id, name, cell => Number<T>(cell, style), () => T.Zero);

    /// <summary>
    /// "1|2|3" gives three entries and an empty cell none, but "1||2" throws, because its middle
    /// entry is no number. The blank is made anew for each row, so rows never share one list.
    /// </summary>
    private static Column<List<T>> Lists<T>(Identifier id, string name, NumberStyles style) where T : INumber<T> =>
        new(id, name, cell => cell == "" ? [] : [.. cell.Split(ListSeparator).Select(each => Number<T>(each, style))], () => []);

    /// <summary>
    /// Parsing "1e400" as a double succeeds with infinity, so the finite check is what refuses it,
    /// and NaN too.
    /// </summary>
    private static T Number<T>(string text, NumberStyles style) where T : INumber<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a {(style == NumberStyles.Integer ? "whole" : "finite")} number");
}
