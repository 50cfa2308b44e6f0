/*
 * Builds the popup for one item and stores its controls in the equipment manager, which fills the
 * empty texts and decides which parts show. Build stacks a header, the next level, a row of
 * buttons and the merge area. The merge area exists twice, for equipment and for spell books, with
 * a single merge button below that serves both. Buttons that act while held go through HoldButton,
 * while equipping and closing are plain clicks.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>From the top: the item, its next level, what can be done with it, and the merge.</summary>
internal static class ItemPopup
{
    private const float InnerWidth = 1140, ButtonWidth = 364, ButtonHeight = 170;

    public static SceneObject Build(EquipManager equip)
    {
        // The button is made ahead of the tree because the manager needs both it and its caption.
        // It belongs to neither merge panel, so it stays when one gives way to the other.
        var merge = HoldButton("EquipPopupUIUpgradeButton", Orange, equip.UseEquipUpgradeButtonDown, equip, 520, 140);
        (equip.EquipPopupUIUpgradeButtonComp, equip.EquipPopupUIUpgradeButtonText) = (merge, merge.Caption());
        // The two merge panels share the lower edge at -590, but the one for spell books reaches
        // up to 80, exactly the top of the button row. It thus takes the place of the buttons and
        // the equipment merge together, and must not be shown along with them.
        return Popup("EquipPopupUI", "장비 정보", 1240, 1640,
                Header(equip).At(0, 560),
                NextLevel(equip).At(0, 240),
                equip.EquipPopupUICommonButtonObj = Buttons(equip).At(0, -5),
                equip.EquipPopupUICommonUpgradeObj = EquipmentMerge(equip).At(0, -355),
                equip.EquipPopupUISpellBookUpgradeObj = SpellBookMerge(equip).At(0, -255),
                merge.At(0, -690))
            .Closable("EquipPopupUICloseButton", equip.EquipPopupUICloseButton);
    }

    /// <summary>
    /// The texts line up on the left at -205: a box 770 wide around 180 begins there, and so does
    /// the level badge, 220 wide around -95. The frame ends at -245, which leaves a gap of 40. A
    /// change to a width needs a matching change to its x.
    /// </summary>
    private static SceneObject Header(EquipManager equip) => Group("Header",
        equip.EquipPopupUIEquipImageBack = ItemCard
            .Frame(320, out equip.EquipPopupUIEquipImage, out equip.EquipPopupUIGradeText, out equip.EquipPopupUIGradeStarText)
            .Carrying(new ScaleTween()).At(-405, 0),
        equip.EquipPopupUINameText = Text("", 770, 84, size: 62).Tinted(Palette.Gold).Outlined()
            .Aligned(Anchor.Left).At(180, 120),
        Picture("UI/LevelBadge", 220, 72).With(equip.EquipPopupUIEquipText = Text("", 190, 64, size: 44)).At(-95, 38),
        equip.EquipPopupUIStatus1Text = Text("", 770, 64).Aligned(Anchor.Left).At(180, -48),
        equip.EquipPopupUIStatus2Text = Text("", 770, 64).Aligned(Anchor.Left).At(180, -116));

    /// <summary>
    /// The notice for the highest level lies in the middle of the same plate, over the three lines,
    /// so it can only be read when those are empty or hidden.
    /// </summary>
    private static Image NextLevel(EquipManager equip) => Picture("UI/Inset", InnerWidth, 260).With(
        equip.EquipPopupUIAfterEnchantText = Text("", 1000, 60, size: 42).Tinted(Palette.Lilac).At(0, 76),
        equip.EquipPopupUIAfterEnchantStatus1Text = Text("", 1060, 66, size: 50).Tinted(Palette.Teal).At(0, 2),
        equip.EquipPopupUIAfterEnchantStatus2Text = Text("", 1060, 66, size: 50).Tinted(Palette.Teal).At(0, -68),
        equip.EquipPopupUIMaxLevelObj =
            Row(24, Picture("UI/Stamp", 170, 170), Text("최고 레벨 달성!", 400, 80, LargeText).Tinted(Palette.Gold)));

    private static SceneObject Buttons(EquipManager equip)
    {
        // Each call makes a new picture, one for each button. Only the enchant button's coin is
        // stored, so that the manager can reach it apart from the caption.
        Image Coin() => Icon("ITEM_GOLD", 56).At(-126, 34);
        var sell = HoldButton("EquipPopupUISellButton", Plum, equip.UseEquipSellButtonDown, equip).With(Coin());
        var enchant = HoldButton("EquipPopupUIEnchantButton", Orange, equip.UseEquipEnchantButtonDown, equip)
            .With(equip.EquipPopupUIEnchantButtonImageObj = Coin().Owner);
        (equip.EquipPopupUISellButtonText, equip.EquipPopupUIEnchantButtonText) = (sell.Caption(), enchant.Caption());
        // Three buttons of 364 and two gaps of 24 make 1140, the inner width exactly, so a fourth
        // button or a wider one would not fit.
        return Row(24,
            equip.EquipPopupUISellButtonComp = sell,
            equip.EquipPopupUIEquipButtonComp =
                TextButton("EquipPopupUIEquipButton", "장착", equip.EquipPopupUIEquipButton, Teal, ButtonWidth, ButtonHeight),
            equip.EquipPopupUIEnchantButtonComp = enchant);
    }

    private static SceneObject EquipmentMerge(EquipManager equip)
    {
        // The frames stand at -290 and 290 with the arrow between them. A frame reaches down to
        // -101 and the gauge, 62 high, begins at -125, which leaves 24 between the two.
        const float FrameSize = 290, SideX = 290, FrameY = 44, GaugeY = -156;
        // The notice that no merge is left spans x -60 to 500, across the arrow and the right-hand
        // frame. Those parts are stored one by one, so that they can give way to it while the left
        // side stays.
        return Picture("UI/Inset", InnerWidth, 470).With(
            equip.EquipPopupUIBeforeUpgradeImageBack = ItemCard.Frame(FrameSize, out equip.EquipPopupUIBeforeUpgradeEquipImage,
                    out equip.EquipPopupUIBeforeUpgradeGradeText, out equip.EquipPopupUIBeforeUpgradeGradeStarText)
                .At(-SideX, FrameY),
            Gauge(out equip.EquipPopupUIBeforeUpgradeGauge, out equip.EquipPopupUIBeforeUpgradeGaugeText).At(-SideX, GaugeY),
            equip.EquipPopupUIEmojiText = Text("▶", 160, 160, size: 110).Tinted(Palette.Gold).Outlined().At(0, FrameY).Owner,
            equip.EquipPopupUIAfterUpgradeImageBack = ItemCard.Frame(FrameSize, out equip.EquipPopupUIAfterUpgradeEquipImage,
                    out equip.EquipPopupUIAfterUpgradeGradeText, out equip.EquipPopupUIAfterUpgradeGradeStarText)
                .Carrying(new ScaleTween()).At(SideX, FrameY).Owner,
            equip.EquipPopupUIAfterUpgradeGaugeBack =
                Gauge(out equip.EquipPopupUIAfterUpgradeGauge, out equip.EquipPopupUIAfterUpgradeGaugeText)
                    .At(SideX, GaugeY).Owner,
            equip.EquipPopupUINoUpgradeObj =
                Text("가장 강한 장비라서\n더 합성할 수 없습니다.", 560, 160).Tinted(Palette.Lilac).At(220, FrameY).Owner).Owner;
    }

    /// <summary>
    /// A book has no before and after, so there is one picture and one gauge. The inner picture is
    /// 0.8 of the outer, as in ItemCard.Frame.
    /// </summary>
    private static SceneObject SpellBookMerge(EquipManager equip) => Picture("UI/Inset", InnerWidth, 670).With(
        Picture("UI/Glow", 620, 560).Tinted(Palette.Lilac with { A = 0.6f }).At(0, 70),
        equip.EquipPopupUISpellBookUpgradeImageBack = Picture(null, 380, 380).Carrying(new ScaleTween()).At(0, 100)
            .With(equip.EquipPopupUISpellBookUpgradeEquipImage = Picture(null, 304, 304)),
        Gauge(out equip.EquipPopupUISpellBookUpgradeGauge, out equip.EquipPopupUISpellBookUpgradeGaugeText).At(0, -150),
        Text("마법서는 가지고만 있어도 효과가 적용됩니다.", 1060, 60, size: 42).Tinted(Palette.Lilac).At(0, -254)).Owner;

    /// <summary>
    /// Fixes one size for the gauges in both merge panels.
    /// </summary>
    private static Image Gauge(out Image bar, out Label text) => ItemCard.CopyGauge(380, 62, out bar, out text);

    private static Button HoldButton(
        string name, string plate, Action pressed, EquipManager equip, float width = ButtonWidth, float height = ButtonHeight)
    {
        // No click handler is given, because the work begins on the press and would otherwise run
        // again on the release. Each held button ends in the same UseEquipButtonUp. The caption
        // starts empty, for the manager to fill.
        var button = TextButton(name, "", clicked: null, plate, width, height);
        (button.PointerDown, button.PointerUp) = (pressed, equip.UseEquipButtonUp);
        return button;
    }
}
