/*
 * Checks how a launch goes from sign-in to the title when something stands in its way:
 * maintenance, a version that is too low, no connection, a refused or empty sign-in, or a push
 * message. Each test sets its trouble before Launch, either by rewriting the operator's file
 * through Household.Operate or by swapping a service in PrepareServices. It then reads the login
 * scene's popups, the quit request, the log or the save folder.
 */
using System.Diagnostics;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Game.Online;

public sealed class StartUpTests : IDisposable
{
    private readonly GameDriver _game = new();

    private static LoginSceneManager Login => LoginSceneManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>The operator asks for a version this much above the game's.</summary>
    private void RequireAbove(double above) =>
        Household.Operate(_game, "\"1.0\"", $"\"{double.Parse(GameHost.Version) + above}\"");

    [Fact]
    public void MaintenanceShowsTheOperatorsNoticeAndQuitsWithoutSaving()
    {
        // The old text must match the shipped file to the space, since Operate asserts that it is
        // there. The new title holds an escaped backslash before the n, so JSON yields those two
        // characters and the game has to turn them into a line break.
        Household.Operate(_game, "\"active\": false,\n    \"title\": \"서버 점검 안내\"", """ "active": true, "title": "하나\\n둘" """);
        _game.Launch().ReachTitle();
        Assert.True(Login.MaintenancePopupUI.IsActive);
        Assert.StartsWith("하나\n둘\n\n숲을", Login.MaintenancePopupUIText.Text);
        Assert.True(GameManager.Instance.CafeCheck);
        // The quit is not yet asked for after 4.9 seconds, but is after 5.1.
        _game.Wait(4.9);
        Assert.False(_game.Runtime.QuitRequested);
        _game.Wait(0.2);
        Assert.True(_game.Runtime.QuitRequested);
        _game.Quit();
        Assert.Empty(Household.SavesIn(_game.DataFolder));
    }

    /// <summary>
    /// A version equal to the lowest one passes; a lowest version 0.01 higher stops the login.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.01, true)]
    public void OnlyAVersionBelowTheLowestIsSentToTheStore(double above, bool isStopped)
    {
        RequireAbove(above);
        var opened = new List<string>();
        // Records the arguments of the command and returns null in place of a process, so no
        // program is started.
        _game.PrepareServices = services => services.AddressOpener = new SystemAddressOpener(command =>
        {
            opened.AddRange(command.ArgumentList);
            return null;
        });
        _game.Launch().ReachTitle();
        _game.Wait(30);
        // Exactly one of the two may show: the version popup or the invitation to touch.
        Assert.Equal((isStopped, !isStopped), (Login.AppVersionPopupUI.IsActive, Login.PressTouchTextObj.IsActive));
        if (!isStopped)
            return;
        _game.Tap("AppVersionPopupUIApplyButton");
        Assert.Equal(["market://details?id=com.hollowmere.tinderglade"], opened);
        Assert.True(_game.Runtime.QuitRequested);
    }

