/*
 * Plays a recording into a buffer that other voices share, at its own speed and volume. Start sets
 * it going, AddTo adds the next frames and moves position and fade along, and the voice frees
 * itself at the recording's end or once faded out.
 */
namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>One playing of a recording. The mixer reuses a fixed set of them.</summary>
internal sealed class Voice
{
    private double _position;
    private float _speed;
    private float _volume;
    private float _fadePerFrame;

    /// <summary>Null while the voice is free.</summary>
    public Recording? Recording { get; private set; }

    public float TargetVolume { get; private set; }

    public float PlayedSeconds => (float)(_position / _speed / Recording.FramesPerSecond);

    public void Start(Recording recording, float volume, float speed)
    {
        Recording = recording;
        _position = 0;
        _speed = speed;
        _volume = TargetVolume = volume;
    }

    /// <summary>A voice that fades to nothing ends there.</summary>
    public void FadeTo(float volume, float seconds)
    {
        TargetVolume = volume;
        // The pace of a full change from 0 to 1: a fade from 0.5 to 0 over 2 seconds takes only 1.
        _fadePerFrame = 1f / Recording.FramesIn(seconds);
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (Recording is not { } recording)
            return;
        foreach (ref var frame in frames)
        {
            var at = (int)_position;
            frame += Vector2.Lerp(recording[at], recording[(at + 1) % recording.Frames], (float)(_position - at)) * _volume;
            _volume += Math.Clamp(TargetVolume - _volume, -_fadePerFrame, _fadePerFrame);
            _position += _speed;
            // A voice started at volume 0 needs a higher target before the next AddTo, or it ends
            // here after one frame.
            if ((_position >= recording.Frames && !recording.Loops) || (_volume <= 0 && TargetVolume <= 0))
            {
                Recording = null;
                return;
            }
            if (_position >= recording.Frames)
                _position %= recording.Frames;
        }
    }
}
