using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Online;

// A reward that the backend has made final is granted exactly once: the request is saved before it is sent, and the save
// that holds its reward settles it. A request whose answer was lost is sent again at the next launch, under the same id,
// and the backend answers a repeat as it answered the first. A save remembers the requests it settled, so that a device
// that continues it does not send them again from its own older file.
public sealed partial class BackendManager
{
    /// <summary>Requests sent again in this run, whose refusal nobody is waiting to be told.</summary>
    private readonly HashSet<string> _resent = [];

    /// <returns>Whether the request is on the disk, so that it may be sent. One that is not is never sent, and the
    /// player hears so beside the failed save.</returns>
    private static bool Record(PendingRequest request)
    {
        Store.PendingRequests.Add(request);
        if (SaveMain())
            return true;
        Store.PendingRequests.Remove(request);
        GameSceneManager.Instance.OnWarningUI(1000, 85,
            request.For == PendingRequest.Kind.Coupon ? "저장하지 못해 쿠폰을 확인하지 않았습니다." : "저장하지 못해 우편을 받지 않았습니다.");
        return false;
    }

    /// <summary>Moves the request to the settled ones before its reward is granted, so that every save from here on holds both.</summary>
    /// <returns>False for a request settled already.</returns>
    private bool Settle(PendingRequest request, out bool isResent)
    {
        isResent = _resent.Remove(request.Id);
        if (!Store.PendingRequests.Remove(request))
        {
            if (isResent)
                CommitGrant(isResent);
            return false;
        }
        var settled = Store.SettledRequests;
        settled.Add(request);
        if (settled.Count > SaveBounds.MostSettledRequests)
            settled.RemoveAt(0);
        return true;
    }

    /// <summary>
    /// Whatever the reward started to draw is granted too, and saved with it. The requests sent again at launch are saved
    /// once, with the last of their answers: until then each stays on the disk as awaited, and a crash sends it again.
    /// </summary>
    private void CommitGrant(bool isResent)
    {
        if (!isResent)
        {
            SaveSystem.SaveTogether(SaveFiles.Main, SaveFiles.Equip);
            return;
        }
        SaveSystem.MarkChanged(SaveFiles.Main, SaveFiles.Equip);
        if (_resent.Count > 0)
            return;
        SaveSystem.SaveTogether(SaveFiles.Main, SaveFiles.Equip);
        Start(GameManager.Instance.CoroAlarmOnlineSave(CouponCloudSaveSeconds));
    }

    /// <summary>In the game scene, before the postbox is listed, so that a post used meanwhile is not listed again.</summary>
    private void ResendPendingRequests()
    {
        var requests = Store.PendingRequests.ToList();
        _resent.UnionWith(requests.Select(request => request.Id));
        foreach (var request in requests)
        {
            Log.Info($"Sending the {request.For} {request.Subject} again.");
            if (request.For == PendingRequest.Kind.Coupon)
                SendCoupon(request);
            else
                SendPostUse(request);
        }
    }

    /// <summary>
    /// The local save of the cloud copy's state awaits the requests of the replaced file that the copy has not settled,
    /// those that file settled included: the copy's save was not paid for them.
    /// </summary>
    private static void KeepLocalRequests()
    {
        var known = Store.PendingRequests.Concat(Store.SettledRequests).Select(request => request.Id).ToHashSet();
        Store.PendingRequests.AddRange(SaveSystem.LocalRequests.Where(request => known.Add(request.Id)));
        SaveBounds.Requests("pending requests", Store.PendingRequests, SaveBounds.MostPendingRequests);
    }

    private static bool SaveMain() => SaveSystem.OnSaveData();
}
