/*
 * Runs a spark through wait, random setup and rise. Enabling the object starts the wait, whose end
 * sets place, speed and size. Update then lifts it past EndY, where it hides or waits again.
 */
namespace ProjectSaltmarrow.State;

/// <summary>A spark that waits a random while and then rises behind the board. A push button's spark rises once.</summary>
public sealed class CenterEffect : Component, IUpdate
{
    public const string PushEffectName = "CenterPushEffect";
    public const float StartY = -120;

    private const float EndY = 1700;
    private const float MaxDelaySeconds = 5;
    private const float MaxX = 650;

    /// <summary>Canvas units per second.</summary>
    private const float MinSpeed = 150, MaxSpeed = 300;

    private float _posX;
    private float _mSpeed;
    private float _size;

    public void CenterEffectSetting()
    {
        _posX = Dice.Range(-MaxX, MaxX);
        // The rise covers 1820 units, so it lasts about 6 to 12 seconds.
        _mSpeed = Dice.Range(MinSpeed, MaxSpeed);
        _size = Dice.Range(1, 4);
        Owner.Position = new Vector2(_posX, StartY);
        Owner.Scale = new Vector2(_size);
    }

    public void Update()
    {
        Owner.Position += new Vector2(0, _mSpeed * Clock.FrameTime);
        if (Owner.Position.Y <= EndY)
            return;
        Owner.Position = new Vector2(0, StartY);
        // With no speed, Update leaves the spark parked at StartY until the next setup.
        _mSpeed = 0;
        if (Owner.Name == PushEffectName)
            Owner.Hide();
        else
            Start(_coroSetting());
    }

    protected override void OnEnabled() => Start(_coroSetting());

    private IEnumerable<Wait> _coroSetting()
    {
        yield return Wait.Seconds(Dice.Range(0, MaxDelaySeconds));
        CenterEffectSetting();
    }
}
