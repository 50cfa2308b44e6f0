/*
 * Checks that a local profile always gives the same user id and that only a valid token signs in.
 * Each call of UserId works in a fresh data folder, so equal ids can come only from the profile.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Services;

public sealed class LocalProfileTests
{
    [Fact]
    public void TheUserIdFollowsTheProfileAndNotTheDataFolder()
    {
        Assert.Equal(UserId("ada"), UserId("ada"));
        Assert.NotEqual(UserId("ada"), UserId("bob"));
    }

    private static string UserId(string profile)
    {
        using var bench = new ServiceBench { Settings = { Profile = profile } };
        var platform = bench.Hub.PlatformSignIn;
        Assert.False(bench.Answer<bool>(platform.Authenticate));
        // Before activation, authentication fails and the token is worth nothing.
        Assert.Null(SignIn(bench.Hub, platform.IdToken));
        platform.Activate(requestIdToken: true, debugLog: false);
        Assert.True(bench.Answer<bool>(platform.Authenticate));
        Assert.Null(SignIn(bench.Hub, "forged"));
        return SignIn(bench.Hub, platform.IdToken)!.UserId;
    }

    private static SignedInUser? SignIn(ServiceHub hub, string token)
    {
        var signIn = hub.Authentication.SignIn(token);
        // The task must have finished before its state is read; a refused token shows as a fault.
        hub.WaitUntilIdle();
        return signIn.IsFaulted ? null : signIn.Result;
    }
}
