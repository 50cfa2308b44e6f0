/*
 * Carries each request from the game to BackendServer and its answer back. Request notes the user,
 * runs the work on the service thread and posts the answer; the other methods supply the work.
 * Identify must come before the requests it is meant for, as those already queued keep the earlier
 * user.
 */
namespace ProjectSaltmarrow.Services;

/// <summary>The client of a backend that runs inside the game's own process, on the service thread.</summary>
internal sealed class EmbeddedBackend(BackendServer server, ServiceThread thread, Action<Action> post)
    : IBackendClient, IPushMessaging
{
    private string _userId = IBackendClient.SignedOut;
    private string _language = "";

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public void Identify(string userId, string language) => (_userId, _language) = (userId, language);

    public void Access(Action<BackendAnswer> answered)
    {
        // Copied now, as the user is in Request, so a later Identify cannot pair this user with
        // another language.
        var language = _language;
        Request(answered, user =>
        {
            // Without a signed-in user, access still succeeds but records no visit and raises no
            // event.
            if (user != IBackendClient.SignedOut)
                Welcome(user, language);
            return BackendAnswer.Success();
        });
    }

    public void ServerTime(Action<BackendAnswer> answered) => Request(answered, _ => server.Time());

    public void StorageSave(IReadOnlyList<KeyValuePair<string, string>> values, bool isPrivate, Action<BackendAnswer> answered) =>
        SignedInRequest(answered, user => server.Save(user, values, isPrivate));

    public void StorageLoad(string key, Action<BackendAnswer> answered) => Request(answered, user => server.Load(user, key));

    public void StorageLoad(IReadOnlyList<string> keys, Action<BackendAnswer> answered) =>
        Request(answered, user => server.Load(user, keys));

    public void PostboxList(Action<BackendAnswer> answered) => SignedInRequest(answered, server.ListPosts);

    public void PostboxUse(string postId, string requestId, Action<BackendAnswer> answered) =>
        SignedInRequest(answered, user => server.UsePost(user, postId, requestId));

    public void Coupon(string code, string requestId, Action<BackendAnswer> answered) =>
        SignedInRequest(answered, user => server.Redeem(user, code, requestId));

    private void Welcome(string user, string language)
    {
        server.RecordVisit(user, language);
        // Push messages are addressed by user, so the id is all the token there is.
        post(() => TokenReceived?.Invoke(user));
        // The database marks the message as sent before it is posted, so the next access takes the
        // following one.
        if (server.TakePushMessage(user) is { } message)
            post(() => MessageReceived?.Invoke(message));
    }

    /// <summary>
    /// This is a failure and not a refusal, so IsRefused stays false: the same request can succeed
    /// after signing in.
    /// </summary>
    private void SignedInRequest(Action<BackendAnswer> answered, Func<string, BackendAnswer> work) =>
        Request(answered, user => user == IBackendClient.SignedOut ? BackendAnswer.Failure("Not signed in.") : work(user));

    private void Request(Action<BackendAnswer> answered, Func<string, BackendAnswer> work)
    {
        var user = _userId;
        thread.Run(() =>
        {
            BackendAnswer answer;
            // Every exception becomes a failure answer; otherwise the caller would wait for an
            // answer that does not come.
            try
            {
                answer = work(user);
            }
            catch (Exception fault)
            {
                Log.Error("A backend request failed.", fault);
                answer = BackendAnswer.Failure(fault.Message);
            }
            post(() => answered(answer));
        });
    }
}
