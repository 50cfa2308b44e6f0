/*
 * Authenticates one local profile in two steps, on two threads. Activate must come first, or
 * Authenticate answers false; Authenticate posts its work, which issues a fresh token if Activate
 * asked for tokens. SignIn then accepts only the token issued last and completes its task from a
 * job on the service thread.
 */
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Text;

namespace ProjectSaltmarrow.Services;

/// <summary>Signs in the profile named in the settings. Its user id follows from the name alone.</summary>
internal sealed class LocalProfile(string name, ServiceThread thread, Action<Action> post) : IPlatformSignIn, IAuthentication
{
    private const int TokenDigits = 64;
    private const int UserIdDigits = 24;

    private bool _isActive;
    private bool _issuesTokens;
    private bool _logs;

    public string IdToken { get; private set; } = "";

    public void Activate(bool requestIdToken, bool debugLog) =>
        (_isActive, _issuesTokens, _logs) = (true, requestIdToken, debugLog);

    public void Authenticate(Action<bool> answered) => post(() =>
    {
        if (_issuesTokens)
            IdToken = RandomNumberGenerator.GetHexString(TokenDigits);
        if (_logs)
            Log.Info($"Authenticated the profile {name}.");
        answered(_isActive);
    });

    public Task<SignedInUser> SignIn(string idToken)
    {
        // Decided before the job is queued, so a token issued meanwhile does not change the
        // answer. An empty token is refused even if it equals IdToken.
        var isGenuine = idToken.Length > 0 && idToken == IdToken;
        var signIn = new TaskCompletionSource<SignedInUser>();
        thread.Run(() =>
        {
            if (isGenuine)
                signIn.SetResult(new SignedInUser(name, UserId()));
            else
                signIn.SetException(new AuthenticationException("The token was not issued for this profile."));
        });
        return signIn.Task;
    }

    private string UserId() => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..UserIdDigits];
}
