using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

/// <summary>
/// The life of a coupon or a post use asked of the backend. A request is recorded in the main save before it leaves, and
/// stays awaited until the backend itself answers it: a grant moves it to the granted ones in the save that holds its
/// reward, and a refusal ends it. An answer that says nothing of what the backend did (no connection, the backend's file
/// held, a malformed answer) leaves it awaited, to be sent again later in the run and at the next launch, under its own
/// id, which the backend answers as it answered the first time.
/// </summary>
/// <remarks>
/// A save keeps every request it was granted, for good: a device that continues it then sends again only those requests of
/// its own replaced file that this save was never paid for. Each coupon and post grants once per account, so the list is
/// as long as what the operator has given. A refusal needs no memory, since its repeat is refused again.
/// </remarks>
internal sealed class RewardRequests
{
    public enum Verdict
    {
        Granted,
        Refused,
        Unanswered,
    }

    /// <summary>Who waits to hear how a request went.</summary>
    public enum Listener
    {
        /// <summary>A request sent again at launch, or from a replaced file: the player is no longer waiting.</summary>
        Nobody,

        /// <summary>The player asked for it in this run, and has heard nothing yet.</summary>
        Asker,

        /// <summary>The player was told that it could not be checked, and will be.</summary>
        Promised,
    }

    private readonly HashSet<string> _inFlight = [];
    private readonly HashSet<string> _asked = [];
    private readonly HashSet<string> _promised = [];

    private static IOManager Store => IOManager.Instance;

    /// <summary>So many await their answers that a new one is not taken until some are answered.</summary>
    public static bool IsFull => Store.PendingRequests.Count >= SaveBounds.MostPendingRequests;

    /// <summary>A success whose values the request can use is a grant; only the backend's own refusal ends it otherwise.</summary>
    public static Verdict Of(BackendAnswer answer, bool isWellFormed) =>
        answer.IsSuccess && isWellFormed ? Verdict.Granted
        : answer.IsRefused ? Verdict.Refused
        : Verdict.Unanswered;

    /// <returns>Whether the request is on the disk, so that it may be sent.</returns>
    public bool Record(PendingRequest request, Func<bool> save)
    {
        Store.PendingRequests.Add(request);
        if (!save())
        {
            Store.PendingRequests.Remove(request);
            return false;
        }
        _asked.Add(request.Id);
        return true;
    }

    /// <summary>No send waits for its answer.</summary>
    public bool IsQuiet => _inFlight.Count == 0;

    /// <returns>False while an earlier send of it waits for its answer.</returns>
    public bool BeginSend(PendingRequest request) => _inFlight.Add(request.Id);

    /// <summary>Ends the send that the answer belongs to, and settles the request by the backend's verdict.</summary>
    /// <returns>Whether the request was awaited: an answer to one settled already is a repeat, and changes nothing.</returns>
    public bool Answer(PendingRequest request, Verdict verdict, out Listener listener)
    {
        _inFlight.Remove(request.Id);
        listener = _promised.Contains(request.Id) ? Listener.Promised
            : _asked.Contains(request.Id) ? Listener.Asker
            : Listener.Nobody;
        if (!Store.PendingRequests.Contains(request))
            return false;
        if (verdict == Verdict.Unanswered)
        {
            if (listener == Listener.Asker)
                _promised.Add(request.Id);
            return true;
        }
        _asked.Remove(request.Id);
        _promised.Remove(request.Id);
        Store.PendingRequests.Remove(request);
        if (verdict == Verdict.Granted)
            Store.SettledRequests.Add(request);
        return true;
    }

    /// <summary>The awaited requests that no send carries now.</summary>
    public List<PendingRequest> Idle() => [.. Store.PendingRequests.Where(request => !_inFlight.Contains(request.Id))];

    /// <summary>
    /// When another copy replaces the local file, the requests that file awaited or was granted are awaited in the copy,
    /// unless the copy awaits them already or was granted them: its save was not paid for them.
    /// </summary>
    public static void KeepFrom(IEnumerable<PendingRequest> replaced)
    {
        var known = Store.PendingRequests.Concat(Store.SettledRequests).Select(request => request.Id).ToHashSet();
        Store.PendingRequests.AddRange(replaced.Where(request => known.Add(request.Id)));
    }

    /// <summary>Each request once; one that the save was granted already is not awaited.</summary>
    public static void Bound(IOManager store)
    {
        Once("granted requests", store.SettledRequests);
        Once("pending requests", store.PendingRequests);
        var granted = store.SettledRequests.Select(request => request.Id).ToHashSet();
        if (store.PendingRequests.RemoveAll(request => granted.Contains(request.Id)) is > 0 and var done)
            Log.Warning($"The save awaited {done} requests that it had been granted; they are not sent again.");
    }

    private static void Once(string what, List<PendingRequest> requests)
    {
        var seen = new HashSet<string>();
        if (requests.RemoveAll(request => !seen.Add(request.Id)) is > 0 and var twice)
            Log.Warning($"The save listed {twice} {what} more than once; each is kept once.");
    }
}
