/*
 * Drives the alpha of the object's image through timed fades. CoroOnFade darkens, waits, starts
 * clearing, calls the GameSceneManager step named by its argument, waits again and hides the
 * object. Both fades end in FadeTo, which runs as a coroutine of this component, while CoroOnFade
 * only paces them.
 */
namespace ProjectSaltmarrow.State;

/// <summary>Darkens the screen, lets the hub change the battle field, and clears it again.</summary>
public sealed class FadeEffect : Component
{
    private const float FadeSeconds = 0.5f;
    private const float DarkenAndHoldSeconds = 0.8f;
    private const float ClearAndHoldSeconds = 0.7f;

    /// <summary>Run by the caller on itself, after it has shown the fade object.</summary>
    public IEnumerable<Wait> CoroOnFade(string _onActiveName)
    {
        FadeIn(FadeSeconds);
        // Darkening is given 0.5 of these 0.8 seconds; the rest holds the dark.
        yield return Wait.Seconds(DarkenAndHoldSeconds);
        FadeOut(FadeSeconds);
        // Any other name fades without a step.
        if (_onActiveName == nameof(GameSceneManager.OnJoinDungeon))
            GameSceneManager.Instance.OnJoinDungeon();
        else if (_onActiveName == nameof(GameSceneManager.OnLeftDungeon))
            GameSceneManager.Instance.OnLeftDungeon();
        yield return Wait.Seconds(ClearAndHoldSeconds);
        Owner.Hide();
    }

    public void FadeIn(float fadeOutTime, Action? nextEvent = null) => Start(CoFadeIn(fadeOutTime, nextEvent));

    public void FadeOut(float fadeOutTime, Action? nextEvent = null) => Start(CoFadeOut(fadeOutTime, nextEvent));

    private IEnumerable<Wait> CoFadeIn(float seconds, Action? next) => FadeTo(1, seconds, next);

    private IEnumerable<Wait> CoFadeOut(float seconds, Action? next) => FadeTo(0, seconds, next);

    private IEnumerable<Wait> FadeTo(float target, float seconds, Action? next)
    {
        var image = Owner.Get<Image>();
        var change = (target > 0 ? Clock.FrameTime : -Clock.FrameTime) / seconds;
        for (var alpha = image.Color.A; alpha != target;)
        {
            // The clamp lands exactly on 0 or 1, so the loop's test for equality ends it.
            alpha = Math.Clamp(alpha + change, 0, 1);
            image.Color = image.Color with { A = alpha };
            yield return Wait.Frame;
        }
        next?.Invoke();
    }
}
