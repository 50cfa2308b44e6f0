using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

/// <summary>
/// The three answers of one download. Each section arrives in its mirror file and would load, or is known to be absent
/// from the cloud, or is in doubt: refused, unreadable or not answered in time.
/// </summary>
internal sealed class CloudDownload
{
    private readonly HashSet<SaveSection> _answered = [];
    private readonly HashSet<SaveSection> _arrived = [];
    private readonly HashSet<SaveSection> _absent = [];
    private readonly Dictionary<SaveSection, string> _unreadable = [];

    public bool IsAnswered => _answered.Count == SaveFiles.All.Count;

    /// <summary>Later answers are ignored: the choice of save has been made without them.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>The save counter of the main copy, once that has arrived.</summary>
    public float SaveCount { get; private set; }

    public bool IsAnyInDoubt => SaveFiles.All.Any(IsInDoubt);

    public bool Has(SaveSection section) => _arrived.Contains(section);

    public bool IsInDoubt(SaveSection section) => !Has(section) && !_absent.Contains(section);

    /// <summary>The copies that arrived and would not load, with their texts.</summary>
    public IReadOnlyDictionary<SaveSection, string> Unreadable => _unreadable;

    /// <summary>The copy has been kept elsewhere, and counts as none.</summary>
    public void SetAside(SaveSection section)
    {
        _unreadable.Remove(section);
        _absent.Add(section);
    }

    public void Close() => IsClosed = true;

    public void Receive(SaveSection section, BackendAnswer answer)
    {
        if (IsClosed || !_answered.Add(section))
            return;
        if (answer.IsAbsent)
            _absent.Add(section);
        else if (!answer.IsSuccess)
            Log.Warning($"Could not download {section.Mirror.Name}: {answer.Message}");
        else if (answer.Values.Text("value") is var text && GameHost.Services.Saves.WriteText(section.Mirror, text ?? ""))
            Inspect(section, text ?? "");
    }

    private void Inspect(SaveSection section, string text)
    {
        if (IOManager.Instance.IOSys.InspectMirror(section) is not { } copy)
        {
            _unreadable[section] = text;
            return;
        }
        _arrived.Add(section);
        if (section == SaveFiles.Main)
            SaveCount = IOSystem.SaveCountOf(copy);
    }
}
