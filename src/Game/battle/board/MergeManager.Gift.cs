/*
 * Takes a gift from its roll to its reward. OnMerge50Effect puts the rolled kind on the NPC,
 * OpenGift moves the box's kind into the popup, and the popup's buttons finish it. Goods are
 * granted on apply, buffs already on opening. OnMerge50WizardBuff then counts the buffs' remaining
 * time down from the manager's LateUpdate.
 */
namespace ProjectSaltmarrow.Battle;

// Every twentieth merge brings one of six gifts: kinds 1 to 3 are goods, 4 to 6 are buffs that a video unlocks.
public sealed partial class MergeManager
{
    private const int LastGoodsGift = 3;

    private static readonly string[] GiftNames =
    [
        "금화 더미", "금화 주머니", "장비 상자",
        "일반 공격의 공격력 3배", "일반 공격의 공격 속도 3배", "일반 공격의 크리티컬 확률 100%",
    ];

    public SceneObject NPCSkeletonObj = null!;
    public SceneObject Merge50GiftBox = null!;
    public SceneObject Merge50EffectPopupUIObj = null!;
    public Image Merge50EffectPopupUIImage = null!;
    public Label Merge50EffectPopupUIImageText = null!;
    public Label Merge50EffectPopupUIText = null!;
    public SceneObject Merge50EffectPopupUIGoodsButtonObj = null!;
    public SceneObject Merge50EffectPopupUIBuffButtonObj = null!;

    /// <summary>The kind of the gift in the popup; 0 for none.</summary>
    public int Merge50EffectNumber;

    /// <summary>The kind that a roll from 0 to 101 brings. The last kind takes what the others' chances leave.</summary>
    public static int GiftOf(float roll)
    {
        // Adds up the chances: if the first two scale to 30 and 20, the bounds are 30 and 50, and
        // a roll of 40, or exactly 30, brings kind 2.
        var bound = 0f;
        for (var kind = 1; kind < GiftNames.Length; kind++)
        {
            bound += WeightedRoll.Percent * OnGameDatabase.Instance.SkillData(SkillId.FirstGift + kind - 1).Skill_Rate;
            if (roll < bound)
                return kind;
        }
        return GiftNames.Length;
    }

    public void OnMerge50Effect()
    {
        // Zeroed before CountMerge refreshes the button, so the twentieth merge shows 0.
        Store.MergeCount = 0;
        Sfx.Play(Sfx.Clips.NPC_Appear_Clip);
        NPCSkeletonObj.Show();
        NPCSkeletonObj.Get<Skeleton>().Play("animation", loop: true);
        NPCSkeletonObj.Get<NPCEffect>().Merge50EffectNumber = GiftOf(Dice.Range(0f, 101f));
    }

    /// <summary>The tap on the waiting box.</summary>
    public void OpenGift(Merge50GiftBoxEffect box, Component tappedBy)
    {
        // Copied because the box is reset below, while the apply button still needs the kind. It
        // must lie between 1 and 6, as it indexes the pictures and names.
        var kind = Merge50EffectNumber = box.Merge50EffectNumber;
        Hub.PopupUIImageBack.Show();
        Merge50EffectPopupUIGoodsButtonObj.Show();
        Merge50EffectPopupUIBuffButtonObj.Hide();
        if (kind > LastGoodsGift)
            OnGameDatabase.Instance.OnGetRewardItem(kind, GrantTag.Gift, 0);
        Merge50EffectPopupUIImage.Sprite = SpriteManager.Instance.Merge50EffectSprite[kind - 1];
        Merge50EffectPopupUIImageText.Text = GiftNames[kind - 1];
        box.OnResetGiftBox();
        tappedBy.Start(CoroOnMerge50EffectPopupUIObj());
    }

    public IEnumerable<Wait> CoroOnMerge50EffectPopupUIObj()
    {
        Merge50EffectPopupUIObj.Show();
        yield return Wait.Frame;
    }

    public void Merge50EffectPopupUIApplyButton()
    {
        // Read before closing, which sets the number to 0. A second tap therefore finds no kind
        // and grants nothing.
        var kind = Merge50EffectNumber;
        CloseGiftPopup();
        // Kinds 4 to 6 are left out because OpenGift has already granted them.
        if (kind is >= 1 and <= LastGoodsGift)
            OnGameDatabase.Instance.OnGetRewardItem(kind, GrantTag.Gift, 0);
    }

    public void Merge50EffectPopupUICloseButton()
    {
        RewardedAdsManager.Instance.Merge50EffectBuffCount = 0;
        CloseGiftPopup();
    }

    /// <summary>Counts the gift buffs down, and takes the wizard's buff look off when the last one ends.</summary>
    public void OnMerge50WizardBuff()
    {
        if (!AnyGiftBuffLeft())
            return;
        // Clamped to exactly 0, since AnyGiftBuffLeft compares with 0: 0.01 left minus a step of
        // 0.02 ends at 0.
        foreach (var buff in Buff.Gifts)
            buff.GiftTime = MathF.Max(0, buff.GiftTime - Hub.TimerStep);
        Buff.Apply();
        // The look changes only when no skin is equipped, so a worn skin stays on.
        if (!AnyGiftBuffLeft() && Store.WizardSkinEquipID == 0)
            WizardLook.Wear(WizardLook.Plain);
    }

    private static bool AnyGiftBuffLeft() => Array.Exists(Buff.Gifts, static buff => buff.GiftTime != 0);

    private void CloseGiftPopup()
    {
        Merge50EffectNumber = 0;
        Hub.ClosePopup(Merge50EffectPopupUIObj);
        Merge50EffectPopupUIImage.Sprite = SpriteManager.Instance.EmptySprite[0];
        Merge50EffectPopupUIImageText.Text = "";
        Sfx.Touch();
    }
}
