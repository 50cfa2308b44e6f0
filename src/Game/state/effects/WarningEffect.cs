/*
 * Slides the banner from StartPosition to X 0. Update then toggles its image and first two
 * children on a timer until it hides the object. Disabling resets light, place and counters, so
 * each showing starts alike.
 */
namespace ProjectSaltmarrow.State;

/// <summary>The banner of a boss or a dungeon floor: slides in from the right, blinks and hides itself.</summary>
public sealed class WarningEffect : Component, IUpdate
{
    public static readonly Vector2 StartPosition = new(1440, 2000);

    /// <summary>Canvas units per second.</summary>
    private const float SlideSpeed = 6000;

    private const float BlinkSeconds = 0.39f;
    private const int Blinks = 5;
    private const float SoundDelaySeconds = 0.3f;

    private int _effectCount;
    private float _time;

    public IEnumerable<Wait> CoroOnEffectSoundEffect()
    {
        // At 6000 units per second the slide takes 0.24 seconds, so this delay outlasts it.
        yield return Wait.Seconds(SoundDelaySeconds);
        Sfx.Play(Sfx.Clips.Warning_Clip);
    }

    public void Update()
    {
        if (Owner.Position.X > 0)
        {
            Owner.Position -= new Vector2(SlideSpeed * Clock.FrameTime, 0);
            return;
        }
        Owner.Position = StartPosition with { X = 0 };
        _time += Clock.FrameTime;
        if (_time <= BlinkSeconds)
            return;
        _time = 0;
        // Five toggles end unlit; the sixth interval hides the banner, about 2.3 seconds after it
        // arrived.
        if (_effectCount++ == Blinks)
            Owner.Hide();
        else
            SetLit(!Owner.Get<Image>().Enabled);
    }

    protected override void OnDisabled()
    {
        SetLit(true);
        Owner.Position = StartPosition;
        (_effectCount, _time) = (0, 0);
    }

    private void SetLit(bool lit)
    {
        Owner.Get<Image>().Enabled = lit;
        Owner.Children[0].SetActive(lit);
        Owner.Children[1].SetActive(lit);
    }
}
