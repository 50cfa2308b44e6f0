namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>A rendered clip: stereo frames, x left and y right. Held as 16 bits, which halves what a tune takes.</summary>
public sealed class Recording(int frames, bool loops)
{
    public const int FramesPerSecond = 32000;

    // Notes are summed before the clip's level is known, so the stored range reaches well above full scale.
    private const float Headroom = 4;
    private const float StoredUnit = Headroom / short.MaxValue;

    private readonly short[] _samples = new short[frames * 2];
    private float _unit = StoredUnit;

    public int Frames => frames;

    public bool Loops => loops;

    public Vector2 this[int frame] => new Vector2(_samples[frame * 2], _samples[(frame * 2) + 1]) * _unit;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    /// <summary>What runs over the end of a loop sounds at its start, so that the seam cannot be heard.</summary>
    public void Add(int frame, Vector2 sound)
    {
        if (frame >= frames && !loops)
            return;
        var at = frame % frames * 2;
        var sum = Vector2.Round(new Vector2(_samples[at], _samples[at + 1]) + (sound / _unit));
        if (!(MathF.Abs(sum.X) <= short.MaxValue && MathF.Abs(sum.Y) <= short.MaxValue))
            throw new FormatException("its volumes add up to too much");
        _samples[at] = (short)sum.X;
        _samples[at + 1] = (short)sum.Y;
    }

    /// <summary>The mean level of the loudest stretch of that many frames, in decibels below full scale.</summary>
    public float Loudness(int windowFrames)
    {
        double energy = 0, most = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            energy += this[frame].LengthSquared();
            if (frame >= windowFrames)
                energy -= this[frame - windowFrames].LengthSquared();
            most = Math.Max(most, energy);
        }
        return 10 * (float)Math.Log10(most / (2.0 * windowFrames));
    }

    public void SetLoudness(float decibels, int windowFrames)
    {
        if (!(decibels < 0))
            throw new FormatException("its loudness must be below 0");
        var present = Loudness(windowFrames);
        if (!float.IsFinite(present))
            throw new FormatException("it makes no sound");
        _unit *= MathF.Pow(10, (decibels - present) / 20);
    }
}
