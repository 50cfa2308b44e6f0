/*
 * Mixes a fixed set of voices, three for tunes and 32 for effects, into stereo frames. PlayMusic,
 * StopMusic and PlayEffect only start voices or set their fades; the sound itself is made in Fill,
 * which adds up the voices, applies the two volumes and then limits the sum. The voices are shared
 * between these calls and are touched only under the lock. A voice whose Recording is null counts
 * as free.
 */
namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>Sums the music and the effects into one stream that never clips. Safe on any thread; makes no garbage.</summary>
public sealed class Mixer
{
    private const float CrossFadeSeconds = 0.7f;
    private const float QuickFadeSeconds = 0.03f;
    /// <summary>
    /// The most a volume may move in one frame, so going from 0 to 1 takes 0.03 seconds.
    /// </summary>
    private const float QuickFadePerFrame = 1 / (QuickFadeSeconds * Recording.FramesPerSecond);

    // An effect that sounds again halves its earlier playings, and ends those that are already this quiet.
    private const float FaintestRepeat = 0.25f;

    private const float LimiterKnee = 0.6f;
    private const float LimiterCeiling = 0.9f;
    /// <summary>
    /// Lets a held peak decay to about 37% in 0.15 seconds.
    /// </summary>
    private const float LimiterRetentionPerFrame = 1 - (1 / (0.15f * Recording.FramesPerSecond));

    private readonly Lock _lock = new();
    private readonly Voice[] _tunes = Voices(3);
    private readonly Voice[] _effects = Voices(32);
    private readonly Random _random = new(1);
    /// <summary>
    /// The volumes as they stand now; Scale moves them towards MusicVolume and the paused state, so
    /// that a sudden change does not click.
    /// </summary>
    private float _musicVolume = 1;
    private float _masterVolume = 1;
    private float _peak;

    /// <summary>From 0 to 1.</summary>
    public float MusicVolume { get; set; } = 1;

    /// <summary>Silent, with everything held where it is.</summary>
    public bool Paused { get; set; }

    public void PlayMusic(Recording tune)
    {
        lock (_lock)
        {
            // Must come before the new voice starts, or the new tune would be faded out with the
            // old ones.
            var replaces = FadeOutMusic(CrossFadeSeconds);
            // When all three voices are still busy, the first is cut off and reused.
            var voice = FreeVoice(_tunes) ?? _tunes[0];
            voice.Start(tune, volume: 0, speed: 1);
            voice.FadeTo(1, replaces ? CrossFadeSeconds : QuickFadeSeconds);
        }
    }

    public void StopMusic()
    {
        lock (_lock)
            FadeOutMusic(QuickFadeSeconds);
    }

    public void PlayEffect(Effect effect)
    {
        lock (_lock)
        {
            // The effect is dropped, not queued, when paused, repeated within its gap or left
            // without a free voice.
            if (Paused || SoundedJustNow(effect) || FreeVoice(_effects) is not { } free)
                return;
            foreach (var voice in _effects)
            {
                // Repeats take an earlier playing's target from 1 to 0.5, then 0.25, then 0. The
                // new playing starts after this loop and so keeps its full volume.
                if (voice.Recording == effect.Recording)
                    voice.FadeTo(voice.TargetVolume > FaintestRepeat ? voice.TargetVolume / 2 : 0, QuickFadeSeconds);
            }
            // Picks a shift between minus and plus the variation. With a variation of 2, a draw of
            // 0.75 gives 1 semitone, a speed of about 1.06; the clamp keeps the speed between half
            // and double.
            var semitones = effect.VariationSemitones * ((_random.NextSingle() * 2) - 1);
            free.Start(effect.Recording, volume: 1, speed: MathF.Pow(2, Math.Clamp(semitones / 12, -1, 1)));
        }
    }

    /// <summary>Writes the next frames of the stream.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        // Returning before any voice is advanced is what holds everything in place, but only once
        // the fade to silence has finished.
        if (Paused && _masterVolume <= 0)
            return;
        lock (_lock)
        {
            foreach (var voice in _tunes)
                voice.AddTo(frames);
            // Has to stand between the two loops, so that the music volume leaves the effects
            // alone.
            Scale(frames, ref _musicVolume, Math.Clamp(MusicVolume, 0, 1));
            foreach (var voice in _effects)
                voice.AddTo(frames);
        }
        Scale(frames, ref _masterVolume, Paused ? 0 : 1);
        Limit(frames);
    }

    private static Voice[] Voices(int count) => [.. Enumerable.Range(0, count).Select(_ => new Voice())];

    private static Voice? FreeVoice(Voice[] voices) => Array.Find(voices, static voice => voice.Recording is null);

    private static void Scale(Span<Vector2> frames, ref float volume, float target)
    {
        foreach (ref var frame in frames)
        {
            volume += Math.Clamp(target - volume, -QuickFadePerFrame, QuickFadePerFrame);
            frame *= volume;
        }
    }

    /// <returns>Whether any music was playing.</returns>
    private bool FadeOutMusic(float seconds)
    {
        var playing = false;
        foreach (var voice in _tunes)
        {
            playing |= voice.Recording is not null;
            voice.FadeTo(0, seconds);
        }
        return playing;
    }

    private bool SoundedJustNow(Effect effect)
    {
        foreach (var voice in _effects)
        {
            if (voice.Recording == effect.Recording && voice.PlayedSeconds < effect.GapSeconds)
                return true;
        }
        return false;
    }

    /// <summary>Turns the whole sound down at a peak and lets it back slowly, which keeps the shape of the wave.</summary>
    private void Limit(Span<Vector2> frames)
    {
        const float Room = LimiterCeiling - LimiterKnee;
        foreach (ref var frame in frames)
        {
            var size = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            // Jumps up at once to a louder frame, decays slowly otherwise, and never falls below
            // the knee.
            _peak = MathF.Max(MathF.Max(size, LimiterKnee), _peak * LimiterRetentionPerFrame);
            // A peak of 1 becomes 0.6 + 0.3 * tanh(1.33), about 0.86, and however high the peak,
            // the result stays within 0.9. Both channels share one factor, which keeps the
            // panning.
            if (_peak > LimiterKnee)
                frame *= (LimiterKnee + (Room * MathF.Tanh((_peak - LimiterKnee) / Room))) / _peak;
        }
    }
}
