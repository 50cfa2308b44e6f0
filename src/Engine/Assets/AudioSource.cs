namespace ProjectSaltmarrow.Engine;

/// <summary>Loops its <see cref="Clip"/> as the music, or plays one-shot effects. A missing clip is silence.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    /// <summary>Of the looped clip, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            Runtime.Current.Audio?.SetMusicVolume(value);
        }
    } = 1;

    public void Play()
    {
        if (Clip is not null)
            Runtime.Current.Audio?.PlayMusic(Clip);
    }

    public void Stop() => Runtime.Current.Audio?.StopMusic();

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null)
            Runtime.Current.Audio?.PlayEffect(clip);
    }
}
