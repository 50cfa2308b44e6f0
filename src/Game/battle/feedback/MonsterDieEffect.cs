namespace ProjectSaltmarrow.Battle;

/// <summary>The copy of a killed monster, which fades out in a second.</summary>
public sealed class MonsterDieEffect : Component, ILateUpdate
{
    private Image _image = null!;

    public void LateUpdate()
    {
        if (_image.Color.A > 0)
        {
            _image.Color = _image.Color with { A = _image.Color.A - Clock.FrameTime };
            return;
        }
        Owner.Hide();
        _image.Color = Color.White;
    }

    protected override void OnCreated() => _image = Owner.Get<Image>();
}
