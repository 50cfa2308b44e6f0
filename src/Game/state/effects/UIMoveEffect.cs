namespace ProjectSaltmarrow.State;

/// <summary>Drifts from its parent's origin for a while, then returns there and hides itself.</summary>
public sealed class UIMoveEffect : Component, IUpdate
{
    /// <summary>Canvas units per second.</summary>
    public float MoveSpeedX, MoveSpeedY;

    /// <summary>Seconds.</summary>
    public float MaxTime;

    private float _time;

    public void Update()
    {
        _time += Clock.FrameTime;
        Owner.Position += new Vector2(MoveSpeedX, MoveSpeedY) * Clock.FrameTime;
        if (_time <= MaxTime)
            return;
        (Owner.Position, _time) = (Vector2.Zero, 0);
        Owner.Hide();
    }
}
