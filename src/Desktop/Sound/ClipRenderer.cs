/*
 * Turns the JSON files of clips into sound. Both render methods go through Render, which loads the
 * shared instruments first and then the clip's file, handing the parsed file a lookup by
 * instrument name. Load does the parsing and the rendering in one try, so a fault in either ends
 * the same way. No parsed file or finished sound is kept here, so each call reads both files
 * again.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>Renders the files of content/sound, on any thread. A malformed one is reported once and gives null.</summary>
public sealed class ClipRenderer(string contentFolder, Action<string> report)
{
    /// <summary>
    /// Strict on purpose: a misspelt property or a null where none is allowed fails the file
    /// instead of silently leaving a default.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Serves as a set of paths; the values mean nothing. Entries are never removed, so a file
    /// corrected on disk is still refused until there is a new renderer.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> _malformed = [];
    private readonly string _instrumentsFile = Path.Combine(contentFolder, "sound", "Instruments.json");

    public static AudioClip[] Tunes(ContentLibrary content) => Clips(content, "Music");

    public static AudioClip[] Effects(ContentLibrary content) => [.. Clips(content, "Effect"), .. Clips(content, "Merge")];

    public Recording? RenderTune(AudioClip clip) => Render<Score, Recording>(clip, (score, shared) => score.Render(shared));

    public Effect? RenderEffect(AudioClip clip) => Render<Recipe, Effect>(clip, (recipe, shared) => recipe.Render(shared));

    private static AudioClip[] Clips(ContentLibrary content, string folder) =>
        [.. content.Paths("sound", folder, "*.json").Select(path => content.Clip($"Sound/{path}")).OfType<AudioClip>()];

    private TSound? Render<TFile, TSound>(AudioClip clip, Func<TFile, Func<string, Layer[]>, TSound> render) where TSound : class
    {
        // A fault here is recorded under the instruments' own path, so every clip then gives null
        // after a single report.
        var instruments = Load(_instrumentsFile, (Dictionary<string, Layer[]> all) => all);
        return instruments is null ? null : Load(clip.File, (TFile file) => render(file, Find));

        // Runs while the clip is being rendered, inside its Load, so an unknown name marks the
        // clip as malformed and not the shared file.
        Layer[] Find(string name) =>
            instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\"");
    }

    private TResult? Load<TFile, TResult>(string file, Func<TFile, TResult> use) where TResult : class
    {
        if (_malformed.ContainsKey(file))
            return null;
        try
        {
            var parsed = JsonSerializer.Deserialize<TFile>(File.ReadAllText(file), Format);
            // Only a file holding the JSON literal null gets this message; one without any text
            // already fails in Deserialize.
            return use(parsed ?? throw new FormatException("it is empty"));
        }
        catch (Exception fault)
        {
            // Whatever an edited number may break, it costs this one clip and not the others on the same thread.
            if (_malformed.TryAdd(file, true))
                report($"content/{Path.GetRelativePath(contentFolder, file).Replace('\\', '/')} is malformed: {fault.Message}");
            return null;
        }
    }
}
