namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>An instrument and its place in the mix.</summary>
public record Player
{
    public required string Instrument { get; init; }

    public float Volume { get; init; } = 0.3f;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The note of a stroke, and the lowest note of a chord.</summary>
    public string From { get; init; } = "C4";
}
