namespace ProjectSaltmarrow.Progression;

// A post is granted once: a local one when it is claimed, a server post when the backend has agreed to its use.
public sealed partial class PostManager
{
    private const float ClearDelaySeconds = 0.2f;

    public void PostAllGetButton()
    {
        foreach (var row in Rows.ToList())
            Claim(row);
        Sfx.Touch();
        Start(_coroClearClaimedRows());
    }

    public void LocalPostBoxItemUseButton(bool itemGetCheck)
    {
        if (itemGetCheck && Button.Selected?.Parent?.Find<PostComponent>() is { } row)
        {
            Claim(row);
            Remove(row);
            Sfx.Touch();
        }
        PostListCheck();
    }

    internal PostComponent? ServerRow(string postId) => Rows.Find(each => !each.LocalPostCheck && each.PostItemCode == postId);

    /// <summary>
    /// Takes the backend's answer to the use of a post: a used post's row goes, and its reward is the backend manager's
    /// to grant. A refused post stays, and can be claimed again.
    /// </summary>
    public void SettleUse(string postId, bool isUsed)
    {
        if (ServerRow(postId) is not { } row)
            return;
        row.PostDestroyCheck = isUsed;
        if (isUsed)
            Remove(row);
    }

    /// <summary>Drops a post without its reward.</summary>
    internal void Discard(PostComponent row)
    {
        row.PostDestroyCheck = true;
        if (row.LocalPostCheck)
            EmptySlot(row);
        if (row.IsServerPost)
            BackendManager.Instance.PostBoxItemUseButton(row.PostItemCode, itemGetCheck: false);
        Remove(row);
    }

    private static void ServerPostButton(PostComponent row)
    {
        Claim(row);
        Sfx.Touch();
    }

    private static void Claim(PostComponent row)
    {
        if (row.PostDestroyCheck)
            return;
        row.PostDestroyCheck = true;
        if (!row.LocalPostCheck)
        {
            BackendManager.Instance.PostBoxItemUseButton(row.PostItemCode, itemGetCheck: true);
            return;
        }
        // Emptied first: a package saves as it is granted.
        EmptySlot(row);
        Grant(row);
    }

    private static void Grant(PostComponent row) =>
        OnGameDatabase.Instance.OnGetRewardItem(row.PostRewardID, GrantTag.Popup, row.PostItemCount);

    private static void EmptySlot(PostComponent row) => IOManager.Instance.LocalPostDataList[row.LocalPostNumber] = new();

    private IEnumerable<Wait> _coroClearClaimedRows()
    {
        yield return Wait.Seconds(ClearDelaySeconds);
        Rows.FindAll(row => row.LocalPostCheck && row.PostDestroyCheck).ForEach(Remove);
    }
}
