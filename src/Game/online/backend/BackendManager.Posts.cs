using System.Text.Json.Nodes;
using ProjectSaltmarrow.Services;
using static ProjectSaltmarrow.Online.RewardRequests;

namespace ProjectSaltmarrow.Online;

public sealed partial class BackendManager
{
    /// <summary>The goods that a post can carry, in the order of their icons.</summary>
    private static readonly string[] PostGoodsCodes = ["Gold", "Dia", "Equip"];

    public void PostBoxItemInit() => _plugin.PostboxList(OnPostListAnswer);

    /// <param name="itemCode">The post's id.</param>
    /// <param name="itemGetCheck">Whether a success grants the post's row; without it the post is only used up.</param>
    public void PostBoxItemUseButton(string itemCode, bool itemGetCheck)
    {
        if (!itemGetCheck)
        {
            _plugin.PostboxUse(itemCode, PendingRequest.NewId(), answer =>
            {
                if (!answer.IsSuccess)
                    Log.Warning("실패");
                else
                    PostManager.Instance.PostListCheck();
            });
            return;
        }
        if (PostManager.Instance.ServerRow(itemCode) is not { } row)
            return;
        if (!Ask(PendingRequest.Post(itemCode, row.PostRewardID, row.PostItemCount), RequestWords.Post))
            PostManager.Instance.SettleUse(itemCode, isUsed: false);
    }

    /// <summary>
    /// The reward comes from the request, since after a relaunch the post has no row. A row whose use goes unanswered
    /// stays, and cannot be claimed again until the backend has given its verdict.
    /// </summary>
    private void OnPostUseAnswer(PendingRequest request, BackendAnswer answer)
    {
        if (!answer.IsSuccess)
            Log.Warning("실패");
        var verdict = Judge(answer, isWellFormed: true);
        if (!Settle(request, verdict, RequestWords.Post, out var listener))
            return;
        PostManager.Instance.SettleUse(request.Subject, verdict == Verdict.Granted);
        if (verdict == Verdict.Refused)
        {
            if (listener == Listener.Promised)
                Tell(RequestWords.Post.Refused);
            SaveSettled();
            return;
        }
        OnGameDatabase.Instance.OnGetRewardItem(request.RewardId, GrantTag.Popup, request.Count);
        SaveSettled(isGrant: true);
        PostManager.Instance.PostListCheck();
    }

    private static void OnPostListAnswer(BackendAnswer answer)
    {
        if (!answer.IsSuccess)
            Log.Warning(FailedLog);
        else if (answer.Values["item"] is not JsonArray entries)
            LogMalformed("postbox list", answer);
        else
            entries.ToList().ForEach(AddPost);
    }

    /// <summary>An entry that makes no row stays on the server.</summary>
    private static void AddPost(JsonNode? entry)
    {
        var itemCode = entry.Text("item_code");
        Log.Info($"Post: {itemCode}");
        var goods = Array.IndexOf(PostGoodsCodes, itemCode);
        if (goods < 0)
            return;
        if (entry.Text("uid") is { } id && entry.Text("message") is { } message
            && message.Split('_') is [var title, _, var numberText, ..] && int.TryParse(numberText, out var number)
            && entry.Integer("item_count") is >= 0 and var count && entry.Integer("expire_sec") is { } secondsLeft)
            PostManager.Instance.AddServerPost(
                new ServerPost(id, message, title, number, GoodsKind.Gold + goods, count, secondsLeft));
        else
            Log.Warning($"Malformed post: {entry!.ToJsonString()}");
    }
}
