/*
 * Follows the player from the login scene into the game: consent, loading steps, the touch on the
 * title and the first tutorial. The tests wait on the login manager's labels and popups, then let
 * EnterGame finish the way in, leaving the tutorial open where it matters.
 */
using System.Text.RegularExpressions;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Game.State;

public class ShellTests
{
    [Fact]
    public void ANewPlayerConsentsAndSeesTheTutorialButAReturningOneDoesNot()
    {
        using var game = new GameDriver().Launch();
        var login = LoginSceneManager.Instance;
        game.WaitUntil(() => login.ClientDataPopupUI.IsActive);
        game.Tap("ClientDataPopupUIPrivacy1CheckButton");
        game.Tap("ClientDataPopupUIApplyButton");
        // With the consent incomplete, applying brings only a toast and the login button stays
        // hidden.
        Assert.True(login.ToastMessageUI.IsActive);
        Assert.False(login.PlatformLoginButtonObj.IsActive);

        // The same button is tapped again to put the consent back as it was before EnterGame goes
        // on.
        game.Tap("ClientDataPopupUIPrivacy1CheckButton");
        game.EnterGame(closeTutorial: false).Wait(10);
        Assert.True(game.Hub.TutorialPopupUI.IsActive);
        // Ten seconds behind the open tutorial have put nothing on the board: play waits until it
        // is closed.
        Assert.All(game.Store.MergeTableDataList, slot => Assert.Equal(0, slot.MergeSkillLevel));
        game.Tap("TutorialCloseButton");
        game.WaitUntil(() => game.Store.Stage == 3);

        game.Quit();
        game.Launch().WaitUntil(() => LoginSceneManager.Instance.PressTouchTextObj.IsActive);
        game.EnterGame(closeTutorial: false);
        Assert.False(game.Hub.TutorialPopupUI.IsActive);
        Assert.Equal(3, game.Store.Stage);
    }

    [Fact]
    public void TheLoadingBarRunsThroughItsStepsAndOnlyATouchOnTheTitleStartsTheGame()
    {
        using var game = Arena.Enter().Launch();
        var login = LoginSceneManager.Instance;
        (string Text, double Seconds)[] steps =
        [
            ("서버 데이터 확인 중...", 1.5), ("업데이트 버전 확인 중...", 1.5), ("클라이언트 데이터 확인 중...", 2.5),
        ];
        game.WaitUntil(() => login.LoginLoadingImageText.Text != "");
        foreach (var (text, seconds) in steps)
        {
            // The caption must still stand with a full bar 0.3 seconds after the step's time, and
            // give way within 0.3 more. The first step thus changes between 1.8 and 2.1 seconds.
            game.Wait(seconds + 0.3);
            Assert.Equal((text, 1), (login.LoginLoadingImageText.Text, login.LoginLoadingImageBar.Fill));
            // A touch during loading must not count as the one that starts the game.
            game.TapAt(Canvas.Bounds.Centre);
            game.WaitUntil(() => login.LoginLoadingImageText.Text != text, maxSeconds: 0.3);
        }
        game.Wait(30);
        Assert.Equal(("계정 데이터 불러오는 중...", true), (login.LoginLoadingImageText.Text, login.PressTouchTextObj.IsActive));

        game.TapAt(Canvas.Bounds.Centre);
        // The game scene has to open between 3.3 and 3.7 seconds after the touch.
        game.Wait(3.3);
        Assert.False(GameManager.InGameScene);
        game.Wait(0.4);
        Assert.True(GameManager.InGameScene);
    }

    [Fact]
    public void TheGameSpeaksOfClicksAndNeverOfTouches()
    {
        using var game = new GameDriver().Launch();
        var seen = new List<string>();
        void Look() => seen.AddRange(new[] { game.Runtime.PersistentRoot, game.Runtime.SceneRoot }
            .SelectMany(root => root.AllInChildren<Label>()).Select(label => label.Text));
        game.ReachTitle();
        Assert.Equal("화면을 클릭해 시작하세요", LoginSceneManager.Instance.PressTouchTextObj.GetInChildren<Label>().Text);
        // The login labels are gathered before the scene changes.
        Look();
        game.EnterGame(closeTutorial: false);
        // The tap comes after each look, so pages 0 to 4 are all read.
        for (var page = 0; page < 5; page++, game.Tap("TutorialNextButton"))
            Look();
        Assert.DoesNotContain(seen, text => Regex.IsMatch(text, "터치|누르|탭하"));
    }
}
