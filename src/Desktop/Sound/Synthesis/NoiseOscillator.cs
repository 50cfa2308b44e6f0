namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>Noise through two band filters in a row: one alone would leave a hiss far above the band.</summary>
internal sealed class NoiseOscillator : Oscillator
{
    // A tick of the same power as steady noise would tower over everything else.
    private const float TickSoftness = 0.3f;

    private readonly Random _random;
    private readonly float _width;
    private readonly float _tickChance;
    private readonly float _retention;
    private readonly (float Band, float Low)[] _filters = new (float, float)[2];
    private float _level = 1;

    public NoiseOscillator(Layer layer, Random random) : base(layer)
    {
        _random = random;
        _width = 1 / layer.Noise;
        _tickChance = layer.Crackle / Recording.FramesPerSecond;
        _retention = Retention(1);
    }

    public override void Fill(Span<float> block, float hertz)
    {
        hertz = MathF.Min(hertz, HighestHertz);
        var tuning = MathF.Tan(MathF.PI * hertz / Recording.FramesPerSecond);
        // A narrow band lets less through; this keeps every band about as loud as a tone.
        var volume = _level * MathF.Sqrt(Recording.FramesPerSecond / (2 * hertz * _width));
        foreach (ref var sample in block)
            sample += Filter(Next(), tuning) * volume;
        _level = Decayed(_level, _retention);
    }

    private float Next()
    {
        var white = (_random.NextSingle() * 2) - 1;
        if (_tickChance <= 0)
            return white;
        return _random.NextSingle() < _tickChance ? white * TickSoftness / MathF.Sqrt(_tickChance) : 0;
    }

    private float Filter(float sample, float tuning)
    {
        foreach (ref var state in _filters.AsSpan())
        {
            var band = (state.Band + (tuning * (sample - state.Low))) / (1 + (tuning * (tuning + _width)));
            state = ((2 * band) - state.Band, state.Low + (2 * tuning * band));
            sample = band * _width;
        }
        return sample;
    }
}
