namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>A rendered effect and how it bears repeating.</summary>
public sealed record Effect(Recording Recording, float GapSeconds, float VariationSemitones);