    /// <summary>
    /// The program false exists and ends with code 1, while the other name belongs to no program,
    /// so both a refusal and a failed start are covered.
    /// </summary>
    [Theory]
    [InlineData("false", "false could not open market://details?id=com.hollowmere.tinderglade: it ended with code 1.")]
    [InlineData("tinderglade-has-no-such-opener", "the opener tinderglade-has-no-such-opener is missing")]
    public void AnOpenerThatIsMissingOrRefusesIsLoggedAndTheGameGoesOn(string opener, string logged)
    {
        RequireAbove(0.01);
        _game.PrepareServices = services => services.AddressOpener = new SystemAddressOpener { Opener = opener };
        _game.Launch().ReachTitle();
        _game.Tap("AppVersionPopupUIApplyButton");
        Assert.True(_game.Runtime.QuitRequested);
        // The opener is a program of its own that ends in real time, not in the game's stepped
        // time, so the log is polled for up to ten real seconds.
        var patience = Stopwatch.StartNew();
        while (!_game.Log.Lines.Any(line => line.Contains(logged)) && patience.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(10);
        Assert.Contains(_game.Log.Lines, line => line.Contains(logged));
    }

    [Fact]
    public void WithoutAConnectionNoStepBegins()
    {
        UnreliableBackend.Install(_game, "Access:LoginScene", Trouble.Fails);
        // Waits a fixed time instead of for the title, because the login is expected to stay at
        // its start with an empty bar.
        _game.Launch().Wait(30);
        Assert.True(BackendManager.Instance.ServerConnectFailCheck);
        Assert.Equal(0, Login.LoginLoadingImageBar.Fill);
    }

    [Fact]
    public void ARefusedSignInIsRepeatedAndItsTokenStaysOutOfTheLog()
    {
        _game.PrepareServices = services => services.PlatformSignIn = new Reluctant(services.PlatformSignIn, refusals: 200);
        _game.Launch().EnterGame();
        Assert.Contains($"User signed in successfully: player ({_game.Store.UID})", _game.Log.Lines);
        // The token is read from the services of this run, after the sign-in has used it.
        Assert.DoesNotContain(_game.Log.Lines, line => line.Contains(_game.Run.Services.PlatformSignIn.IdToken));
    }

    [Fact]
    public void ASignInWithoutAnAccountFailsTheLoginAndQuits()
    {
        _game.PrepareServices = services => services.Authentication = new Nobody();
        _game.Launch().ReachTitle();
        Assert.True(Login.LoginFailedPopupUI.IsActive);
        _game.WaitUntil(() => _game.Runtime.QuitRequested, maxSeconds: 3);
        Assert.Empty(Household.SavesIn(_game.DataFolder));
    }

    [Fact]
    public void APushMessageShowsAsABannerThatTheNextOneReplaces()
    {
        _game.Launch();
        var plate = _game.Find("NotificationBanner").Children[0];
        string[] Words() => [.. plate.AllInChildren<Label>().Select(label => label.Text)];
        // Subscribed before the title is reached, so that the first banner is caught in the step
        // where it appears.
        _game.Stepped += OnceShown;
        _game.ReachTitle();
        // The plate is hidden by now but keeps its last words, which also proves that OnceShown
        // ran.
        Assert.Equal(["둘째", "본문"], Words());
        Assert.False(plate.IsActive);

        void OnceShown()
        {
            if (!plate.IsActive)
                return;
            // Unsubscribes first, because the Wait below steps the game again and would otherwise
            // call this handler from within itself.
            _game.Stepped -= OnceShown;
            Assert.Equal("환영 선물이 도착했어요", Words()[0]);
            AuthManager.Instance.OnMessageReceived(new PushMessage(new PushNotification("둘째", "본문")));
            // A message without a notification must leave the second banner's words as they are.
            AuthManager.Instance.OnMessageReceived(new PushMessage(Notification: null));
            _game.Wait(1);
            Assert.Equal("둘째", Words()[0]);
            Assert.True(Canvas.Bounds.Contains(plate.WorldBounds.Centre));
        }
    }

    /// <summary>
    /// Signs in without an error, but with an empty name and the signed-out id.
    /// </summary>
    private sealed class Nobody : IAuthentication
    {
        public Task<SignedInUser> SignIn(string idToken) => Task.FromResult(new SignedInUser("", IBackendClient.SignedOut));
    }

    private sealed class Reluctant(IPlatformSignIn real, int refusals) : IPlatformSignIn
    {
        public string IdToken => real.IdToken;

        public void Activate(bool requestIdToken, bool debugLog) => real.Activate(requestIdToken, debugLog);

        /// <summary>
        /// Turns the first agreed answers into refusals: with 200, the count falls from 200 to 0
        /// over 200 calls and the 201st passes. An answer that was a refusal already does not lower
        /// the count.
        /// </summary>
        public void Authenticate(Action<bool> answered) => real.Authenticate(agreed => answered(agreed && refusals-- <= 0));
    }
}
