namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>A phrase of a score: its chords, one word to a bar, and a line for each player who takes part.</summary>
public sealed record Section(string Chords, Dictionary<string, string> Lines)
{
    internal Chord[][] ReadBars() => [.. Notation.Words(Chords).Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];
}
