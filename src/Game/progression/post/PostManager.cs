/*
 * Fills the postbox with rows for saved and server posts, and keeps their count, alarm and order.
 * The rows live in the PostEntity that PostSystem shares, so SetPostConfig must run before they
 * are read. NewRow makes both kinds of row, each then counts down on its own, and Remove takes out
 * those that are claimed or run out.
 */
namespace ProjectSaltmarrow.Progression;

/// <summary>The postbox popup and its rows: local posts from the save, and server posts from the backend.</summary>
public sealed partial class PostManager : Singleton<PostManager>
{
    public const string RowPath = "Post/Prefab/PostObjPrefab";

    private const float LayoutDelaySeconds = 0.5f;

    /// <summary>The rewards that grant any amount of gold, diamonds and tickets have this id and the next two.</summary>
    private const int FirstGoodsRewardId = 8;

    public PostSystem PostSys = null!;
    public SceneObject PostPopupUI = null!, PostPopupUITextObj = null!, PostPopupUIListObj = null!;
    public SceneObject PostPopupUIListViewRectTr = null!, PostPopupUIContentRectTr = null!;
    public Label PostPopupUIPostListCountText = null!;
    public int MaxPostListCount = 50;

    // What the result popup has been granted since it opened, so that it shows one slot for each kind of goods.
    public double PostGoldGetValue;
    public int PostDiaGetValue;
    public int PostTicketGetValue;

    public SceneObject PostButtonAlarmImageObj = null!;

    /// <summary>
    /// Looked up on each use, because PostButton puts a new list in place of the old one.
    /// </summary>
    private static List<PostComponent> Rows => PostSystem.PostEnt.PostCompList;

    public void PostButton()
    {
        GameSceneManager.Instance.OpenPopup(PostPopupUI);
        PostPopupUIContentRectTr.IsUnfolded = false;
        // The longest time comes first, so the loop below drops the unclaimed server posts nearest
        // their end: of 53 rows, three go. Local posts and claims under way are passed over, so
        // more than the maximum can remain.
        PostSystem.PostEnt.PostCompList = [.. Rows.OrderByDescending(row => row.PostLimitTime)];
        while (Rows.Count > MaxPostListCount && Rows.FindLast(row => row.IsServerPost && !row.PostDestroyCheck) is { } last)
            Discard(last);
        Start(_coroLayOutRows());
        Sfx.Touch();
    }

    public void PostPopupUICloseButton()
    {
        PostPopupUIContentRectTr.IsUnfolded = false;
        GameSceneManager.Instance.ClosePopup(PostPopupUI);
        Sfx.Touch();
    }

    public void PostListCheck()
    {
        PostPopupUIPostListCountText.Text = $"보관 중인 우편 : {Rows.Count}/{MaxPostListCount}";
        PostButtonAlarmImageObj.SetActive(Rows.Count > 0);
        PostPopupUITextObj.SetActive(Rows.Count == 0);
    }

    public void SetLocalPost()
    {
        // A claimed slot is blanked and not removed, so the indexes held by other rows stay true.
        // Rewards 8, 0 and 9 give rows for slots 0 and 2.
        foreach (var (number, slot) in IOManager.Instance.LocalPostDataList.Index())
        {
            if (slot.PostRewardID != 0)
                LocalPostSetting(slot.PostRewardID, slot.PostLimitTime, number);
        }
    }

    public void LocalPostSetting(int _postRewardID, int _postLimitTime, int _localPostNumber)
    {
        var row = NewRow($"LocalPostItemObj{_postRewardID}", _postRewardID, _postLimitTime);
        row.PostImage.Sprite = SpriteManager.Instance.GoodsSprite.ElementAtOrDefault(_postRewardID - 1);
        row.PostNameText.Text = $"{_postRewardID}";
        row.PostInfoText.Text = $"{_postRewardID} {_postRewardID}";
        (row.LocalPostCheck, row.LocalPostNumber) = (true, _localPostNumber);
        row.PostGetButton.Clicked = () => LocalPostBoxItemUseButton(true);
        Start(row.CoroOnPostLimitTime());
    }

    public void AddServerPost(ServerPost post)
    {
        // Gold gives 8 + 0 = 8 and the kind two places on gives 10, so the order of the kinds must
        // match the reward rows.
        var row = NewRow($"PostItemObj{post.Message}", FirstGoodsRewardId + (post.Goods - GoodsKind.Gold), post.SecondsLeft);
        row.PostImage.Sprite = post.Goods.Icon;
        row.PostNameText.Text = post.Title;
        row.PostInfoText.Text = $"{post.Goods.Name} {post.Count}";
        (row.PostItemCode, row.PostItemCount, row.ServerPostNumber) = (post.Id, post.Count, post.Number);
        row.PostGetButton.Clicked = () => ServerPostButton(row);
        // Started on the backend manager, which lives for the whole run; the countdown ends once
        // the row is destroyed.
        BackendManager.Instance.Start(row.CoroOnPostLimitTime());
    }

    protected override void OnEnabled() => PostSys = Owner.GetInChildren<PostSystem>();

    protected override void OnFirstFrame()
    {
        PostSys.SetPostConfig();
        SetLocalPost();
        // Needed when no slot is filled, since NewRow refreshes the count only for rows it adds.
        PostListCheck();
    }

    private PostComponent NewRow(string name, int rewardId, int secondsLeft)
    {
        var row = Resources.Instantiate(RowPath, PostPopupUIListObj).Named(name).Get<PostComponent>();
        (row.PostRewardID, row.PostLimitTime) = (rewardId, secondsLeft);
        Rows.Add(row);
        PostListCheck();
        return row;
    }

    /// <summary>
    /// Leaves the saved slot alone, so Claim and Discard empty it first, or the post would come
    /// back from the save. A loop that may get here must walk a copy of Rows.
    /// </summary>
    private void Remove(PostComponent row)
    {
        Rows.Remove(row);
        row.Owner.Destroy();
        PostListCheck();
    }

    private IEnumerable<Wait> _coroLayOutRows()
    {
        yield return Wait.Seconds(LayoutDelaySeconds);
        foreach (var row in Rows)
            row.Owner.SetParent(PostPopupUIListObj);
        PostPopupUIContentRectTr.IsUnfolded = true;
        PostPopupUIListViewRectTr.Get<ScrollView>().ScrollToTop();
    }
}
