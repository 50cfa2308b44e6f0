namespace ProjectSaltmarrow.Online;

// A reward that the backend has made final is granted exactly once: the request is saved before it is sent, and the save
// that holds its reward forgets it. A request whose answer was lost is sent again at the next launch, under the same id,
// and the backend answers a repeat as it answered the first.
public sealed partial class BackendManager
{
    /// <summary>Requests sent again in this run, whose refusal nobody is waiting to be told.</summary>
    private readonly HashSet<string> _resent = [];

    /// <returns>Whether the request is on the disk, so that it may be sent.</returns>
    private static bool Record(PendingRequest request)
    {
        Store.PendingRequests.Add(request);
        if (SaveMain())
            return true;
        Store.PendingRequests.Remove(request);
        return false;
    }

    /// <summary>Takes the request off the list before its reward is granted, so that every save from here on holds both.</summary>
    /// <returns>False for a request settled already.</returns>
    private bool Settle(PendingRequest request, out bool isResent)
    {
        isResent = _resent.Remove(request.Id);
        return Store.PendingRequests.Remove(request);
    }

    /// <summary>Whatever the reward started to draw is granted too, and saved with it.</summary>
    private static void CommitGrant() => SaveSystem.SaveTogether(SaveFiles.Main, SaveFiles.Equip);

    /// <summary>In the game scene, before the postbox is listed, so that a post used meanwhile is not listed again.</summary>
    private void ResendPendingRequests()
    {
        foreach (var request in Store.PendingRequests.ToList())
        {
            Log.Info($"Sending the {request.For} {request.Subject} again.");
            _resent.Add(request.Id);
            if (request.For == PendingRequest.Kind.Coupon)
                SendCoupon(request);
            else
                SendPostUse(request);
        }
    }

    /// <summary>The local save of the cloud copy's state keeps the requests that the replaced file awaited.</summary>
    private static void KeepLocalPendingRequests()
    {
        var known = Store.PendingRequests.Select(request => request.Id).ToHashSet();
        Store.PendingRequests.AddRange(SaveSystem.LocalPendingRequests.Where(request => !known.Contains(request.Id)));
    }

    private static bool SaveMain() => SaveSystem.OnSaveData();
}
