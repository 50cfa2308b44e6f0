namespace ProjectSaltmarrow.Engine;

/// <summary>What a timed routine yields: how long to sleep.</summary>
public readonly record struct Wait(int Steps)
{
    /// <summary>Keeps float noise from adding a step: 0.1 s is six steps, not seven.</summary>
    private const double Tolerance = 1e-3;

    public static Wait Frame => new(1);

    /// <summary>Resumes in the first step at least this long after now, and never in the present one.</summary>
    public static Wait Seconds(float seconds) =>
        new(Math.Max(1, (int)Math.Ceiling(((double)seconds * Clock.StepsPerSecond) - Tolerance)));
}
