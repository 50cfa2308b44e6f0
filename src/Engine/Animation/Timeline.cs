/*
 * Samples keyframes: ValueAt finds the first key later than the given time and blends towards it
 * from the key before, by a fraction that Shape bends.
 */
namespace ProjectSaltmarrow.Engine;

/// <summary>One animated number of a bone or a slot. A key's ease shapes the way that leads to it.</summary>
internal sealed record Timeline(int Target, Timeline.Channel Property, Timeline.Key[] Keys)
{
    internal enum Channel { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha }

    internal enum Ease { Linear, In, Out, InOut, Back, Step }

    public float ValueAt(float time)
    {
        // Needs at least one key, in rising time order.
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            // The strict comparison keeps the divisor above zero, even where two keys share a
            // time.
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }

    /// <summary>
    /// Back overshoots: 0.5 gives about 1.09. Step holds the former value until the next key's
    /// time.
    /// </summary>
    private static float Shape(Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - (2 * t)),
        Ease.Back => 1 + ((t - 1) * (t - 1) * ((2.7f * (t - 1)) + 1.7f)),
        Ease.Step => 0,
        _ => t,
    };

    internal readonly record struct Key(float Time, float Value, Ease Ease);
}
