using System.Collections.Concurrent;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// The parsed pictures, from the art pack where it holds them. A background thread reads them all ahead, while the login
/// scene keeps the player waiting anyway.
/// </summary>
public sealed class ArtLibrary
{
    private const string IconPath = "Title/Icon";

    private readonly ConcurrentDictionary<Sprite, VectorPicture?> _pictures = new();
    private readonly Lock _parser = new();
    private readonly Sprite[] _all;
    private readonly Thread _reader;
    private readonly string _folder;
    private ArtPack? _pack;

    public ArtLibrary(ContentLibrary content)
    {
        _folder = content.Folder;
        _all = [.. content.Sprites("").OrderBy(sprite => !sprite.Path.StartsWith("Title/"))];
        _reader = new Thread(ReadAhead) { IsBackground = true, Name = "Art" };
        _reader.Start();
    }

    public VectorPicture? Icon => Array.Find(_all, sprite => sprite.Path == IconPath) is { } icon ? this[icon] : null;

    /// <summary>Null for a malformed file. Waits for the parser if the picture has not been read yet.</summary>
    public VectorPicture? this[Sprite sprite]
    {
        get
        {
            if (_pictures.TryGetValue(sprite, out var picture))
                return picture;
            lock (_parser)
            {
                _pack ??= ArtPack.Read(_folder);
                return _pictures.GetOrAdd(sprite, each => _pack.Find(each) ?? VectorPicture.Load(each.File));
            }
        }
    }

    public void WaitUntilRead() => _reader.Join();

    private void ReadAhead()
    {
        // The first picture drawn anywhere costs far more than the next: that is paid here, before the window's first frame.
        if (_all.Length > 0 && this[_all[0]] is { } first)
            first.Rasterise(1, 1).Dispose();
        foreach (var sprite in _all)
        {
            _ = this[sprite];
            // Lets the game thread have the parser, should it be waiting for a picture that it needs now.
            Thread.Sleep(1);
        }
        lock (_parser)
            _pack = ArtPack.Empty;
        // Parsing makes far more garbage than hours of play; without this the process would keep that memory.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
