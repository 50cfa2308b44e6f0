/*
 * Handles the buttons of the option popup, with its inner pages and coupon field, and of the skin
 * and tutorial popups. Some handlers serve more than one button and read the name of
 * Button.Selected to know which was pressed, so those object names are part of the logic. The
 * option popup has two main pages, status and config, and ShowOptionPage keeps one of them active.
 * Inner pages open together with a shared back image. Switch states live in Store and are redrawn
 * from there, while two coroutines delay the status list and limit coupon sending.
 */
namespace ProjectSaltmarrow.State;

public sealed partial class GameSceneManager
{
    private const float StatusListDelaySeconds = 0.5f;
    private const float CouponCoolDownSeconds = 3;

    public SceneObject OptionPopupUI = null!;
    public SceneObject OptionPopupUIStatusListViewObj = null!, OptionPopupUIConfigObj = null!;
    public Image OptionPopupUIStatusButton = null!, OptionPopupUIConfigButton = null!;
    public SceneObject OptionPopupUIStatusListViewRectTr = null!, OptionPopupUIStatusContentRectTr = null!;
    public Image OptionPopupUIBackgroundSoundImage = null!, OptionPopupUIEffectSoundImage = null!;
    public Label OptionPopupUIBackgroundSoundImageText = null!, OptionPopupUIEffectSoundImageText = null!;
    public SceneObject OptionPopupUIImageBack = null!;
    public SceneObject OptionPopupUIConfig1UI = null!, OptionPopupUIConfig2UI = null!, OptionPopupUICouponUI = null!;
    public InputField OptionPopupUICouponInputField = null!;
    public SceneObject OptionPopupUICafeButtonObj = null!;
    public SceneObject SkinPopupUI = null!;
    public SceneObject TutorialPopupUI = null!;

    /// <summary>
    /// True for three seconds after a coupon is sent; further sends are ignored meanwhile.
    /// </summary>
    private bool _couponInputCheck;

    public void OptionButton()
    {
        OpenPopup(OptionPopupUI);
        // Texts are filled before the page is shown; the list itself unfolds later, in the
        // coroutine.
        FillStatusPage();
        ShowOptionPage(OptionPopupUIStatusListViewObj);
        Start(_coroShowStatusList());
        Sfx.Touch();
    }

    public void OptionPopupUIButton()
    {
        // A name other than the status button's counts as the config tab.
        var status = Button.Selected?.Name == nameof(OptionPopupUIStatusButton);
        var page = status ? OptionPopupUIStatusListViewObj : OptionPopupUIConfigObj;
        if (page.IsActive)
            return;
        ShowOptionPage(page);
        Sfx.Touch();
    }

    public void OptionPopupUIConfigOpenButton()
    {
        // The sound buttons flip a mute flag, the others open an inner page. An unknown name
        // changes nothing, yet the switches are redrawn and the touch sounds.
        switch (Button.Selected?.Name)
        {
            case "OptionPopupUIBackgroundSoundButton":
                Store.BackgroundSoundMuteCheck = !Store.BackgroundSoundMuteCheck;
                // Music takes the new flag through this call; the effects switch only stores its
                // flag.
                ApplyMusicSwitch();
                break;
            case "OptionPopupUIEffectSoundButton":
                Store.EffectSoundMuteCheck = !Store.EffectSoundMuteCheck;
                break;
            case "OptionPopupUIConfig1Button":
                OpenInnerPage(OptionPopupUIConfig1UI);
                break;
            case "OptionPopupUIConfig2Button":
                OpenInnerPage(OptionPopupUIConfig2UI);
                break;
            case "OptionPopupUICouponButton":
                OpenInnerPage(OptionPopupUICouponUI);
                break;
        }
        DrawSoundSwitches();
        Sfx.Touch();
    }

    public void OptionPopupUIConfigCloseButton()
    {
        var page = Button.Selected?.Name switch
        {
            "OptionPopupUIConfig1CloseButton" => OptionPopupUIConfig1UI,
            "OptionPopupUIConfig2CloseButton" => OptionPopupUIConfig2UI,
            "OptionPopupUICouponCloseButton" => OptionPopupUICouponUI,
            _ => null,
        };
        // The back image goes even when the name matches no page.
        page?.Hide();
        OptionPopupUIImageBack.Hide();
        Sfx.Touch();
    }

