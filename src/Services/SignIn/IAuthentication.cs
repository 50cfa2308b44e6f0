namespace ProjectSaltmarrow.Services;

public interface IAuthentication
{
    /// <summary>Trades the platform's token for a stable user id. The task completes off the game thread.</summary>
    Task<SignedInUser> SignIn(string idToken);
}
