namespace ProjectSaltmarrow.Battle;

/// <summary>The gift's carrier: flies in along a curve, turns, drops the box and fades away. It waits out the clip.</summary>
public sealed class NPCEffect(Vector2 _p2, Vector2 _p3, Vector2 _p4) : Component, ILateUpdate
{
    /// <summary>The canvas y at which the flight ends; the curve must lead below it.</summary>
    private const float DropLine = 1910;

    private const float DropDelaySeconds = 0.6f;

    /// <summary>The share of the curve flown in a second.</summary>
    private const float _mSpeed = 0.5f;

    /// <summary>The kind of gift that it carries; 0 for none.</summary>
    public int Merge50EffectNumber;

    private Vector2 _p1;
    private float _t;

    /// <summary>It has reached the drop line; it is fading.</summary>
    private bool _check, _check2;

    private Skeleton Skeleton => Owner.Get<Skeleton>();

    public void LateUpdate()
    {
        if (!_check)
            Fly();
        if (_check2)
            Fade();
    }

    protected override void OnFirstFrame() => _p1 = Owner.Position;

    private void Fly()
    {
        _t += _mSpeed * GameSceneManager.Instance.TimerStep;
        var rest = 1 - _t;
        Owner.Position = (MathF.Pow(rest, 4.8f) * _p1) + (3 * _t * MathF.Pow(rest, 3.2f) * _p2)
            + (3 * _t * rest * _p3) + (MathF.Pow(_t, 4.8f) * _p4);
        if (Owner.Position.Y >= DropLine)
            return;
        _check = true;
        Owner.Position = Owner.Position with { Y = DropLine };
        Owner.Scale = new Vector2(-1, 1);
        Skeleton.Play("animation");
        Start(_coroOnSetGiftBox());
    }

    private IEnumerable<Wait> _coroOnSetGiftBox()
    {
        foreach (var step in GameSceneManager.Instance.TimerSeconds(DropDelaySeconds))
            yield return step;
        var box = MergeManager.Instance.Merge50GiftBox;
        box.Show();
        box.Get<Merge50GiftBoxEffect>().Merge50EffectNumber = Merge50EffectNumber;
        _check2 = true;
    }

    private void Fade()
    {
        Skeleton.Color = Skeleton.Color with { A = Skeleton.Color.A - GameSceneManager.Instance.TimerStep };
        if (Skeleton.Color.A > 0)
            return;
        (Merge50EffectNumber, _t, _check, _check2) = (0, 0, false, false);
        (Owner.Position, Owner.Scale, Skeleton.Color) = (_p1, Vector2.One, Color.White);
        Owner.Hide();
    }
}
