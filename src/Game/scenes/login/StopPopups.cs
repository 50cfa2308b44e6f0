/*
 * Builds three modal notices for the login scene, each a message with a single button, and stores
 * them in the LoginSceneManager. The maintenance and login failure notices share one handler,
 * while the update notice has its own.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The three popups that end a run before it has begun.</summary>
internal static class StopPopups
{
    /// <summary>
    /// The maintenance message starts empty and its label is kept in a field, so that the text can
    /// be set later. The other two messages are fixed.
    /// </summary>
    public static INode Build(LoginSceneManager login) => Group("StopPopups",
        login.MaintenancePopupUI = Notice("MaintenancePopupUI", "점검 안내",
            login.MaintenancePopupUIText = Message(""),
            TextButton("MaintenancePopupUICloseButton", "확인", login.PopupUICloseButton)),
        login.AppVersionPopupUI = Notice("AppVersionPopupUI", "업데이트 안내",
            Message("새 버전이 나왔습니다.\n업데이트한 뒤 다시 실행해 주세요."),
            TextButton("AppVersionPopupUIApplyButton", "업데이트", login.AppVersionPopupUIApplyButton)),
        login.LoginFailedPopupUI = Notice("LoginFailedPopupUI", "로그인 실패",
            Message("계정 데이터를 불러오지 못했습니다.\n저장 파일은 지우지 않았습니다.\n게임을 다시 실행해 주세요."),
            TextButton("LoginFailedPopupUICloseButton", "확인", login.PopupUICloseButton)));

    private static Label Message(string text) => Text(text, 1000, 400, size: 50);

    private static SceneObject Notice(string name, string title, Label message, Button button) =>
        Modal(Panel(name, title, 1140, 740, Column(20, message, button).At(0, -20)));
}
