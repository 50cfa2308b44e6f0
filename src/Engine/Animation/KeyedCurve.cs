namespace ProjectSaltmarrow.Engine;

/// <summary>A smooth curve through keys with given slopes; level before the first key and after the last.</summary>
public sealed class KeyedCurve(params (float Time, float Value, float InSlope, float OutSlope)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            var rest = 1 - t;
            return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t)))
                + (span * t * rest * ((rest * from.OutSlope) - (t * to.InSlope)));
        }
        return keys[^1].Value;
    }
}