    public void OptionPopupUICloseButton()
    {
        // Folded again so that the next opening starts without the list until its delay is over.
        OptionPopupUIStatusContentRectTr.IsUnfolded = false;
        ClosePopup(OptionPopupUI);
        Sfx.Touch();
    }

    public void OptionPopupUICafeButton()
    {
        GameHost.Services.AddressOpener.Open(GameHost.Settings.CommunityAddress);
        Sfx.Touch();
    }

    public void OptionPopupUICouponApplyButton()
    {
        var code = OptionPopupUICouponInputField.Text;
        // Ignored without a sound while a toast shows, during the cooldown or with an empty field.
        if (ToastMessageUI.IsActive || _couponInputCheck || code.Length == 0)
            return;
        // A code with a space is refused here: it is not sent and starts no cooldown.
        if (code.Contains(' '))
        {
            RefuseCoupon();
            return;
        }
        BackendManager.Instance.SendCoupon(code);
        Start(_coroCouponCoolDown());
        Sfx.Touch();
    }

    /// <summary>
    /// Empties the field, so the player must type the code anew.
    /// </summary>
    public void RefuseCoupon()
    {
        OptionPopupUICouponInputField.Text = "";
        OnWarningUI(925, 85, "유효하지 않은 쿠폰입니다.");
    }

    public void SkinButton()
    {
        OpenPopup(SkinPopupUI);
        Sfx.Touch();
    }

    public void SkinCloseButton()
    {
        ClosePopup(SkinPopupUI);
        Sfx.Touch();
    }

    public void TutorialButton()
    {
        // Puts the tutorial back on its first page, since it keeps the page it was left on.
        TutorialPopupUI.GetInChildren<TutorialEffect>().ShowPage(0);
        OpenPopup(TutorialPopupUI);
        Sfx.Touch();
    }

    public void TutorialCloseButton()
    {
        GameManager.Instance.GameFirstCheck = false;
        ClosePopup(TutorialPopupUI);
        Sfx.Touch();
    }

    public void RankingButton() => ShowComingSoon();

    private void ShowOptionPage(SceneObject page)
    {
        // Sprite 1 marks the chosen tab and 0 the other, as in TabPage.Show.
        var status = page == OptionPopupUIStatusListViewObj;
        OptionPopupUIStatusListViewObj.SetActive(status);
        OptionPopupUIConfigObj.SetActive(!status);
        OptionPopupUIStatusButton.Sprite = SpriteManager.Instance.ButtonSprite[status ? 1 : 0];
        OptionPopupUIConfigButton.Sprite = SpriteManager.Instance.ButtonSprite[status ? 0 : 1];
        OptionPopupUIStatusListViewRectTr.Get<ScrollView>().ScrollToTop();
        DrawSoundSwitches();
    }

    private void OpenInnerPage(SceneObject page)
    {
        OptionPopupUIImageBack.Show();
        page.Show();
        // A page without a scroll view is allowed and is left as it is.
        page.AllInChildren<ScrollView>().FirstOrDefault()?.ScrollToTop();
    }

    private void DrawSoundSwitches()
    {
        // Store keeps mutes, so the flag is negated to draw ON when the sound is not muted.
        DrawSwitch(OptionPopupUIBackgroundSoundImage, OptionPopupUIBackgroundSoundImageText, !Store.BackgroundSoundMuteCheck);
        DrawSwitch(OptionPopupUIEffectSoundImage, OptionPopupUIEffectSoundImageText, !Store.EffectSoundMuteCheck);
    }

    private static void DrawSwitch(Image picture, Label caption, bool on)
    {
        picture.Sprite = SpriteManager.Instance.OtherButtonSprite[on ? 1 : 0];
        caption.Text = on ? "ON" : "OFF";
    }

    private IEnumerable<Wait> _coroShowStatusList()
    {
        yield return Wait.Seconds(StatusListDelaySeconds);
        OptionPopupUIStatusContentRectTr.IsUnfolded = true;
        OptionPopupUIStatusListViewRectTr.Get<ScrollView>().ScrollToTop();
    }

    private IEnumerable<Wait> _coroCouponCoolDown()
    {
        _couponInputCheck = true;
        yield return Wait.Seconds(CouponCoolDownSeconds);
        _couponInputCheck = false;
    }
}
