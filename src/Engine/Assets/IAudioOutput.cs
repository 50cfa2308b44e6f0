namespace ProjectSaltmarrow.Engine;

/// <summary>What a host implements to be heard. Called on the game thread; no call may hold it up.</summary>
public interface IAudioOutput
{
    /// <summary>Loops a clip from its start, in place of the music that played before.</summary>
    void PlayMusic(AudioClip clip);

    void StopMusic();

    /// <summary>From 0 to 1.</summary>
    void SetMusicVolume(float volume);

    /// <summary>Plays a clip once, over whatever else sounds.</summary>
    void PlayEffect(AudioClip clip);
}
