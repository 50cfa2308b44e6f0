namespace ProjectSaltmarrow.Services;

/// <summary>Plays the game's own clip in place of an advertisement, one showing at a time.</summary>
public sealed class ClipPlayer(AdSettings settings, Action<Action> post)
{
    private bool _isPlaying;

    public IClipScreen? Screen { get; set; }

    internal bool IsAvailable => settings.Behaviour != AdBehaviour.NotReady;

    internal bool IsReady => IsAvailable && !_isPlaying;

    /// <summary>From the clip's start until its result has been handed over.</summary>
    public bool IsPlaying => _isPlaying;

    /// <summary>The result always comes in a later step.</summary>
    internal void Show(Action<VideoResult> ended)
    {
        if (!IsReady || Screen is null || settings.Behaviour == AdBehaviour.Fail)
        {
            post(() => ended(VideoResult.Failed));
            return;
        }
        _isPlaying = true;
        Screen.Play(settings.ClipSeconds, result => post(() =>
        {
            _isPlaying = false;
            ended(result);
        }));
    }
}
