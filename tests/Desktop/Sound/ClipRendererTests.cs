/*
 * Checks how a ClipRenderer turns a JSON score into a Recording, using a temporary content folder
 * with a single sine instrument. Each case changes one piece of the Tune text, which Render writes
 * to disk and renders. A good score is judged by the pitch heard in the result, a malformed one by
 * a null result and the text passed to the report callback.
 */
using ProjectSaltmarrow.Desktop.Sound;

namespace ProjectSaltmarrow.Tests.Desktop.Sound;

public sealed class ClipRendererTests : IDisposable
{
    // One second, whose only note falls on the third of its four beats.
    private const string Tune = """
        {
          "title": "Test", "tempo": 240, "beatsPerBar": 4, "stepsPerBeat": 1, "reverb": 0,
          "players": { "lead": { "instrument": "sine", "from": "G3" } },
          "sections": [{ "chords": "C,F#m", "lines": { "lead": ".:2 A4:2 |" } }]
        }
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// xUnit makes a new instance for each case, so this holds that case's reports alone.
    /// </summary>
    private readonly List<string> _reports = [];
    private readonly ClipRenderer _renderer;

    public ClipRendererTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "sound"));
        File.WriteAllText(Path.Combine(_folder, "sound", "Instruments.json"), """{ "sine": [{ "decay": 2 }] }""");
        _renderer = new ClipRenderer(_folder, _reports.Add);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The note lies under the second chord, F#m. There 1 is its root F#4 at 370 Hz and 10 the
    /// tenth above that, A5 at 880, while x gives the player's "from" note, G3 at 196.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb5", 932)]
    [InlineData("x", 196)]
    [InlineData("1", 370)]
    [InlineData("10", 880)]
    public void A_note_sounds_at_its_pitch_and_rings_on_over_the_end_of_the_loop(string symbol, int hertz)
    {
        var tune = Render(Tune.Replace("A4", symbol))!;

        // A cycle crosses zero twice, so half a second holds as many crossings as the pitch has
        // hertz. The note starts at the half second, so what is counted is its tail, wrapped round
        // to the loop's start.
        var crossings = Enumerable.Range(1, tune.Frames / 2).Count(frame => tune[frame - 1].X < 0 != tune[frame].X < 0);
        Assert.InRange(crossings, hertz - 2, hertz + 2);
    }

    [Theory]
    [InlineData("\"title\"", "title", "invalid")]
    [InlineData("\"reverb\"", "\"echo\"", "echo")]
    [InlineData("sine", "kazoo", "kazoo")]
    [InlineData("A4", "H4", "H4")]
    [InlineData("A4:2", "A4:3", "not 4 steps")]
    [InlineData("A4:2 |", "A4", "do not fill")]
    [InlineData("F#m", "F#x", "F#x")]
    [InlineData("240", "0.01", "cannot last")]
    [InlineData("\"from\"", "\"volume\": 50, \"from\"", "too much")]
    public void A_malformed_file_is_silence_and_is_reported_once(string good, string bad, string reason)
    {
        Assert.Null(Render(Tune.Replace(good, bad)));
        // The same text again must give silence but no second report, or Assert.Single fails.
        Assert.Null(Render(Tune.Replace(good, bad)));

        Assert.StartsWith("content/sound/Tune.json is malformed", Assert.Single(_reports));
        Assert.Contains(reason, _reports[0]);
    }

    private Recording? Render(string score)
    {
        var clip = new AudioClip("Sound/Tune", Path.Combine(_folder, "sound", "Tune.json"));
        File.WriteAllText(clip.File, score);
        return _renderer.RenderTune(clip);
    }
}
