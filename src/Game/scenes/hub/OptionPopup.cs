/*
 * Builds the option window and the pages that open over it, and gives the hub the pieces it works
 * with. Add puts the window, a backdrop and three smaller pages in the popup layer, while
 * SettingsPage and StatusPage.Build fill the window's inset. Buttons here call hub methods, and
 * those methods can reach the objects through the hub fields assigned during the build, so the hub
 * must exist first.
 */
using ProjectSaltmarrow.Services;
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The status page, the settings page, and the three pages that open over the settings.</summary>
internal static class OptionPopup
{
    /// <summary>
    /// StatusPage derives its list size from these too. A width of 1140 leaves 50 at each side of
    /// the 1240 panel.
    /// </summary>
    public const float PageWidth = 1140, PageHeight = 1400;

    /// <summary>
    /// Siblings are drawn first to last, so the backdrop must stay between the option window, which
    /// it dims, and the three pages, which it must not cover. The settings page starts hidden
    /// because it shares the inset with the status page.
    /// </summary>
    public static void Add(GameLayers layers)
    {
        var hub = layers.Hub;
        layers.Popups.With(
            hub.OptionPopupUI = Popup("OptionPopupUI", "옵션", 1240, 1680,
                    Column(0,
                        Row(12,
                            hub.OptionPopupUIStatusButton = Tab("OptionPopupUIStatusButton", "능력치", hub.OptionPopupUIButton, 530),
                            hub.OptionPopupUIConfigButton = Tab("OptionPopupUIConfigButton", "설정", hub.OptionPopupUIButton, 530)),
                        Picture("UI/Inset", PageWidth, PageHeight).With(
                            hub.OptionPopupUIStatusListViewObj = hub.OptionPopupUIStatusListViewRectTr = StatusPage.Build(hub),
                            hub.OptionPopupUIConfigObj = SettingsPage(hub).Hidden())).At(0, -25))
                .Closable("OptionPopupUICloseButton", hub.OptionPopupUICloseButton),
            hub.OptionPopupUIImageBack = Backdrop("OptionPopupUIImageBack").Owner.Hidden(),
            hub.OptionPopupUIConfig1UI = InformationPage("OptionPopupUIConfig1", Notices.TermsTitle, Notices.Terms, hub),
            hub.OptionPopupUIConfig2UI = InformationPage("OptionPopupUIConfig2", Notices.PrivacyTitle, Notices.Privacy, hub),
            hub.OptionPopupUICouponUI = CouponPage(hub));
    }

    private static SceneObject SettingsPage(GameSceneManager hub)
    {
        // The shared handler takes no argument, so here only the name and caption set one opener
        // apart from another.
        Button Opener(string name, string caption) =>
            TextButton(name, caption, hub.OptionPopupUIConfigOpenButton, Teal, 280, 120);
        // These two captions start empty; the hub receives each plate and label so that it can
        // show the state of the sound.
        var (music, effects) = (Opener("OptionPopupUIBackgroundSoundButton", ""), Opener("OptionPopupUIEffectSoundButton", ""));
        (hub.OptionPopupUIBackgroundSoundImage, hub.OptionPopupUIBackgroundSoundImageText) =
            (music.Owner.Get<Image>(), music.Caption());
        (hub.OptionPopupUIEffectSoundImage, hub.OptionPopupUIEffectSoundImageText) =
            (effects.Owner.Get<Image>(), effects.Caption());
        // Six cards of 204 with five gaps of 22 take 1334 of the inset's 1400. The hidden last row
        // is measured as well, so showing it moves nothing.
        return Column(22,
            Setting("MENU_MUSIC", "배경 음악", music),
            Setting("MENU_SOUND", "효과음", effects),
            Setting("MENU_COUPON", "쿠폰", Opener("OptionPopupUICouponButton", "입력")),
            Setting("MENU_HELP", Notices.TermsTitle, Opener("OptionPopupUIConfig1Button", "보기")),
            Setting("QUEST_DAILY", Notices.PrivacyTitle, Opener("OptionPopupUIConfig2Button", "보기")),
            hub.OptionPopupUICafeButtonObj = Setting("MENU_BELL", "커뮤니티",
                TextButton("OptionPopupUICafeButton", "열기", hub.OptionPopupUICafeButton, Teal, 280, 120)).Hidden());
    }

    private static SceneObject Setting(string icon, string title, Button button) => Picture("UI/Card", 1080, 204).With(
        Icon(icon, 124).At(-440, 0),
        Text(title, 560, 90, size: 52).Aligned(Anchor.Left).At(-65, 0),
        button.At(365, 0)).Owner;

    /// <summary>
    /// The name is a prefix: "OptionPopupUIConfig1" yields the page's UI, View and CloseButton
    /// names.
    /// </summary>
    private static SceneObject InformationPage(string name, string title, string[] sections, GameSceneManager hub) =>
        Popup($"{name}UI", title, 1220, 1340, Notices.Article($"{name}View", sections))
            .Closable($"{name}CloseButton", hub.OptionPopupUIConfigCloseButton);

    private static SceneObject CouponPage(GameSceneManager hub) =>
        Popup("OptionPopupUICouponUI", "쿠폰 입력", 1100, 760,
                Column(36,
                    Icon("MENU_COUPON", 200),
                    hub.OptionPopupUICouponInputField =
                        TextField("OptionPopupUICouponInputField", "여기를 클릭하고 코드를 입력하세요", 960, IBackendClient.LongestCouponCode),
                    TextButton("OptionPopupUICouponApplyButton", "사용하기", hub.OptionPopupUICouponApplyButton)).At(0, -20))
            .Closable("OptionPopupUICouponCloseButton", hub.OptionPopupUIConfigCloseButton);
}
