/*
 * Converts a record to and from one text. Write and Read each pass a fresh instance to the
 * record's Exchange, whose Field calls append pieces or consume them in the same order.
 */
namespace ProjectSaltmarrow.State;

/// <summary>A record's fields, joined by backquotes.</summary>
internal sealed class RecordText(List<string> pieces, bool isReading)
{
    private const char Separator = '`';
    /// <summary>
    /// Keeps 15 significant digits, so 0.1 + 0.2 is saved as 0.3.
    /// </summary>
    private const string DoubleFormat = "G15";

    private int _next;

    public static string Write(ISavedRecord record)
    {
        var pieces = new List<string>();
        record.Exchange(new RecordText(pieces, isReading: false));
        return string.Join(Separator, pieces);
    }

    /// <summary>Pieces beyond the record's fields are ignored.</summary>
    /// <exception cref="FormatException">A piece is missing or does not convert.</exception>
    public static T Read<T>(string text) where T : ISavedRecord, new()
    {
        var record = new T();
        record.Exchange(new RecordText([.. text.Split(Separator)], isReading: true));
        return record;
    }

    public RecordText Field<T>(ref T value) where T : struct, IParsable<T>
    {
        // A missing piece reads as null, which fails to parse; _next has advanced by then, so the
        // message counts from 1.
        if (!isReading)
            pieces.Add(value is double number ? number.ToString(DoubleFormat) : value.ToString()!);
        else if (!T.TryParse(pieces.ElementAtOrDefault(_next++), null, out value))
            throw new FormatException($"Piece {_next} of a record is no {typeof(T).Name}.");
        return this;
    }
}
