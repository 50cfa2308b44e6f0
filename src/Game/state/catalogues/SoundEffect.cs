/*
 * Loads the effect clips on the first frame, and until then the fields are null and ForEvent finds
 * nothing. Seventeen clips take the sound ids 10 to 26, right after the nine tunes, through the
 * Load borrowed from SoundBackground. The eleven merge sounds bypass the table: Merge builds their
 * path from a number and also files them by event name for ForEvent.
 */
using static ProjectSaltmarrow.State.SoundBackground;

namespace ProjectSaltmarrow.State;

/// <summary>The effect sounds: seventeen by their ids in the sound table, and the eleven that animations ask for.</summary>
public sealed class SoundEffect : Component
{
    public AudioClip? Boss_Fail_Clip, Buff_Get_Clip, Cri_Hit_Clip, Giant_Appear_Clip, Gold_Get_Clip, Monster_Death_Clip;
    public AudioClip? NPC_Appear_Clip, Merge_Clip, Merge_Appear_Clip, Merge_Bar_Touch_Clip, Rune_Appear_Clip;
    public AudioClip? Button_Touch_Clip, Enchant_Clip, Equip_Equip_Clip, Gacha_Chest_Open_Clip, Item_Get_Clip, Warning_Clip;
    public AudioClip? Merge_Skill_Sound1_Clip, Merge_Skill_Sound2_Clip, Merge_Skill_Sound3_Clip, Merge_Skill_Sound4_Clip;
    public AudioClip? Merge_Skill_Sound5_Clip, Merge_Skill_Sound6_Clip, Merge_Skill_Sound7_Clip, Merge_Skill_Sound8_Clip;
    public AudioClip? Merge_Skill_Sound9_Clip, Merge_Skill_Sound10_Clip, Merge_Skill_Sound11_Clip;

    /// <summary>
    /// Filled only by Merge, so its keys are exactly "sound1" to "sound11".
    /// </summary>
    private readonly Dictionary<string, AudioClip?> _clipsByEvent = [];

    /// <summary>The clip of an animation event "sound1" to "sound11"; null for any other event.</summary>
    public AudioClip? ForEvent(string eventName) => _clipsByEvent.GetValueOrDefault(eventName);

    protected override void OnFirstFrame()
    {
        (Boss_Fail_Clip, Buff_Get_Clip, Cri_Hit_Clip, Giant_Appear_Clip) = (Load(10), Load(11), Load(12), Load(13));
        (Gold_Get_Clip, Monster_Death_Clip, NPC_Appear_Clip, Merge_Clip) = (Load(14), Load(15), Load(16), Load(17));
        (Merge_Appear_Clip, Merge_Bar_Touch_Clip, Rune_Appear_Clip) = (Load(18), Load(19), Load(20));
        (Button_Touch_Clip, Enchant_Clip, Equip_Equip_Clip) = (Load(21), Load(22), Load(23));
        (Gacha_Chest_Open_Clip, Item_Get_Clip, Warning_Clip) = (Load(24), Load(25), Load(26));

        (Merge_Skill_Sound1_Clip, Merge_Skill_Sound2_Clip, Merge_Skill_Sound3_Clip) = (Merge(1), Merge(2), Merge(3));
        (Merge_Skill_Sound4_Clip, Merge_Skill_Sound5_Clip, Merge_Skill_Sound6_Clip) = (Merge(4), Merge(5), Merge(6));
        (Merge_Skill_Sound7_Clip, Merge_Skill_Sound8_Clip, Merge_Skill_Sound9_Clip) = (Merge(7), Merge(8), Merge(9));
        (Merge_Skill_Sound10_Clip, Merge_Skill_Sound11_Clip) = (Merge(10), Merge(11));
    }

    /// <summary>
    /// The assignment's value is the clip itself, so one call both files it and returns it for the
    /// field: Merge(3) loads "Sound/Merge/sound3" and stores it under "sound3". A clip that loads
    /// as null is stored as null, which ForEvent answers just as it does an unknown event.
    /// </summary>
    private AudioClip? Merge(int number) => _clipsByEvent[$"sound{number}"] = Resources.Clip($"Sound/Merge/sound{number}");
}
