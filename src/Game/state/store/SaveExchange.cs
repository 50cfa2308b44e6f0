using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.State;

/// <summary>One pass over the keys of a save file, so that a file's layout is stated once for writing and reading.</summary>
internal sealed class SaveExchange(SaveDocument document, SaveExchange.Pass pass)
{
    public enum Pass
    {
        Write,

        /// <summary>Reads everything and keeps nothing: what would fail a load fails here, before the store is touched.</summary>
        Check,
        Read,
    }

    public void Value<T>(string key, ref T field) where T : IParsable<T> => Stamp(key, field, ref field);

    /// <summary>A key that is written from one place and loaded into another.</summary>
    public void Stamp<T>(string key, T written, ref T loaded) where T : IParsable<T>
    {
        if (pass == Pass.Write)
            document.Set(key, written);
        else
            Keep(document.Get<T>(key), ref loaded);
    }

    /// <summary>A key that a load requires but does not take.</summary>
    public void Mark<T>(string key, T written) where T : IParsable<T> => Value(key, ref written);

    public void Record<T>(string key, ref T record, ref string text) where T : ISavedRecord, new()
    {
        text = pass == Pass.Write ? RecordText.Write(record) : document.Get<string>(key);
        if (pass == Pass.Write)
            document.Set(key, text);
        else
            Keep(RecordText.Read<T>(text), ref record);
    }

    /// <summary>Loaded records replace those at their positions. The rest of the list stays as it is.</summary>
    public void Records<T>(string key, List<T> records, List<string> texts) where T : ISavedRecord, new()
    {
        if (pass == Pass.Write)
        {
            texts.AddRange(records.Select(record => RecordText.Write(record)));
            document.SetList(key, texts);
            return;
        }
        texts.AddRange(document.GetList(key));
        if (texts.Count > records.Count)
            throw new FormatException($"\"{key}\" holds {texts.Count} records and the game has room for {records.Count}.");
        for (var i = 0; i < texts.Count; i++)
        {
            var record = RecordText.Read<T>(texts[i]);
            if (pass == Pass.Read)
                records[i] = record;
        }
    }

    /// <summary>A list that saves from before its key lack: their load leaves it empty. Written only when it has entries.</summary>
    public void OptionalList<T>(string key, List<T> items, Func<T, string> write, Func<string, T> read)
    {
        if (pass == Pass.Write)
        {
            if (items.Count > 0)
                document.SetList(key, items.Select(write));
            return;
        }
        List<T> loaded = document.Has(key) ? [.. document.GetList(key).Select(read)] : [];
        if (pass != Pass.Read)
            return;
        items.Clear();
        items.AddRange(loaded);
    }

    private void Keep<T>(T value, ref T field)
    {
        if (pass == Pass.Read)
            field = value;
    }
}
