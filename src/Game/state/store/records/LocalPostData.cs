namespace ProjectSaltmarrow.State;

/// <summary>One slot of the local postbox.</summary>
public sealed class LocalPostData : ISavedRecord
{
    /// <summary>0 in an empty slot.</summary>
    public int PostRewardID;

    /// <summary>Seconds left.</summary>
    public int PostLimitTime;

    void ISavedRecord.Exchange(RecordText text) => text.Field(ref PostRewardID).Field(ref PostLimitTime);
}
