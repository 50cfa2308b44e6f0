namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>An effect, as its file states it.</summary>
public sealed record Recipe
{
    public const float LoudnessSeconds = 0.1f;

    private const float ReverbSeconds = 0.7f;

    // By then the room has rung out, since the notes themselves end all but silent.
    private const float TailSeconds = 0.3f;

    /// <summary>Of the loudest tenth of a second, in decibels below full scale.</summary>
    public required float Loudness { get; init; }

    public float Reverb { get; init; }

    /// <summary>The seconds that must pass before the effect sounds again.</summary>
    public float Gap { get; init; } = 0.07f;

    /// <summary>The semitones, either way, by which one playing may differ from the next.</summary>
    public float Variation { get; init; }

    /// <summary>Instruments of its own, beside the shared ones.</summary>
    public Dictionary<string, Layer[]> Instruments { get; init; } = [];

    public required Gesture[] Play { get; init; }

    internal Effect Render(Func<string, Layer[]> instruments)
    {
        Note[] notes = [.. Play.SelectMany(gesture =>
            gesture.Play(Instruments.GetValueOrDefault(gesture.Instrument) ?? instruments(gesture.Instrument)))];
        var recording = Synthesiser.Render(notes, notes.Max(note => note.End) + (Reverb > 0 ? TailSeconds : 0), loops: false);
        if (Reverb > 0)
            Sound.Reverb.Apply(recording, Reverb, ReverbSeconds);
        recording.SetLoudness(Loudness, Recording.FramesIn(LoudnessSeconds));
        return new Effect(recording, Gap, Variation);
    }
}
