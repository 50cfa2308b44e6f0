namespace ProjectSaltmarrow.Progression;

/// <summary>One row of the postbox: a reward that waits to be claimed until its time runs out.</summary>
public sealed class PostComponent : Component
{
    private const int SecondsPerMinute = 60, SecondsPerHour = 3600;

    private static readonly NumberText HoursLeft = new("시간 후 만료"), MinutesLeft = new("분 후 만료");

    public Label PostNameText = null!, PostInfoText = null!, PostLimitTimeText = null!;
    public Button PostGetButton = null!;
    public Image PostImage = null!;

    /// <summary>Seconds left.</summary>
    public int PostLimitTime;

    /// <summary>A server post's id.</summary>
    public string PostItemCode = "";

    public int PostItemCount;
    public int PostRewardID;
    public int ServerPostNumber;

    /// <summary>The index of a local post's saved slot.</summary>
    public int LocalPostNumber;

    public bool LocalPostCheck;

    /// <summary>Claimed or consumed. Only the backend's refusal of a claim clears it again.</summary>
    public bool PostDestroyCheck;

    public bool IsServerPost => ServerPostNumber > 0;

    public IEnumerable<Wait> CoroOnPostLimitTime()
    {
        ShowTimeLeft();
        while (!Owner.IsDestroyed)
        {
            yield return Wait.Seconds(1);
            // A claim that still waits for its answer must not lose its row.
            if (!PostDestroyCheck)
                CountDown();
        }
    }

    private void CountDown()
    {
        PostLimitTime--;
        ShowTimeLeft();
        if (LocalPostCheck)
            IOManager.Instance.LocalPostDataList[LocalPostNumber].PostLimitTime = PostLimitTime;
        if (PostLimitTime < 0)
            PostManager.Instance.Discard(this);
    }

    private void ShowTimeLeft()
    {
        if (PostLimitTime > SecondsPerHour)
            PostLimitTimeText.Text = HoursLeft.Of(PostLimitTime / SecondsPerHour);
        else if (PostLimitTime < SecondsPerHour)
            PostLimitTimeText.Text = MinutesLeft.Of(PostLimitTime / SecondsPerMinute);
    }
}
