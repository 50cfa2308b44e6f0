namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>A chord by its symbol, such as "D", "F#m" or "Bbmaj7". All numbers are semitones.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    private const int Octave = 12;

    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string symbol)
    {
        var root = Notation.ReadLetter(symbol, out var kind);
        return new Chord(root, Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"\"{symbol}\" is no chord"));
    }

    /// <summary>Every tone within the octave from <paramref name="lowest"/>, so that chords move by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) => Tones.Select(tone => Above(lowest, Root + tone));

    /// <summary>1 is the root, 3 the third, 8 the root an octave up. The 7 of a chord without a seventh is its 8.</summary>
    public int Degree(int degree, int lowestRoot)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        var tone = step switch
        {
            0 or 2 or 4 => Tones[step / 2],
            1 => 2,
            6 => Tones.Length > 3 ? Tones[3] : Octave,
            _ => throw new FormatException($"a chord has no degree {degree}"),
        };
        return Above(lowestRoot, Root) + tone + (octaves * Octave);
    }

    private static int Above(int lowest, int pitch) => lowest + ((((pitch - lowest) % Octave) + Octave) % Octave);
}
