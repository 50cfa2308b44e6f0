/*
 * Runs the rewarded clip over the game. On creation it registers itself as the clip service's
 * screen. Play then shows the screen, puts a new commercial in the theatre and starts the
 * countdown. The countdown and the skip button both lead to End, which clears the theatre and
 * reports the result to the caller.
 */
using ProjectSaltmarrow.Services;
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The rewarded video: covers the game with a little theatre, counts down, and may be skipped.</summary>
internal sealed class RewardedClip : Component, IClipScreen
{
    private readonly NumberText _countdownTexts = new("초 후 보상을 받습니다");
    private SceneObject _screen = null!;
    private SceneObject _theatre = null!;
    private Label _countdown = null!;
    private Image _progress = null!;
    private Action<VideoResult>? _ended;

    public static SceneObject Build()
    {
        var clip = new RewardedClip();
        return Logic(clip).With(clip._screen = Backdrop("RewardedClipScreen", opacity: 1).With(
            Picture("Title/Backdrop", Canvas.Width, Canvas.Height).Tinted(Palette.Lilac with { A = 0.6f }),
            Picture("Title/Logo", 900, 420).At(0, 880),
            clip._theatre = Group("Theatre").At(0, -105),
            Column(22,
                Row(16, Icon("MENU_VIDEO", 76), clip._countdown = Text("", 500, 76, size: 50).Tinted(Palette.Gold)),
                Gauge(1000, 52, "Teal", out clip._progress)).At(0, -870),
            Column(14,
                TextButton("AdSkipButton", "건너뛰기 ▶", () => clip.End(VideoResult.Skipped), Plum, width: 440),
                Text("건너뛰면 보상을 받을 수 없습니다.", 900, 60, SmallText).Tinted(Palette.Lilac)).At(0, -1110)).Owner.Hidden());
    }

    public void Play(float seconds, Action<VideoResult> ended)
    {
        _ended = ended;
        _screen.Show();
        // End destroys the theatre's first child, so only one commercial may stand here at a time.
        _theatre.With(OwlPostCommercial.Build());
        _screen.Start(CountDown(seconds));
    }

    protected override void OnCreated() => GameHost.Services.Clip.Screen = this;

    private IEnumerable<Wait> CountDown(float seconds)
    {
        // The length comes from the caller and not from the commercial. With zero steps the clip
        // finishes at once.
        for (int step = 0, steps = Wait.Seconds(seconds).Steps; step < steps; step++)
        {
            // Rounded up, so half a second left still reads 1 and the text never shows 0.
            _countdown.Text = _countdownTexts.Of((int)MathF.Ceiling((float)(steps - step) / Clock.StepsPerSecond));
            _progress.Fill = (float)step / steps;
            yield return Wait.Frame;
        }
        End(VideoResult.Finished);
    }

    private void End(VideoResult result)
    {
        // Only the first ending counts. A later call would report twice and look for a child in an
        // empty theatre.
        if (!_screen.IsActive)
            return;
        _screen.Hide();
        _theatre.Children[0].Destroy();
        // Comes last, so that if the callback starts another clip, nothing here undoes it.
        _ended?.Invoke(result);
    }
}
