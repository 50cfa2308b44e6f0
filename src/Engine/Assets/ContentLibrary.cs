using System.Text.Json;
using System.Text.Json.Nodes;

namespace ProjectSaltmarrow.Engine;

/// <summary>
/// The content folder, by resource path. What is missing or malformed is logged once and leaves its place empty. Any
/// thread may ask.
/// </summary>
public sealed class ContentLibrary(string folder)
{
    private const string SoundPrefix = "Sound/";

    private readonly Dictionary<string, Sprite?> _sprites = [];
    private readonly Dictionary<string, AudioClip?> _clips = [];
    private readonly Dictionary<string, SkeletonData?> _skeletons = [];
    private readonly List<string> _problems = [];
    private readonly Lock _reading = new();

    public string Folder => folder;

    /// <summary>One line for each resource that was asked for and could not be had.</summary>
    public IReadOnlyList<string> Problems => _problems;

    /// <summary>The nearest "content" folder beside or above the program.</summary>
    public static string Locate()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            var candidate = Path.Combine(at.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "settings.json")))
                return candidate;
        }
        throw new LaunchException("The game's content folder is missing: put it beside the program.");
    }

    public Sprite? Sprite(string path) => Load(_sprites, path, $"art/{path}.svg", file => new Sprite(path, file));

    /// <summary>Every picture in a folder of art and below it, in the order of their paths.</summary>
    public Sprite[] Sprites(string artFolder) => [.. Paths("art", artFolder, "*.svg").Select(Sprite).OfType<Sprite>()];

    public AudioClip? Clip(string path) =>
        Load(_clips, path, $"sound/{path.Replace(SoundPrefix, "")}.json", file => new AudioClip(path, file));

    public SkeletonData? Skeleton(string path) => Load(_skeletons, path, $"skeletons/{path}.json", ReadSkeleton);

    /// <summary>Reads every skeleton, so that those who ask for one later find it read.</summary>
    public void ReadSkeletons()
    {
        foreach (var path in Paths("skeletons", "", "*.json"))
            Skeleton(path);
    }

    /// <summary>The resource paths of the files of one kind, such as "skeletons", in and below one of its folders.</summary>
    public IEnumerable<string> Paths(string kind, string subfolder, string pattern)
    {
        var root = Path.Combine(folder, kind);
        var start = Path.Combine(root, subfolder);
        return (Directory.Exists(start) ? Directory.GetFiles(start, pattern, SearchOption.AllDirectories) : [])
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    private SkeletonData ReadSkeleton(string file) =>
        new SkeletonReader(this).Read(JsonNode.Parse(File.ReadAllText(file)) ?? throw new FormatException("it is empty"));

    private T? Load<T>(Dictionary<string, T?> loaded, string path, string relativeFile, Func<string, T> read) where T : class
    {
        lock (_reading)
            return LoadOnce(loaded, path, relativeFile, read);
    }

    private T? LoadOnce<T>(Dictionary<string, T?> loaded, string path, string relativeFile, Func<string, T> read) where T : class
    {
        // Entered as missing first, so that a file which names itself as its base ends the recursion.
        if (!loaded.TryAdd(path, null))
            return loaded[path];
        var file = Path.Combine(folder, relativeFile);
        try
        {
            if (File.Exists(file))
                return loaded[path] = read(file);
            Report($"content/{relativeFile} is missing.");
        }
        catch (Exception fault) when (fault is JsonException or FormatException or KeyNotFoundException or ArgumentException
            or InvalidOperationException or IOException)
        {
            Report($"content/{relativeFile} is malformed: {fault.Message}");
        }
        return null;
    }

    private void Report(string problem)
    {
        _problems.Add(problem);
        Log.Warning(problem);
    }
}
