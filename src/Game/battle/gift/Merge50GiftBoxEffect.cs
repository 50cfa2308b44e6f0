namespace ProjectSaltmarrow.Battle;

/// <summary>The gift box: glides to the wizard and waits there for a tap. Left alone, it is lost; the clip stops its time.</summary>
public sealed class Merge50GiftBoxEffect : Component, ILateUpdate
{
    /// <summary>Canvas units per second.</summary>
    private const float Speed = 500;

    private const float WaitSeconds = 10;

    private static readonly Vector2 _targetPos = new(-380, 1845);

    /// <summary>The box has arrived and can be tapped.</summary>
    public bool MoveStopCheck;

    /// <summary>The kind of gift inside; 0 for none.</summary>
    public int Merge50EffectNumber;

    private Vector2 _currPos;
    private float _time;

    public void LateUpdate()
    {
        var step = GameSceneManager.Instance.TimerStep;
        Owner.Position = Geometry.MoveTowards(Owner.Position, _targetPos, Speed * step);
        MoveStopCheck = Owner.Position == _targetPos;
        if (MoveStopCheck && (_time += step) > WaitSeconds)
            OnResetGiftBox();
    }

    public void OnResetGiftBox()
    {
        (_time, Merge50EffectNumber, MoveStopCheck, Owner.Position) = (0, 0, false, _currPos);
        Owner.Hide();
    }

    protected override void OnCreated() => _currPos = Owner.Position;
}
