/*
 * Builds the consent dialog and the two panels that hold the full texts. The objects go into
 * fields of the LoginSceneManager, whose methods also serve as the button handlers. Whether both
 * boxes are ticked is not decided here; the manager only gets the clicks and the box images.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The first run's two check boxes, and the two texts behind them.</summary>
internal static class ConsentPopup
{
    /// <summary>
    /// The handlers bind to the instance passed in, so it must be the one that the scene runs as
    /// its component.
    /// </summary>
    public static INode Build(LoginSceneManager login) => Group("Consent",
        login.ClientDataPopupUI = Modal(Panel("ClientDataPopupUI", "약관 동의", 1220, 900,
            Column(26,
                Text("숲에 들어가기 전에 아래 내용을 확인해 주세요.", 1100, 90),
                Item("ClientDataPopupUIPrivacy1", Notices.TermsTitle, out login.ClientDataPopupUIPrivacy1CheckButtonImage,
                    login.ClientDataPopupUIPrivacy1CheckButton, login.ClientDataPopupUIPrivacy1Button),
                Item("ClientDataPopupUIPrivacy2", Notices.PrivacyTitle, out login.ClientDataPopupUIPrivacy2CheckButtonImage,
                    login.ClientDataPopupUIPrivacy2CheckButton, login.ClientDataPopupUIPrivacy2Button),
                TextButton("ClientDataPopupUIApplyButton", "동의하고 계속", login.ClientDataPopupUIApplyButton, width: 520)
                    .At(0, -24)))),
        login.ClientDataPopupUIPrivacy1UI =
            FullText("ClientDataPopupUIPrivacy1", Notices.TermsTitle, Notices.Terms, login.ClientDataPopupUIPrivacy1CloseButton),
        login.ClientDataPopupUIPrivacy2UI =
            FullText(
                "ClientDataPopupUIPrivacy2", Notices.PrivacyTitle, Notices.Privacy, login.ClientDataPopupUIPrivacy2CloseButton));

    /// <summary>
    /// The toggle and the read button share the card without overlapping: the toggle spans -550 to
    /// 280 and the other 300 to 520.
    /// </summary>
    private static Image Item(string name, string title, out Image box, Action toggle, Action read) =>
        Picture("UI/Card", 1100, 170).With(
            PictureButton($"{name}CheckButton", null, 830, 170, toggle).At(-135, 0).With(
                box = Picture("UI/CheckOff", 96, 96).At(-325, 0),
                Text($"{title}에 동의합니다", 660, 80, size: 44).Aligned(Anchor.Left).At(80, 0)),
            TextButton($"{name}Button", "보기", read, Teal, width: 220, height: 110).At(410, 0));

    /// <summary>
    /// The name is a stem: the panel, the article and the close button add their own endings to it.
    /// </summary>
    private static SceneObject FullText(string name, string title, string[] sections, Action close) =>
        Modal(Panel($"{name}UI", title, 1220, 1340, Notices.Article($"{name}View", sections))
            .Closable($"{name}CloseButton", close));
}
