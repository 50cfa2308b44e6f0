namespace ProjectSaltmarrow.State;

/// <summary>
/// A coupon or a post use that has been sent to the backend and whose reward has not been saved yet. It is saved before
/// the request leaves, and cleared in the save that holds the reward, so a crash in between sends it again.
/// </summary>
/// <param name="Subject">The coupon's code as typed, or the post's id.</param>
/// <param name="RewardId">For a post: what it grants, since its row is gone after a relaunch.</param>
public sealed record PendingRequest(PendingRequest.Kind For, string Id, int RewardId, int Count, string Subject)
{
    private const char Separator = '`';

    public enum Kind
    {
        Coupon,
        Post,
    }

    public static PendingRequest Coupon(string code) => new(Kind.Coupon, NewId(), 0, 0, code);

    public static PendingRequest Post(string postId, int rewardId, int count) => new(Kind.Post, NewId(), rewardId, count, postId);

    public static string NewId() => Guid.NewGuid().ToString("N");

    /// <exception cref="FormatException">The text is not a request.</exception>
    public static PendingRequest Read(string text) =>
        // The subject comes last, so that a backquote in a typed code stays in it.
        text.Split(Separator, 5) is [var kind, var id, var reward, var count, var subject]
        && Enum.TryParse<Kind>(kind, out var what) && int.TryParse(reward, out var rewardId) && int.TryParse(count, out var number)
        && id.Length > 0
            ? new PendingRequest(what, id, rewardId, number, subject)
            : throw new FormatException($"\"{text}\" is not a pending request.");

    public string Write() => string.Join(Separator, For, Id, RewardId, Count, Subject);
}
