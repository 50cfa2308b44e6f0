namespace ProjectSaltmarrow.State;

/// <summary>A jolt of scale that springs back: what makes a merge pop and a hit land.</summary>
public static class PunchEffect
{
    private const float Seconds = 0.22f;
    private static readonly KeyedCurve SpringBack = new((0, 0, 0, 2), (0.6f, 1.2f, 0, 0), (1, 1, 0, 0));

    /// <summary>The object carries a <see cref="ScaleTween"/> and rests at scale 1.</summary>
    public static void Punch(this SceneObject target, Vector2 jolt)
    {
        target.Scale = jolt;
        target.Get<ScaleTween>().Play(Vector2.One, Seconds, delay: 0, SpringBack);
    }
}
