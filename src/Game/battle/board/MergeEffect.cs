/*
 * Redraws its parent slot on each LateUpdate. While MergeChangeEffectCheck is set, it chooses the
 * picture and moves the size one step; the step that finds the size settled clears the flag and
 * saves the board. The level label and rune badge are refreshed in any case.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>Draws a slot: a new item grows into place, a new rune shrinks into place, and settling saves the board.</summary>
public sealed class MergeEffect : Component, ILateUpdate
{
    /// <summary>Canvas units per step.</summary>
    private const float GrowSpeed = 3, ShrinkSpeed = 25;

    private MergeComponent _mergeComponent = null!;

    private Image _image => _mergeComponent.ItemImage;
    private Label _mergeText => _mergeComponent.LevelText;

    private static SpriteManager Sprites => SpriteManager.Instance;

    public void LateUpdate() => OnMergeEffect();

    public void OnMergeEffect()
    {
        var slot = _mergeComponent;
        if (slot.MergeChangeEffectCheck)
        {
            QuestCounter.ReachMergeLevel(slot.Level);
            ShowContent(slot.MergeTableData);
            Settle(slot);
        }
        // ShowsNothing is also true while the item is being carried, so label and badge vanish
        // from the slot meanwhile.
        var showsItem = slot.Level != 0 && !slot.ShowsNothing;
        _mergeText.Owner.Parent!.SetActive(showsItem);
        _mergeText.Text = showsItem ? NumberText.Plain.Of(slot.Level) : "";
        slot.RuneBadge.Sprite = showsItem && slot.HasRune ? RunePicture(slot.MergeTableData) : null;
    }

    protected override void OnFirstFrame() => _mergeComponent = Owner.Parent!.Get<MergeComponent>();

    /// <summary>
    /// Rune numbers start at 1 and pictures at 0; a number without a picture gives null instead of
    /// an exception.
    /// </summary>
    private static Sprite? RunePicture(MergeTableData record) =>
        Sprites.MergeRuneSprite.ElementAtOrDefault(record.MergeRuneNumber - 1);

    private void ShowContent(MergeTableData record)
    {
        if (record.MergeSkillLevel != 0)
        {
            var id = SkillId.OfMergeLevel(record.MergeSkillLevel);
            _image.Sprite = Sprites.MergeSkillSprite[SetDesignDatabase.Instance.Skill(id).Max_Level - 1];
            // Written into the slot's own record, so the damage follows the level.
            record.MergeSkillDamage = SetDesignDatabase.Instance.SkillData(id).Attack;
        }
        else if (record.MergeRuneCheck)
        {
            _image.Sprite = RunePicture(record);
        }
    }

    private static void Settle(MergeComponent slot)
    {
        // Steps count calls, not seconds. An item grows from 180 to 210 in ten calls and settles
        // on the eleventh; a rune shrinks from 1000 to 200 in 32 and is then pinned to 210.
        if (!slot.HasRune && slot.ItemSize < MergeComponent.SettledSize)
        {
            slot.ItemSize += GrowSpeed;
        }
        else if (slot.HasRune && slot.ItemSize > MergeComponent.SettledSize)
        {
            slot.ItemSize -= ShrinkSpeed;
        }
        else
        {
            slot.ItemSize = MergeComponent.SettledSize;
            slot.MergeChangeEffectCheck = false;
            MergeSystem.MergeEnt.OnUpdateMergeInventory();
        }
    }
}
