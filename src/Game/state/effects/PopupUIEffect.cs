namespace ProjectSaltmarrow.State;

/// <summary>Makes a popup spring open. The popup must be shown when its scene loads: it hides itself on creation.</summary>
public sealed class PopupUIEffect : Component
{
    /// <summary>Seconds.</summary>
    public float duration = 0.2f, startDelay = 0.2f;

    public Vector2 scaleTo = Vector2.One;
    public KeyedCurve animationCurve = new((0, 0, 0, 1), (0.7f, 1.2f, 1, 1), (1, 1, 1, 0));

    public void open()
    {
        Owner.Show();
        init();
    }

    public void close() => setDisable();

    public void init() => Owner.Get<ScaleTween>().Play(scaleTo, duration, startDelay, animationCurve);

    public void setDisable()
    {
        Owner.Scale = Vector2.Zero;
        Owner.Hide();
    }

    protected override void OnCreated() => setDisable();

    protected override void OnEnabled() => init();

    protected override void OnDisabled() => setDisable();
}
