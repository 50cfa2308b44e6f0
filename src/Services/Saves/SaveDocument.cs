/*
 * Turns typed values into UTF-8 JSON and back. Set and SetList store an entry as an array with its
 * type name first; Get and GetList go through Texts, which hands out the rest only when that name
 * matches. Parse checks the shape alone, so a wrong type or value shows only when its key is asked
 * for.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ProjectSaltmarrow.Services;

/// <summary>
/// Typed values under text keys, in the order in which they were set. As text it is a JSON object whose members are
/// arrays of a type name and the value's texts: <c>{"stage":["Int32","7"]}</c>. Whatever cannot be read is a
/// <see cref="FormatException"/>.
/// </summary>
public sealed class SaveDocument
{
    private const string ListType = "List";

    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly OrderedDictionary<string, string[]> _entries = [];

    public IEnumerable<string> Keys => _entries.Keys;

    public static SaveDocument Parse(byte[] utf8)
    {
        try
        {
            using var json = JsonDocument.Parse(utf8);
            var document = new SaveDocument();
            // A repeated key keeps its first place but takes the last value, and a JSON null
            // becomes an empty text.
            foreach (var member in json.RootElement.EnumerateObject())
                document._entries[member.Name] = [.. member.Value.EnumerateArray().Select(each => each.GetString() ?? "")];
            return document;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // Broken JSON raises the one exception, and sound JSON of another shape, such as a
            // number among the texts, the other.
            throw new FormatException("The text is not a save.", fault);
        }
    }

    public bool Has(string key) => _entries.ContainsKey(key);

    /// <summary>
    /// The stored type name must match exactly: after Set of the int 7, Get of a long throws,
    /// though "7" would parse.
    /// </summary>
    public void Set<T>(string key, T value) where T : IParsable<T> => _entries[key] = [typeof(T).Name, value.ToString()!];

    public void SetList(string key, IEnumerable<string> texts) => _entries[key] = [ListType, .. texts];

    public T Get<T>(string key) where T : IParsable<T> =>
        Texts(key, typeof(T).Name) is [var text] && T.TryParse(text, null, out var value)
            ? value
            : throw new FormatException($"The value of \"{key}\" is no {typeof(T).Name}.");

    public string[] GetList(string key) => Texts(key, ListType);

    public byte[] ToUtf8()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, Readable);
        json.WriteStartObject();
        foreach (var (key, texts) in _entries)
        {
            json.WriteStartArray(key);
            foreach (var text in texts)
                json.WriteStringValue(text);
            json.WriteEndArray();
        }
        json.WriteEndObject();
        // The writer holds bytes back until it is flushed, so the buffer is complete only after
        // this.
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// An absent key gives null and an empty array has no type name; both fail the pattern and
    /// throw as a wrong type does.
    /// </summary>
    private string[] Texts(string key, string type) =>
        _entries.GetValueOrDefault(key) is [var storedType, .. var texts] && storedType == type
            ? texts
            : throw new FormatException($"There is no {type} under \"{key}\".");
}
