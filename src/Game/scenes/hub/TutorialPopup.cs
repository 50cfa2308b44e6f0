/*
 * Builds the how-to-play popup, whose picture, sentence and page number are driven by a
 * TutorialEffect attached to the picture.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

internal static class TutorialPopup
{
    private static readonly string[] Sentences =
    [
        "PUSH 버튼을 클릭하면\n지팡이가 더 빨리 나타납니다.",
        "같은 레벨의 지팡이를 끌어다 겹치면\n더 강한 지팡이로 합성됩니다.",
        "지팡이를 위쪽 전장으로 끌어다 놓으면\n강력한 마법으로 공격합니다.",
        "룬을 지팡이에 올려 두면\n공격할 때 특별한 힘이 함께 터집니다.",
        "모은 골드로 강화하고 장비를 갖춰\n제한 시간 안에 보스를 물리치세요!",
    ];

    public static void Add(GameLayers layers)
    {
        var hub = layers.Hub;
        // These exist before the column because the viewer needs them, and the arrow buttons in
        // turn need the viewer's methods. Tinted returns the same label, so the number placed in
        // the row is the one the viewer holds.
        var (picture, caption, number) = (Picture(null, 1000, 760), Text("", 1060, 170, size: 52), Text("", 260, 70));
        var viewer = new TutorialEffect(picture, caption, number.Tinted(Palette.Gold), Sentences);
        layers.Popups.With(hub.TutorialPopupUI = Popup("TutorialPopupUI", "게임 방법", 1180, 1480,
            Column(26,
                picture.Carrying(viewer),
                caption,
                Row(30,
                    PictureButton("TutorialPrevButton", "UI/ArrowLeft", 124, 124, viewer.TutorialPrevButton),
                    number,
                    PictureButton("TutorialNextButton", "UI/ArrowRight", 124, 124, viewer.TutorialNextButton)),
                TextButton("TutorialCloseButton", "모험 시작", hub.TutorialCloseButton, Teal, width: 460)).At(0, -20)));
    }
}
