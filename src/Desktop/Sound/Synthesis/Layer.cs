namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>One ingredient of an instrument: a tone made of partials, or a band of noise. Times are seconds.</summary>
public sealed record Layer
{
    public float Volume { get; init; } = 1;

    /// <summary>The level of each partial of a tone.</summary>
    public float[] Partials { get; init; } = [1];

    /// <summary>The pitch of each partial over the layer's; 1, 2, 3 and so on when left out.</summary>
    public float[]? Ratios { get; init; }

    /// <summary>Above 0 the layer is noise around its pitch: 0.5 is a wide rush, 20 nearly a whistle.</summary>
    public float Noise { get; init; }

    /// <summary>Breaks the noise up into about this many ticks a second.</summary>
    public float Crackle { get; init; }

    /// <summary>A pitch of its own, whatever the note.</summary>
    public float? Hertz { get; init; }

    /// <summary>Semitones above the note.</summary>
    public float Transpose { get; init; }

    /// <summary>Semitones above its pitch at which the layer starts.</summary>
    public float Slide { get; init; }

    public float SlideTime { get; init; } = 0.1f;

    /// <summary>Semitones either way.</summary>
    public float Vibrato { get; init; }

    /// <summary>The share of the volume that wavers.</summary>
    public float Tremolo { get; init; }

    /// <summary>Of vibrato and tremolo, in hertz.</summary>
    public float Rate { get; init; } = 5;

    /// <summary>Doubles the layer: this many semitones flat on the left and as many sharp on the right.</summary>
    public float Chorus { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time to fall by 60 decibels towards <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 1;

    /// <summary>How much sooner high partials decay: at 1, twice the pitch lasts half as long.</summary>
    public float Damping { get; init; }

    public float Sustain { get; init; }

    /// <summary>The fade after the note's end. Without one the layer rings for its decay, however long the note.</summary>
    public float? Release { get; init; }

    public float RingingSeconds(float noteSeconds) => (noteSeconds + Release) ?? Decay;
}
