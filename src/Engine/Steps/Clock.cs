namespace ProjectSaltmarrow.Engine;

/// <summary>Game time advances in fixed steps, so a run can be repeated.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>Seconds in one step.</summary>
    public const float FrameTime = 1f / StepsPerSecond;
}
