using System.Text.Json.Nodes;
using ProjectSaltmarrow.Services;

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
        var request = PendingRequest.Post(itemCode, row.PostRewardID, row.PostItemCount);
        if (Record(request))
            SendPostUse(request);
        else
            PostManager.Instance.SettleUse(itemCode, isUsed: false);
    }

    private void SendPostUse(PendingRequest request) =>
        _plugin.PostboxUse(request.Subject, request.Id, answer => OnPostUseAnswer(request, answer));

    /// <summary>The reward comes from the request, since after a relaunch the post has no row.</summary>
    private void OnPostUseAnswer(PendingRequest request, BackendAnswer answer)
    {
        if (!answer.IsSuccess)
            Log.Warning("실패");
        if (!Settle(request, out var isResent))
            return;
        PostManager.Instance.SettleUse(request.Subject, answer.IsSuccess);
        if (answer.IsSuccess)
            OnGameDatabase.Instance.OnGetRewardItem(request.RewardId, GrantTag.Popup, request.Count);
        CommitGrant(isResent);
        if (answer.IsSuccess)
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
