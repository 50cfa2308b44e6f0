namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>The raw sound of one layer of one note, made a short block at a time.</summary>
internal abstract class Oscillator(Layer layer)
{
    public const int BlockFrames = 32;
    public const float BlockSeconds = (float)BlockFrames / Recording.FramesPerSecond;

    /// <summary>Nothing is made above this: it would only sound sharp, or fold back as a false tone.</summary>
    protected const float HighestHertz = 11000;

    private const float SixtyDecibels = 6.908f;

    /// <summary>Adds the next block.</summary>
    public abstract void Fill(Span<float> block, float hertz);

    /// <summary>What is left after one block of a decay that is <paramref name="speed"/> times as fast as the layer's.</summary>
    protected float Retention(float speed) => MathF.Exp(-SixtyDecibels * BlockSeconds * speed / layer.Decay);

    protected float Decayed(float level, float retention) => layer.Sustain + ((level - layer.Sustain) * retention);
}
