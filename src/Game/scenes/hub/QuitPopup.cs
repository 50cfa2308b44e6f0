/*
 * Builds two separate popups for leaving the game, one to confirm and one for a failed save, and
 * stores them in hub fields; the buttons call hub methods.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

internal static class QuitPopup
{
    public static void Add(GameLayers layers)
    {
        var hub = layers.Hub;
        layers.Popups.With(hub.GameQuitPopupUI = Popup("GameQuitPopupUI", "게임 종료", 1100, 600,
            Column(30,
                Text("게임을 종료하시겠습니까?\n저장한 뒤 잠시 후에 종료됩니다.", 960, 240, size: 52),
                Row(50,
                    TextButton("GameQuitPopupUIApplyButton", "종료", hub.GameQuitPopupUIApplyButton),
                    TextButton("GameQuitPopupUICloseButton", "취소", hub.GameQuitPopupUICloseButton, Teal))).At(0, -20)));
        // The message starts empty and is reached through its hub field. With no close button,
        // this popup offers just retrying or quitting unsaved.
        layers.Popups.With(hub.UnsavedQuitPopupUI = Popup("UnsavedQuitPopupUI", "저장 실패", 1300, 720,
            Column(30,
                hub.UnsavedQuitPopupUIText = Text("", 1160, 350, size: 46),
                Row(50,
                    TextButton("UnsavedQuitPopupUIRetryButton", "다시 시도", hub.UnsavedQuitPopupUIRetryButton, Teal),
                    TextButton("UnsavedQuitPopupUIQuitButton", "저장 없이 종료", hub.UnsavedQuitPopupUIQuitButton))).At(0, -20)));
    }
}
