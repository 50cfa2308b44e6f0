namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>Reads lines of notes such as "D5:2 F#5 . | A5:4". docs/content.md explains them.</summary>
internal static class Notation
{
    // One place to a semitone.
    private const string Letters = "C D EF G A B";
    private const string BarLine = "|";
    private const string Rest = ".";

    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What a line sounds, on which step and for how many steps, and the steps that the whole line takes.</summary>
    public static List<(string Symbol, float Step, float Steps)> Read(string line, int stepsPerBar, out float length)
    {
        List<(string, float, float)> sounds = [];
        length = 0;
        foreach (var word in Words(line))
        {
            if (word == BarLine)
            {
                if (length % stepsPerBar != 0)
                    throw new FormatException($"the bar before step {length} of \"{line}\" is not {stepsPerBar} steps long");
                continue;
            }
            var (symbols, steps) = word.Split(':') is [var head, var tail] ? (head, float.Parse(tail)) : (word, 1);
            if (!(steps > 0))
                throw new FormatException($"\"{word}\" has no length");
            foreach (var symbol in symbols.Split('+').Where(symbol => symbol != Rest))
                sounds.Add((symbol, length, steps));
            length += steps;
        }
        return sounds;
    }

    /// <summary>In semitones; "C4", middle C, is 60.</summary>
    public static int Pitch(string name)
    {
        var letter = ReadLetter(name, out var rest);
        if (!int.TryParse(rest, out var octave))
            throw new FormatException($"\"{name}\" is no note");
        return letter + (Letters.Length * (octave + 1));
    }

    /// <summary>The semitones above C of the letter, with its sharp or flat, that starts a note or a chord.</summary>
    public static int ReadLetter(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{name}\" does not start with a letter from A to G");
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }
}
