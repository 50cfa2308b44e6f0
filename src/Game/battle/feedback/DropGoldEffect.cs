namespace ProjectSaltmarrow.Battle;

/// <summary>A coin that springs out of a killed monster and then flies to the wizard. The gold itself is already paid.</summary>
public sealed class DropGoldEffect : Component, ILateUpdate
{
    private const float CurveSeconds = 1;

    /// <summary>The share of the curve flown in a second.</summary>
    private const float _mSpeed = 0.5f;

    /// <summary>Canvas units per second.</summary>
    private const float HomingSpeed = 2000;

    private static readonly Vector2 _p1 = Vector2.Zero;

    public required SceneObject WizardPos;

    private Vector2 _p2, _p3, _p4;
    private float _t;
    private float _time;

    public void LateUpdate()
    {
        _time += Clock.FrameTime;
        if (_time < CurveSeconds)
            FollowCurve();
        else
            FlyToWizard();
    }

    protected override void OnFirstFrame() => DrawCurve();

    private void DrawCurve()
    {
        _p2 = new Vector2(Dice.Range(-100f, 100f), Dice.Range(100f, 200f));
        _p3 = _p2 * new Vector2(2, 1.1f);
        _p4 = _p3 * new Vector2(3, 1.15f);
    }

    private void FollowCurve()
    {
        _t += _mSpeed * Clock.FrameTime;
        Owner.Position = (MathF.Pow(1 - _t, 3.3f) * _p1) + (3 * _t * MathF.Pow(1 - _t, 2.2f) * _p2)
            + (3 * _t * (1.1f - _t) * _p3) + (MathF.Pow(_t, 3.3f) * _p4);
    }

    private void FlyToWizard()
    {
        var target = WizardPos.WorldPosition;
        var next = Geometry.MoveTowards(Owner.WorldPosition, target, HomingSpeed * Clock.FrameTime);
        Owner.WorldPosition = next;
        if (next != target)
            return;
        Sfx.Play(Sfx.Clips.Gold_Get_Clip);
        (Owner.Position, _t, _time) = (Vector2.Zero, 0, 0);
        DrawCurve();
        Owner.Hide();
    }
}
