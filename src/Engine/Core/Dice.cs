namespace ProjectSaltmarrow.Engine;

/// <summary>Draws from the run's one seedable random source.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; equal bounds give that value.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    /// <summary>Both bounds included.</summary>
    public static float Range(float min, float max) =>
        (float)(min + (((double)max - min) * Runtime.Current.Random.Next(FloatSteps + 1) / FloatSteps));
}
