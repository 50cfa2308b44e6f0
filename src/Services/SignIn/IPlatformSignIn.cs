namespace ProjectSaltmarrow.Services;

/// <summary>The game platform's sign-in: says who is playing, and proves it with a token.</summary>
public interface IPlatformSignIn
{
    /// <summary>A secret, never to be logged. Empty until the user has been authenticated.</summary>
    string IdToken { get; }

    /// <summary>Until this is called nobody can be authenticated.</summary>
    void Activate(bool requestIdToken, bool debugLog);

    /// <summary>Answers on the game thread, in a later step.</summary>
    void Authenticate(Action<bool> answered);
}
