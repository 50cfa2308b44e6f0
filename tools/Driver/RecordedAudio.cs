namespace ProjectSaltmarrow.Driver;

/// <summary>Notes what would be heard.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    /// <summary>The tune that is playing, or null.</summary>
    public AudioClip? Music { get; private set; }

    public float MusicVolume { get; private set; } = 1;

    /// <summary>How often each effect was played, by resource path.</summary>
    public Dictionary<string, int> Effects { get; } = [];

    public int TimesPlayed(AudioClip? clip) => Effects.GetValueOrDefault(clip!.Path);

    public void PlayMusic(AudioClip clip) => Music = clip;

    public void StopMusic() => Music = null;

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void PlayEffect(AudioClip clip) => Effects[clip.Path] = TimesPlayed(clip) + 1;
}
