namespace ProjectSaltmarrow.State;

/// <summary>A toast's motion: grows to full size, drifts, then returns to where it began and hides itself.</summary>
public sealed class WarningUIEffect : Component, IUpdate
{
    public Movetype MType;

    /// <summary>Scale per second.</summary>
    public float ScaleSizeUpSpeed;

    /// <summary>Canvas units per second.</summary>
    public float MoveSpeed;

    /// <summary>Seconds of drifting: so far, and in all.</summary>
    public float LifeTime, LifeTimeLimit;

    private Vector2 _defaultScaleSize;
    private Vector2 _defaultPosition;

    public enum Movetype { UP, DOWN, LEFT, RIGHT }

    private Vector2 Direction => MType switch
    {
        Movetype.UP => Vector2.UnitY,
        Movetype.DOWN => -Vector2.UnitY,
        Movetype.LEFT => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public void DefaultSetting() => (_defaultScaleSize, _defaultPosition) = (Owner.Scale, Owner.Position);

    public void Update()
    {
        if (Owner.Scale.X < 1)
        {
            Owner.Scale += new Vector2(ScaleSizeUpSpeed * Clock.FrameTime);
            return;
        }
        LifeTime += Clock.FrameTime;
        Owner.Scale = Vector2.One;
        Owner.Position = _defaultPosition + (Direction * MoveSpeed * LifeTime);
        if (LifeTime <= LifeTimeLimit)
            return;
        (Owner.Scale, Owner.Position, LifeTime) = (_defaultScaleSize, _defaultPosition, 0);
        Owner.Hide();
    }

    protected override void OnFirstFrame() => DefaultSetting();
}
