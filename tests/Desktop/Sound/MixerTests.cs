/*
 * Drives a Mixer without a sound device: a test starts or changes sounds, pulls frames with Fill
 * through Listen or PeakWhileHeld, and checks the numbers that come out. Each pull moves the mix
 * on, so the order of calls in a test is its timeline. The jukebox tests play into the same mixer,
 * with a delegate in place of the renderer.
 */
using ProjectSaltmarrow.Desktop.Sound;

namespace ProjectSaltmarrow.Tests.Desktop.Sound;

public class MixerTests
{
    private const float Tolerance = 0.001f;
    /// <summary>
    /// The most that neighbouring frames may differ: a move from 0.4 to -0.2 must take at least 600
    /// frames.
    /// </summary>
    private const float GreatestSmoothStep = 0.001f;

    private readonly Mixer _mixer = new();
    private readonly Vector2[] _step = new Vector2[Recording.FramesPerSecond / 60];

    [Fact]
    public void A_pile_of_effects_neither_clips_nor_makes_garbage()
    {
        // Simply added up, forty effects at 0.8 would reach 32, far beyond the peak allowed below.
        Effect[] effects = [.. Enumerable.Range(0, 40).Select(_ => new Effect(Level(0.8f, loops: false), 0.07f, 1))];
        _mixer.PlayMusic(Level(0.4f));
        // A first run gets one-time allocations out of the way before the counter is read.
        PeakWhileHeld(effects);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var peak = PeakWhileHeld(effects);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(peak, 0.6f, 0.95f);
    }

    [Fact]
    public void An_effect_asked_for_every_step_does_not_pile_up()
    {
        var effect = new Effect(Level(0.1f, loops: false), GapSeconds: 0.07f, VariationSemitones: 0);
        _mixer.PlayEffect(effect);
        _mixer.PlayEffect(effect);

        Assert.Equal(0.1f, Listen(0.05f).Max(), Tolerance);
        // One-second recordings started every 0.07 seconds would overlap about fourteen deep, near
        // 1.4. The range leaves room for two or three at 0.1 each.
        Assert.InRange(PeakWhileHeld([effect]), 0.15f, 0.3f);
    }

    [Fact]
    public void Music_loops_and_every_change_to_it_is_a_fade()
    {
        (Action Change, float Level)[] changes =
        [
            (() => _mixer.PlayMusic(Level(0.4f)), 0.4f),
            (() => _mixer.PlayMusic(Level(-0.2f)), -0.2f),
            (() => _mixer.MusicVolume = 0.5f, -0.1f),
            (() => _mixer.Paused = true, 0),
            (() => _mixer.Paused = false, -0.1f),
            (_mixer.StopMusic, 0),
        ];
        List<float> heard = [0];
        foreach (var (change, level) in changes)
        {
            change();
            // Longer than the one-second recording, so music that did not loop would have run out
            // before the level is checked.
            heard.AddRange(Listen(1.5f));
            Assert.Equal(level, heard[^1], Tolerance);
        }

        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0, GreatestSmoothStep);
    }

    [Fact]
    public async Task The_jukebox_keeps_the_two_latest_tunes()
    {
        var rendered = "";
        var jukebox = new Jukebox(_mixer, clip =>
        {
            rendered += clip.Path;
            return Level(0.1f);
        });

        foreach (var name in "1B1B2B21")
        {
            jukebox.Play(new AudioClip($"{name}", ""));
            await jukebox.Pending;
        }

        // Tune 2 pushes out 1, as B was played later, so the final 1 is rendered again. Keeping
        // three tunes would give "1B2".
        Assert.Equal("1B21", rendered);
        Assert.Equal(0.1f, Listen(1)[^1], Tolerance);
    }

    [Fact]
    public async Task A_tune_stopped_while_it_is_rendered_never_starts()
    {
        // Declared before it is assigned because the delegate calls Stop on it, which places the
        // stop in the middle of rendering.
        Jukebox? jukebox = null;
        jukebox = new Jukebox(_mixer, _ =>
        {
            jukebox!.Stop();
            return Level(0.1f);
        });

        jukebox.Play(new AudioClip("Tune", ""));
        await jukebox.Pending;

        Assert.Equal(0, Listen(1).Max());
    }

    /// <summary>A second of one steady value, which makes every volume plain to read in the mix.</summary>
    private static Recording Level(float value, bool loops = true)
    {
        var recording = new Recording(Recording.FramesPerSecond, loops);
        for (var frame = 0; frame < recording.Frames; frame++)
            recording.Add(frame, new Vector2(value));
        return recording;
    }

    private float[] Listen(float seconds)
    {
        var frames = new Vector2[Recording.FramesIn(seconds)];
        _mixer.Fill(frames);
        return [.. frames.Select(frame => frame.X)];
    }

    private float PeakWhileHeld(Effect[] effects)
    {
        var peak = 0f;
        // Two seconds in steps of a sixtieth, asking for every effect before each fill. The loop
        // reuses _step, since an array made here would spoil the allocation count.
        for (var step = 0; step < 120; step++)
        {
            foreach (var effect in effects)
                _mixer.PlayEffect(effect);
            _mixer.Fill(_step);
            foreach (var frame in _step)
                peak = MathF.Max(peak, MathF.Abs(frame.X));
        }
        return peak;
    }
}
