/*
 * Assembles the start-up scene. Build first hands the runtime the managers that outlive the scene,
 * then creates a LoginSceneManager and builds the visible tree around it. While the tree is built,
 * the manager's fields receive the objects it has to show, hide or fill, and its methods become
 * the button handlers.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The first scene: the title picture, the loading bar, and the components that live for the whole run.</summary>
internal static class LoginScene
{
    private const int EmberCount = 14;

    public static INode Build()
    {
        // Comes first, so that the long-lived components exist before any part of this scene is
        // made.
        Runtime.Current.KeepAcrossScenes(LongLivedObjects());
        var login = new LoginSceneManager();
        // Arguments are evaluated in order, so Logic(login) stands last, when the manager's fields
        // are filled. The loading panel, the click prompt and the login button start hidden and
        // lie at nearly the same height, so two shown together would overlap.
        return Logic(new SignInManager()).With(
            Picture("Title/Backdrop", Canvas.Width, Canvas.Height).At(0, CanvasMiddle),
            Group("Embers", Enumerable.Range(0, EmberCount).Select(_ => Embers.Rising("CenterEffect"))),
            login.TitleImageObj = Picture("Title/Logo", 1200, 560).At(0, 2010)
                .Carrying(new TitleImageEffect { MinSize = 0.93f, MaxSize = 1.03f }).Owner,
            login.VersionText = Text("", 300, 60, SmallText).Aligned(Anchor.Right).Tinted(Palette.Lilac).At(530, 50),
            login.WarningTextObj = Text("진행 상황은 이 컴퓨터에 저장됩니다.", 1200, 60, SmallText).Tinted(Palette.Lilac).At(0, 150).Owner,
            login.LoginLoadingImageBackObj = LoadingPanel(login).At(0, 300).Hidden(),
            login.PressTouchTextObj = Picture("UI/Pill", 820, 130).With(Text("화면을 클릭해 시작하세요", 760, 90, LargeText)).At(0, 330)
                .Carrying(new TitleImageEffect { MinSize = 0.96f, MaxSize = 1.04f }).Owner.Hidden(),
            login.PlatformLoginButtonObj = TextButton("PlatformLoginButton", "로그인하고 시작하기", login.PlatformLoginButton,
                width: 720, height: 160).At(0, 330).Owner.Hidden(),
            ConsentPopup.Build(login),
            StopPopups.Build(login),
            login.ToastMessageUI = Toast("두 항목에 모두 동의해 주세요.", 760, out _).At(0, 700),
            Logic(login));
    }

    /// <summary>In the order of their creation: the store sizes its lists by the tables.</summary>
    private static SceneObject LongLivedObjects() => Logic(new GameManager()).With(
        Logic(new SetDesignDatabase()),
        Logic(new OnGameDatabase()),
        Logic(new SpriteManager()),
        Logic(new IOManager()).With(Logic(new IOSystem())),
        Logic(new AuthManager()),
        Logic(new BackendManager()),
        RewardedClip.Build(),
        NotificationBanner.Build());

    private static SceneObject LoadingPanel(LoginSceneManager login)
    {
        // Made before the column because its out argument sets LoginLoadingImageBar, which the
        // next line needs for its effect.
        var gauge = Gauge(1100, 56, "Orange", out login.LoginLoadingImageBar);
        login.LoginLoadingImageBar.Carrying(new LoadingImageBarEffect());
        return Column(16, login.LoginLoadingImageText = Text("", 1300, 70).Outlined(), gauge);
    }
}
