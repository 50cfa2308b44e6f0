/*
 * Turns a parsed tune into a looping recording. Render walks the sections in order with a running
 * count of steps, and Notes expands each player's line into notes, using Repeated to fill the
 * section, ChordAt and Pitches to find what sounds, and SecondsAt to place it in time. Lines and
 * chords count steps from the start of their section, while times count from the start of the
 * tune. A FormatException thrown on the way ends the render, and ClipRenderer reports it.
 */
namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>A tune, as its file states it.</summary>
public sealed record Score
{
    private const float ReverbSeconds = 2.2f;
    private const float SoftStroke = 0.5f;
    private const float OffBeat = 0.85f;
    private const float Unevenness = 0.14f;
    private const float LatestSeconds = 0.008f;

    public required string Title { get; init; }

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public required int BeatsPerBar { get; init; }

    public int StepsPerBeat { get; init; } = 2;

    /// <summary>The share of a step by which every second step is late.</summary>
    public float Swing { get; init; }

    /// <summary>Of the whole tune, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -24;

    public float Reverb { get; init; } = 0.3f;

    public required Dictionary<string, Player> Players { get; init; }

    public required Section[] Sections { get; init; }

    private int StepsPerBar => BeatsPerBar * StepsPerBeat;

    internal Recording Render(Func<string, Layer[]> instruments)
    {
        // StepsPerBar and StepsPerBeat serve as divisors below, so neither may be zero.
        if (BeatsPerBar < 1 || StepsPerBeat < 1)
            throw new FormatException("a bar needs beats, and a beat steps");
        List<Note> notes = [];
        var steps = 0;
        foreach (var section in Sections)
        {
            var bars = section.ReadBars();
            foreach (var (name, line) in section.Lines)
            {
                var player = Players.GetValueOrDefault(name) ?? throw new FormatException($"it has no player \"{name}\"");
                notes.AddRange(Notes(player, instruments(player.Instrument), line, bars, steps));
            }
            // Each section starts where the bars of the one before end, however many lines were
            // read.
            steps += bars.Length * StepsPerBar;
        }
        // The fixed seed gives a file the same unevenness at each rendering.
        var random = new Random(1);
        var recording = Synthesiser.Render(notes.Select(note => PlayedByHand(note, random)), SecondsAt(steps), loops: true);
        // The reverb comes before the loudness, so that the level set is that of the finished
        // sound.
        Sound.Reverb.Apply(recording, Reverb, ReverbSeconds);
        recording.SetLoudness(Loudness, recording.Frames);
        return recording;
    }

    /// <summary>
    /// Makes a note up to 8 ms late, never early, and up to 14% softer, never louder.
    /// </summary>
    private static Note PlayedByHand(Note note, Random random) => note with
    {
        Start = note.Start + (random.NextSingle() * LatestSeconds),
        Volume = note.Volume * (1 - (random.NextSingle() * Unevenness)),
    };

    /// <summary>
    /// A number is a degree of the current chord, with the root at or above the player's lowest
    /// note: "3" over D from C4 (60) puts the root at 62 and gives 66, F#4. Anything else must be a
    /// note name.
    /// </summary>
    private static IEnumerable<int> Pitches(string symbol, Chord chord, int from) => symbol switch
    {
        "x" or "o" => [from],
        "*" => chord.Voicing(from),
        _ => [int.TryParse(symbol, out var degree) ? chord.Degree(degree, from) : Notation.Pitch(symbol)],
    };

    /// <summary>
    /// The length is the difference of two swung times, so a late step is also a shorter one. An
    /// "o" off the beat has 0.5 * 0.85 of the player's volume.
    /// </summary>
    private IEnumerable<Note> Notes(Player player, Layer[] instrument, string line, Chord[][] bars, int firstStep) =>
        from sound in Repeated(line, bars.Length * StepsPerBar)
        let start = SecondsAt(firstStep + sound.Step)
        let seconds = SecondsAt(firstStep + sound.Step + sound.Steps) - start
        let accent = (sound.Symbol == "o" ? SoftStroke : 1) * (sound.Step % StepsPerBeat == 0 ? 1 : OffBeat)
        from pitch in Pitches(sound.Symbol, ChordAt(sound.Step, bars), Notation.Pitch(player.From))
        select new Note(instrument, start, seconds, pitch, player.Volume * accent, player.Pan);

    /// <summary>
    /// Repeats a line until it fills the section: 8 steps in a section of 32 play four times. A
    /// line that does not fit a whole number of times is refused, as is an empty one.
    /// </summary>
    private IEnumerable<(string Symbol, float Step, float Steps)> Repeated(string line, int sectionSteps)
    {
        var sounds = Notation.Read(line, StepsPerBar, out var length);
        if (length < 1 || sectionSteps % length != 0)
            throw new FormatException($"the {length} steps of \"{line}\" do not fill a section of {sectionSteps}");
        return Enumerable.Range(0, (int)(sectionSteps / length))
            .SelectMany(round => sounds.Select(sound => sound with { Step = sound.Step + (round * length) }));
    }

    /// <summary>
    /// The chords of a bar share it equally. With 8 steps to a bar and two chords, step 13 is step
    /// 5 of the second bar, and 5 * 2 / 8 gives index 1, the second chord.
    /// </summary>
    private Chord ChordAt(float step, Chord[][] bars)
    {
        var bar = bars[(int)step / StepsPerBar];
        return bar[(int)step % StepsPerBar * bar.Length / StepsPerBar];
    }

    /// <summary>
    /// The swing term is 0 on even steps, 1 on odd ones and in proportion between. At tempo 120
    /// with 2 steps a beat and a swing of 0.2, steps 0, 1 and 2 fall at 0, 0.3 and 0.5 seconds, so
    /// each pair keeps its length.
    /// </summary>
    private float SecondsAt(float step) => (step + (Swing * (1 - MathF.Abs((step % 2) - 1)))) * 60 / (Tempo * StepsPerBeat);
}
