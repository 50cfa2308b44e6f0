namespace ProjectSaltmarrow.Engine;

/// <summary>Moves its object's scale along a curve. Hiding the object ends the tween.</summary>
public sealed class ScaleTween : Component, IAnimated
{
    private KeyedCurve? _curve;
    private Vector2 _from;
    private Vector2 _to;
    private float _seconds;
    private float _elapsed;

    /// <summary>From the present scale to <paramref name="target"/>; times are seconds, the curve runs from 0 to 1.</summary>
    public void Play(Vector2 target, float seconds, float delay, KeyedCurve curve) =>
        (_from, _to, _seconds, _elapsed, _curve) = (Owner.Scale, target, seconds, -delay, curve);

    protected override void OnDisabled() => _curve = null;

    void IAnimated.Animate()
    {
        if (_curve is null)
            return;
        _elapsed += Clock.FrameTime;
        Owner.Scale = Vector2.Lerp(_from, _to, _curve.Evaluate(_elapsed / _seconds));
        if (_elapsed >= _seconds)
            _curve = null;
    }
}
