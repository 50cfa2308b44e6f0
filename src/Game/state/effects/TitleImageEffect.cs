/*
 * Grows the object to MaxSize and shrinks it to MinSize in turn, one step per frame.
 */
namespace ProjectSaltmarrow.State;

/// <summary>Lets its object breathe between two scales.</summary>
public sealed class TitleImageEffect : Component, ILateUpdate
{
    /// <summary>Scale per second.</summary>
    private const float Speed = 0.1f;

    public float MinSize, MaxSize;

    /// <summary>
    /// Just one of these is true once OnFirstFrame has run; LateUpdate swaps them when the active
    /// direction reaches its limit.
    /// </summary>
    private bool _minCheck, _maxCheck;

    public void LateUpdate()
    {
        if (_maxCheck && Owner.Scale.X < MaxSize)
            Owner.Scale += new Vector2(Speed * Clock.FrameTime);
        else if (_minCheck && Owner.Scale.X > MinSize)
            Owner.Scale -= new Vector2(Speed * Clock.FrameTime);
        else
            (_minCheck, _maxCheck) = (_maxCheck, _minCheck);
    }

    protected override void OnFirstFrame() => _maxCheck = true;
}
