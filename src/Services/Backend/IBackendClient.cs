namespace ProjectSaltmarrow.Services;

/// <summary>Requests to the game backend. Each is answered once, on the game thread, in a later step.</summary>
public interface IBackendClient
{
    /// <summary>The user id of a player who has not signed in: good for the time and the global records only.</summary>
    const string SignedOut = "SIGNED_OUT";

    const string Korean = "ko";

    /// <summary>The most letters that the coupon field takes, so the most that a code of the operator's may have.</summary>
    const int LongestCouponCode = 24;

    /// <summary>The global record of the maintenance notice and the community button.</summary>
    const string MaintenanceKey = "_Maintenance";

    /// <summary>The global record of the lowest accepted version.</summary>
    const string AppVersionKey = "_AppVersion";

    /// <summary>Says whose requests the following ones are.</summary>
    void Identify(string userId, string language);

    void Access(Action<BackendAnswer> answered);

    /// <summary>Answers "year", "month", "day", "hour", "timestamp" and "ISO_8601_date".</summary>
    void ServerTime(Action<BackendAnswer> answered);

    /// <summary>
    /// Writes all the values or none of them, in one transaction: a request that fails or is cut off leaves every key as
    /// it was. A player writes only keys that begin with their own id.
    /// </summary>
    void StorageSave(IReadOnlyList<KeyValuePair<string, string>> values, bool isPrivate, Action<BackendAnswer> answered);

    /// <summary>Answers "value", or <see cref="BackendAnswer.IsAbsent"/> for a key that was never saved.</summary>
    void StorageLoad(string key, Action<BackendAnswer> answered);

    /// <summary>
    /// Reads the keys as they stood at one moment, so that a write of other keys in between is seen whole or not at all.
    /// Answers "values": the text of each key that is stored, under the key.
    /// </summary>
    void StorageLoad(IReadOnlyList<string> keys, Action<BackendAnswer> answered);

    /// <summary>Answers "item": a list of entries with "uid", "item_code", "item_count", "expire_sec" and "message".</summary>
    void PostboxList(Action<BackendAnswer> answered);

    /// <param name="requestId">Names this use: a repeat with the same id, after its answer was lost, succeeds again.</param>
    /// <remarks>A post that is used or gone is <see cref="BackendAnswer.IsRefused"/>; any other failure tells nothing.</remarks>
    void PostboxUse(string postId, string requestId, Action<BackendAnswer> answered);

    /// <summary>Answers "item_code" and "item_count".</summary>
    /// <param name="requestId">Names this redemption: a repeat with the same id gets the same answer.</param>
    /// <remarks>An unknown or used code is <see cref="BackendAnswer.IsRefused"/>; any other failure tells nothing.</remarks>
    void Coupon(string code, string requestId, Action<BackendAnswer> answered);
}
