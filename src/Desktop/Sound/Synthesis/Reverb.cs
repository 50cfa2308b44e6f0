/*
 * Adds echoes to a finished recording, in place. Apply makes a room for that one recording and
 * passes its frames to Answer, which smears the sound with Diffuse, sends it round the delay lines
 * and returns the echoes alone. Lines, filters and clock carry over from frame to frame, so frames
 * must go in by order.
 */
namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>A room: eight delay lines that feed one another and lose their highs on each round.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.55f;
    private const float BassCut = 0.04f;
    private const float Diffusion = 0.6f;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] LineFrames = [809, 1013, 1223, 1451, 1693, 1931, 2179, 2459];
    private static readonly int[] DiffuserFrames = [113, 241, 379];

    private readonly float[][] _lines = [.. LineFrames.Select(frames => new float[frames])];
    private readonly float[][] _diffusers = [.. DiffuserFrames.Select(frames => new float[frames])];
    private readonly float[] _echoes = new float[LineFrames.Length];
    private readonly float[] _feedback;
    private float _bass;
    private int _clock;

    /// <summary>
    /// The feedback alone brings an echo down to 0.001, or 60 decibels, after tailFrames in
    /// whichever line: with 32000 of them, the line of 809 frames keeps 0.84 a round and that of
    /// 2459 keeps 0.59.
    /// </summary>
    private Reverb(int tailFrames) =>
        _feedback = [.. LineFrames.Select(frames => MathF.Pow(0.001f, (float)frames / tailFrames))];

    public static void Apply(Recording recording, float amount, float tailSeconds)
    {
        var tailFrames = Recording.FramesIn(tailSeconds);
        var room = new Reverb(tailFrames);
        // A loop starts in a room that still rings with the loop's end.
        if (recording.Loops)
        {
            for (var frame = Math.Max(0, recording.Frames - (2 * tailFrames)); frame < recording.Frames; frame++)
                room.Answer(recording[frame]);
        }
        // Each frame is read before its own echo is added, so the room hears only the dry sound.
        for (var frame = 0; frame < recording.Frames; frame++)
            recording.Add(frame, room.Answer(recording[frame]) * amount);
    }

    private Vector2 Answer(Vector2 sound)
    {
        var mono = (sound.X + sound.Y) / 2;
        _bass += (mono - _bass) * BassCut;
        var input = Diffuse(mono - _bass);
        var shared = 0f;
        for (var line = 0; line < _lines.Length; line++)
        {
            _echoes[line] += ((_lines[line][_clock % _lines[line].Length] * _feedback[line]) - _echoes[line]) * Brightness;
            // A quarter of the sum of all eight. Taking it from each echo below mixes the lines
            // but keeps their total energy, so the tail neither grows nor dies by the mixing.
            shared += _echoes[line] * 2 / _lines.Length;
        }
        for (var line = 0; line < _lines.Length; line++)
            _lines[line][_clock % _lines[line].Length] = input + _echoes[line] - shared;
        _clock++;
        // Each ear hears other lines, which makes the room wide.
        var left = _echoes[0] - _echoes[2] + _echoes[5] - _echoes[7];
        var right = _echoes[1] - _echoes[3] + _echoes[4] - _echoes[6];
        return new Vector2(left, right) / 2;
    }

    private float Diffuse(float sample)
    {
        foreach (var diffuser in _diffusers)
        {
            ref var slot = ref diffuser[_clock % diffuser.Length];
            var delayed = slot;
            // The same factor on the way in and out spreads a click over time without favouring
            // any pitch.
            slot = sample + (delayed * Diffusion);
            sample = delayed - (slot * Diffusion);
        }
        return sample;
    }
}
