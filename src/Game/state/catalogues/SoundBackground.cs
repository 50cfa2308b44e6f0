/*
 * Loads the nine tunes on the first frame and finds them by a stage's BGM number; until then every
 * clip is null. ClipOf counts from 1, so 1 to 8 give the stage tunes, 9 the boss tune, and 0 or 10
 * null.
 */
namespace ProjectSaltmarrow.State;

/// <summary>The tunes, loaded by their ids in the sound table.</summary>
public sealed class SoundBackground : Component
{
    public AudioClip? Stage1_Clip, Stage2_Clip, Stage3_Clip, Stage4_Clip, Stage5_Clip, Stage6_Clip, Stage7_Clip, Stage8_Clip;
    public AudioClip? Boss1_Clip;

    public AudioSource BGMAudioSource => Owner.Get<AudioSource>();

    /// <summary>The tune of a stage row's BGM column.</summary>
    public AudioClip? ClipOf(int bgm) => ((AudioClip?[])
        [Stage1_Clip, Stage2_Clip, Stage3_Clip, Stage4_Clip, Stage5_Clip, Stage6_Clip, Stage7_Clip, Stage8_Clip, Boss1_Clip])
        .ElementAtOrDefault(bgm - 1);

    protected override void OnFirstFrame()
    {
        (Stage1_Clip, Stage2_Clip, Stage3_Clip, Stage4_Clip) = (Load(1), Load(2), Load(3), Load(4));
        (Stage5_Clip, Stage6_Clip, Stage7_Clip, Stage8_Clip) = (Load(5), Load(6), Load(7), Load(8));
        Boss1_Clip = Load(9);
    }

    /// <summary>
    /// SoundEffect loads its clips through this too.
    /// </summary>
    internal static AudioClip? Load(int soundId) => Resources.Clip(SetDesignDatabase.Instance.Sound(soundId).Path);
}
