/*
 * Gathers named records in memory, then writes one CSV file for each record type. Rows keep the
 * order in which they were added, and records are read only in Save, so it has to run after the
 * last change to them.
 */
using System.Collections;
using System.Reflection;

namespace ProjectSaltmarrow.TableCurves;

/// <summary>Collects records and writes each kind over its table's file, under the headings that the index gives.</summary>
internal sealed class TableWriter(string folder)
{
    private readonly List<(string Name, object Record)> _rows = [];

    public void Add(string name, object record) => _rows.Add((name, record));

    public void Save()
    {
        var index = File.ReadLines(Path.Combine(folder, "identifiers.csv")).Select(line => line.Split(','));
        var headings = index.Where(cells => cells[1] != "").ToLookup(cells => cells[0], cells => cells[1]);
        foreach (var table in _rows.GroupBy(row => row.Record.GetType().Name))
        {
            var columns = headings[table.Key];
            // The first heading takes the row's name, which is kept beside the record; the others
            // are looked up in the record's fields.
            var lines = table.Select(row => columns.Skip(1).Select(column => Cell(row.Record, column)).Prepend(row.Name));
            var text = string.Concat(lines.Prepend(columns).Select(cells => string.Join(',', cells) + "\n"));
            File.WriteAllText(Path.Combine(folder, $"{table.Key}.csv"), text);
            Console.WriteLine($"{table.Key}.csv: {table.Count()} rows");
        }
    }

    /// <summary>
    /// A heading must match a public field, case aside; a list of 1 and 2 becomes 1|2.
    /// </summary>
    private static string Cell(object record, string column)
    {
        var field = record.GetType().GetField(column, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
        var value = field!.GetValue(record);
        return value is IList list ? string.Join('|', list.Cast<object>()) : $"{value}";
    }
}
