using System.Text.Json.Nodes;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

/// <summary>
/// The one answer of a download, which reads the three copies at one moment. Each section arrives in its mirror file and
/// would load, or is known to be absent from the cloud, or is in doubt: refused, unreadable or not answered in time. Only
/// a whole copy, all three arrived, is ever loaded.
/// </summary>
internal sealed class CloudDownload
{
    private readonly HashSet<SaveSection> _arrived = [];
    private readonly HashSet<SaveSection> _absent = [];
    private readonly Dictionary<SaveSection, string> _texts = [];
    private bool _hasUnreadable;

    public bool IsAnswered { get; private set; }

    /// <summary>The backend answered in time with what it holds.</summary>
    public bool IsReceived { get; private set; }

    /// <summary>Later answers are ignored: the choice of save has been made without them.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>The save counter of the main copy, once that has arrived.</summary>
    public float SaveCount { get; private set; }

    public bool IsWhole => SaveFiles.All.All(Has);

    public bool IsNone => SaveFiles.All.All(_absent.Contains);

    /// <summary>What the cloud holds is neither a whole copy nor nothing: a part cannot be read, or is missing.</summary>
    public bool IsBroken => IsReceived && !IsWhole && !IsNone;

    public bool HasUnreadable => _hasUnreadable;

    public bool Has(SaveSection section) => _arrived.Contains(section);

    public bool IsInDoubt(SaveSection section) => !Has(section) && !_absent.Contains(section);

    /// <summary>The copy has been kept elsewhere, and counts as none.</summary>
    /// <returns>The texts of the parts that there were.</returns>
    public IReadOnlyDictionary<SaveSection, string> SetAside()
    {
        var texts = new Dictionary<SaveSection, string>(_texts);
        (_hasUnreadable, SaveCount) = (false, 0);
        _arrived.Clear();
        _texts.Clear();
        _absent.UnionWith(SaveFiles.All);
        return texts;
    }

    public void Close() => IsClosed = true;

    public void Receive(BackendAnswer answer, Func<SaveSection, string> keyOf)
    {
        if (IsClosed || IsAnswered)
            return;
        IsAnswered = true;
        if (!answer.IsSuccess)
        {
            Log.Warning($"Could not download the cloud copy: {answer.Message}");
            return;
        }
        if (answer.Values["values"] is not JsonObject values)
        {
            Log.Warning($"Malformed cloud copy: {answer.RawText}");
            return;
        }
        IsReceived = true;
        foreach (var section in SaveFiles.All)
        {
            if (values.Text(keyOf(section)) is not { } text)
                _absent.Add(section);
            else if (GameHost.Services.Saves.WriteText(section.Mirror, text))
                Inspect(section, text);
            else
                IsReceived = false;
        }
    }

    private void Inspect(SaveSection section, string text)
    {
        _texts[section] = text;
        if (IOManager.Instance.IOSys.InspectMirror(section) is not { } copy)
        {
            _hasUnreadable = true;
            return;
        }
        _arrived.Add(section);
        if (section == SaveFiles.Main)
            SaveCount = IOSystem.SaveCountOf(copy);
    }
}
