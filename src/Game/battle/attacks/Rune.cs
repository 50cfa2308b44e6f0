namespace ProjectSaltmarrow.Battle;

/// <summary>Rune numbers, as the save file holds them.</summary>
public static class Rune
{
    public const int None = 0, Flame = 1, Chaos = 2, ThunderStorm = 3, Time = 4, Critical = 5;
}
