namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>Starts the tune that was last asked for, once it has been rendered in the background.</summary>
public sealed class Jukebox(Mixer mixer, Func<AudioClip, Recording?> render)
{
    // A place's tune and the boss tune take turns, and each takes about 5 MB.
    private const int KeptTunes = 2;

    private readonly Lock _lock = new();

    // Touched only by the requests, which run one after another. The latest tune stands last.
    private readonly List<(AudioClip Clip, Recording Tune)> _kept = [];
    private int _latestRequest;

    /// <summary>Completes when every request so far has been served.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public void Play(AudioClip clip)
    {
        lock (_lock)
        {
            var request = ++_latestRequest;
            Pending = Pending.ContinueWith(_ => Serve(clip, request), TaskScheduler.Default);
        }
    }

    public void Stop()
    {
        lock (_lock)
        {
            _latestRequest++;
            mixer.StopMusic();
        }
    }

    private void Serve(AudioClip clip, int request)
    {
        if (request != Volatile.Read(ref _latestRequest))
            return;
        var tune = Fetch(clip);
        lock (_lock)
        {
            if (request != _latestRequest)
                return;
            if (tune is null)
                mixer.StopMusic();
            else
                mixer.PlayMusic(tune);
        }
    }

    private Recording? Fetch(AudioClip clip)
    {
        if ((_kept.Find(kept => kept.Clip == clip).Tune ?? render(clip)) is not { } tune)
            return null;
        _kept.Remove((clip, tune));
        _kept.Add((clip, tune));
        if (_kept.Count > KeptTunes)
            _kept.RemoveAt(0);
        return tune;
    }
}
