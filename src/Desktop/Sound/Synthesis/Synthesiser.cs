/*
 * Turns notes into sound by adding every layer of every note to one recording. Render plays a
 * layer once, or twice when it has a chorus, and Play runs an oscillator block by block, with the
 * pitch from HertzAt and the loudness from LevelAt. The decay is not in LevelAt: the oscillators
 * keep it themselves.
 */
namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>Plays notes into a recording. The same notes always give the same sound.</summary>
internal static class Synthesiser
{
    private const float LongestClipSeconds = 60;
    private const float ConcertPitch = 69;
    private const float ConcertHertz = 440;
    private const float ChorusPan = 0.6f;
    private const float ClosingSeconds = 0.02f;
    private const float VibratoOnsetSeconds = 0.35f;

    public static Recording Render(IEnumerable<Note> notes, float seconds, bool loops)
    {
        var recording = new Recording(CheckedFrames(seconds), loops);
        // One fixed seed serves the whole clip, and each layer draws from it in turn, so adding or
        // reordering notes also changes the noise and phases of those after them.
        var random = new Random(1);
        foreach (var note in notes)
        {
            foreach (var layer in note.Instrument)
            {
                if (layer.Chorus == 0)
                {
                    Play(recording, note, layer, random);
                    continue;
                }
                Play(recording, Doubled(note, layer, side: -1), layer, random);
                Play(recording, Doubled(note, layer, side: 1), layer, random);
            }
        }
        return recording;
    }

    private static int CheckedFrames(float seconds) => seconds is >= Oscillator.BlockSeconds and <= LongestClipSeconds
        ? Recording.FramesIn(seconds)
        : throw new FormatException($"a clip or a note cannot last {seconds} seconds");

    /// <summary>
    /// Two copies at the root of a half carry together the power of one. The pan may pass 1 here;
    /// Play clamps it.
    /// </summary>
    private static Note Doubled(Note note, Layer layer, int side) => note with
    {
        Pitch = note.Pitch + (side * layer.Chorus),
        Pan = note.Pan + (side * ChorusPan),
        Volume = note.Volume * MathF.Sqrt(0.5f),
    };

    private static void Play(Recording recording, Note note, Layer layer, Random random)
    {
        Oscillator oscillator = layer.Noise > 0 ? new NoiseOscillator(layer, random) : new ToneOscillator(layer, random);
        var seconds = layer.RingingSeconds(note.Seconds);
        // The squares of the two sides add up to 1, so a sound is as strong anywhere: pan -1 gives
        // left 1 and right 0, pan 0 gives 0.71 each.
        var (right, left) = MathF.SinCos((Math.Clamp(note.Pan, -1, 1) + 1) * MathF.PI / 4);
        var volume = new Vector2(left, right) * note.Volume * layer.Volume;
        var start = Recording.FramesIn(note.Start);
        var frames = CheckedFrames(seconds);
        var level = 0f;
        Span<float> block = stackalloc float[Oscillator.BlockFrames];
        for (var frame = 0; frame < frames; frame += block.Length)
        {
            // The time at the block's end, since the level ramps from the last block's end to this
            // one's. It is never 0, so even an attack of 0 divides cleanly.
            var time = (float)(frame + block.Length) / Recording.FramesPerSecond;
            block.Clear();
            oscillator.Fill(block, HertzAt(time, layer, note.Pitch));
            var slope = (LevelAt(time, layer, seconds) - level) / block.Length;
            for (var index = 0; index < block.Length; index++, level += slope)
                recording.Add(start + frame + index, volume * (block[index] * level));
        }
    }

    private static float HertzAt(float time, Layer layer, float pitch)
    {
        // Squared below, so the slide slows as it arrives: from 12 semitones, 3 are left at half
        // of SlideTime.
        var slideLeft = MathF.Max(0, 1 - (time / layer.SlideTime));
        var vibrato = layer.Vibrato * MathF.Min(1, time / VibratoOnsetSeconds) * Waver(time, layer);
        var semitones = layer.Transpose + (layer.Slide * slideLeft * slideLeft) + vibrato;
        return (layer.Hertz ?? ConcertHertz * Interval(pitch - ConcertPitch)) * Interval(semitones);
    }

    private static float LevelAt(float time, Layer layer, float seconds)
    {
        var rise = MathF.Min(1, time / layer.Attack);
        // Reaches 0 just as the layer ends, and takes at least ClosingSeconds, or a layer cut off
        // while still ringing would click. A note of 1 second with a release of 0.5 starts to fade
        // at 1 and is at a quarter by 1.25.
        var fall = Math.Clamp((seconds - time) / MathF.Max(ClosingSeconds, layer.Release ?? 0), 0, 1);
        return rise * rise * (3 - (2 * rise)) * fall * fall * (1 - (layer.Tremolo * (1 + Waver(time, layer)) / 2));
    }

    private static float Waver(float time, Layer layer) => MathF.Sin(MathF.Tau * layer.Rate * time);

    private static float Interval(float semitones) => MathF.Pow(2, semitones / 12);
}
