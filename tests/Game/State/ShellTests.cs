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
        Assert.True(login.ToastMessageUI.IsActive);
        Assert.False(login.PlatformLoginButtonObj.IsActive);

        game.Tap("ClientDataPopupUIPrivacy1CheckButton");
        game.EnterGame(closeTutorial: false).Wait(10);
        Assert.True(game.Hub.TutorialPopupUI.IsActive);
        Assert.All(game.Store.MergeTableDataList, slot => Assert.Equal(0, slot.MergeSkillLevel));
        game.Tap("TutorialCloseButton");
        game.WaitUntil(() => game.Store.Stage == 3);

        game.Quit();
        game.Launch().WaitUntil(() => LoginSceneManager.Instance.PressTouchTextObj.IsActive);
        game.EnterGame(closeTutorial: false);
        Assert.False(game.Hub.TutorialPopupUI.IsActive);
        Assert.Equal(3, game.Store.Stage);
    }
}
