namespace ProjectSaltmarrow.Equipment;

/// <summary>The pace of a held button: after half a second it repeats, the faster the longer it is held.</summary>
public static class HoldRepeat
{
    /// <summary>Advances a hold by one step and tells whether its action is due.</summary>
    /// <param name="pressTime">Seconds since the press.</param>
    /// <param name="applyTime">Seconds since the press or the latest repeat.</param>
    public static bool Advance(ref float pressTime, ref float applyTime)
    {
        pressTime += Clock.FrameTime;
        applyTime += Clock.FrameTime;
        if (applyTime <= GapSeconds(pressTime))
            return false;
        applyTime = 0;
        return true;
    }

    private static float GapSeconds(float pressTime) => pressTime switch
    {
        <= 0.5f => float.PositiveInfinity,
        < 2 => 0.1f,
        < 3 => 0.05f,
        < 4 => 0.02f,
        _ => 0.005f,
    };
}
