namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>What one instrument plays in an effect.</summary>
public sealed record Gesture : Player
{
    /// <summary>A line of notes; the one note <see cref="Player.From"/> when left out.</summary>
    public string? Notes { get; init; }

    /// <summary>Seconds from the start of the effect.</summary>
    public float At { get; init; }

    /// <summary>Seconds.</summary>
    public float Step { get; init; } = 0.1f;

    internal IEnumerable<Note> Play(Layer[] instrument) => Notation.Read(Notes ?? From, stepsPerBar: 1, out _).Select(sound =>
        new Note(instrument, At + (sound.Step * Step), sound.Steps * Step, Notation.Pitch(sound.Symbol), Volume, Pan));
}
