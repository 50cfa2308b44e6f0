/*
 * Adds the gift's carrier and box to the battle field and its popup to the popups layer. All of
 * them start out of sight or are stored in fields of the shared merge manager, which decides when
 * they appear.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The gift of every twentieth merge: its carrier, its box and the popup that opens it.</summary>
internal static class GiftPopup
{
    public static void Add(GameLayers layers, MergeManager board)
    {
        // The curve's weights do not add up to 1, so its control points lie off the path that it takes.
        var flight = new NPCEffect(new Vector2(600, 1300), new Vector2(0, 2350), new Vector2(-500, 2100));
        // The carrier waits at x 860, beyond the canvas edge at 720, so that it can come in from
        // the right.
        layers.Field.With(
            board.NPCSkeletonObj = Figure("Carrier").At(860, 2200).Carrying(flight).Owner.Hidden(),
            board.Merge50GiftBox = Picture("Battle/GiftBox", 220, 220).At(-80, 1860)
                .Target().Named("Merge50GiftBox").Tagged(UICanvasRay.GiftTag)
                .Carrying(new Merge50GiftBoxEffect(), new TitleImageEffect { MinSize = 0.96f, MaxSize = 1.04f })
                .Owner.Hidden());

        // The goods button and the video button stand at the same point, so only one of them may
        // be shown at a time.
        layers.Popups.With(board.Merge50EffectPopupUIObj = Popup("Merge50EffectPopupUI", "숲의 선물", 1100, 980,
                Picture("UI/Glow", 560, 560).Tinted(Palette.Gold with { A = 0.55f }).At(0, 170),
                board.Merge50EffectPopupUIImage = Picture(null, 380, 380).At(0, 170),
                board.Merge50EffectPopupUIImageText = Text("", 980, 90, LargeText).Tinted(Palette.Gold).At(0, -100),
                board.Merge50EffectPopupUIText = Text("합성 20번마다 선물이 도착합니다.", 980, 70, size: 42).Tinted(Palette.Lilac).At(0, -190),
                board.Merge50EffectPopupUIGoodsButtonObj =
                    TextButton("Merge50EffectPopupUIApplyButton", "받기", board.Merge50EffectPopupUIApplyButton, width: 460)
                        .At(0, -345).Owner,
                board.Merge50EffectPopupUIBuffButtonObj = VideoButton().At(0, -345).Owner)
            .Closable("Merge50EffectPopupUICloseButton", board.Merge50EffectPopupUICloseButton));
    }

    private static Button VideoButton()
    {
        var button =
            TextButton("ShowRewardedAd", "영상 보고 받기", () => RewardedAdsManager.Instance.ShowRewardedAd(), Teal, width: 600);
        // The caption moves right by 50 to make room for the icon on the left. Both use the same
        // height, so that they stay in line.
        button.Caption().At(50, FaceLift);
        return button.With(Icon("MENU_VIDEO", 92).At(-190, FaceLift));
    }
}
