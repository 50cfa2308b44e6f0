namespace ProjectSaltmarrow.State;

/// <summary>The one way to play an effect sound; it heeds the player's switch.</summary>
public static class Sfx
{
    public static SoundEffect Clips => GameSceneManager.Instance.EffectSoundEffect;

    public static void Play(AudioClip? clip)
    {
        if (!IOManager.Instance.EffectSoundMuteCheck)
            GameSceneManager.Instance.EffectSound.PlayOneShot(clip);
    }

    public static void Touch() => Play(Clips.Button_Touch_Clip);
}
