/*
 * Makes a tone by adding up sines read from one shared table. Each partial keeps its own level and
 * phase between calls of Fill, so that blocks join without a jump; an instance therefore belongs
 * to a single playing of a layer.
 */
namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>Sine partials that each decay at their own pace, as those of a string, a bar or a bell do.</summary>
internal sealed class ToneOscillator : Oscillator
{
    private const int TableBits = 13;
    private const float Inaudible = 0.0003f;
    private const float PhasePerHertz = (float)uint.MaxValue / Recording.FramesPerSecond;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << TableBits).Select(index => MathF.Sin(MathF.Tau * index / (1 << TableBits)))];

    private readonly (float Ratio, float Volume, float Retention, float Level, uint Phase)[] _partials;

    public ToneOscillator(Layer layer, Random random) : base(layer)
    {
        if (layer.Ratios is { } ratios && ratios.Length != layer.Partials.Length)
            throw new FormatException("a layer needs as many ratios as partials");
        _partials = [.. layer.Partials.Select((volume, index) =>
        {
            var ratio = layer.Ratios?[index] ?? index + 1;
            return (ratio, volume, Retention(MathF.Pow(ratio, layer.Damping)), 1f, (uint)random.NextInt64());
        })];
    }

    public override void Fill(Span<float> block, float hertz)
    {
        var sine = Sine;
        foreach (ref var partial in _partials.AsSpan())
        {
            var volume = partial.Volume * partial.Level;
            // Skipping leaves level and phase as they are: a partial too quiet stays silent for
            // good, while one too high resumes where it stopped if the pitch falls.
            if (volume < Inaudible || hertz * partial.Ratio > HighestHertz)
                continue;
            partial.Level = Decayed(partial.Level, partial.Retention);
            var slope = ((partial.Volume * partial.Level) - volume) / block.Length;
            // A full cycle is the whole range of a uint, so the phase wraps by overflow and its
            // top 13 bits pick the table entry. At 440 hertz a step is about 59 million.
            var step = (uint)(hertz * partial.Ratio * PhasePerHertz);
            var phase = partial.Phase;
            foreach (ref var sample in block)
            {
                sample += sine[phase >> (32 - TableBits)] * volume;
                phase += step;
                volume += slope;
            }
            partial.Phase = phase;
        }
    }
}
