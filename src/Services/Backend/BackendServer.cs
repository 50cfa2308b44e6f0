/*
 * Answers requests from two sources: the database, with visits, saved values, delivered posts and
 * redemptions, and the operator's file, with the notice, coupons, posts and pushes. A broken rule
 * comes back as a refusal, while a database fault is thrown on to EmbeddedBackend, which turns it
 * into a failure. One redemption or delivery per user rests on the tables' unique keys: a method
 * tries its INSERT or UPDATE and learns from whether a row changed if it came first. ListPosts
 * puts posts into the postbox, so UsePost works on ids that it gave out.
 */
using System.Text.Json.Nodes;

namespace ProjectSaltmarrow.Services;

/// <summary>The backend's rules: who may read, write, claim and redeem what.</summary>
internal sealed class BackendServer(BackendDatabase database, OperatorFile rules, TimeProvider time)
{
    /// <summary>
    /// Unix seconds in UTC, the unit of every stored time; the operator's offset plays no part in
    /// it.
    /// </summary>
    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public void RecordVisit(string user, string language) =>
        database.Change("INSERT OR REPLACE INTO visits (user, language, last_seen) VALUES (?1, ?2, ?3)", user, language, Now);

    /// <summary>
    /// The offset moves the calendar fields but not the timestamp: with an offset of 9, 20:00 UTC
    /// on 31 December answers hour 5 of 1 January in the next year.
    /// </summary>
    public BackendAnswer Time()
    {
        var now = time.GetUtcNow().ToOffset(TimeSpan.FromHours(rules.UtcOffsetHours));
        return BackendAnswer.Success(new JsonObject
        {
            ["year"] = now.Year,
            ["month"] = now.Month,
            ["day"] = now.Day,
            ["hour"] = now.Hour,
            ["timestamp"] = now.ToUnixTimeSeconds(),
            ["ISO_8601_date"] = now.ToString("yyyy-MM-dd'T'HH:mm:sszzz"),
        });
    }

    public BackendAnswer Save(string user, IReadOnlyList<KeyValuePair<string, string>> values, bool isPrivate)
    {
        // Checked for all the keys before anything is written, so one foreign key refuses the
        // whole save. The underscore counts: user "ab" may write "ab_gold" but not "abc_gold".
        if (values.Any(each => !each.Key.StartsWith(user + "_", StringComparison.Ordinal)))
            return BackendAnswer.Refusal("The key is not this user's.");
        // A fault part way rolls back the values already written and is then thrown to the caller.
        database.Together(() =>
        {
            foreach (var (key, value) in values)
            {
                // The whole row is replaced, so the owner and the privacy of a key are those of
                // its latest save.
                database.Change(
                    "INSERT OR REPLACE INTO storage (key, owner, value, is_private) VALUES (?1, ?2, ?3, ?4)",
                    key, user, value, isPrivate);
            }
        });
        return BackendAnswer.Success();
    }

    /// <summary>
    /// The two global keys are answered from the operator's file without touching storage. For
    /// others SQL works out whether the row is private to someone else; the key is the primary key,
    /// so there is one row or none, and none means absent.
    /// </summary>
    public BackendAnswer Load(string user, string key) => key switch
    {
        IBackendClient.MaintenanceKey => Value(rules.Maintenance.ToRecordText()),
        IBackendClient.AppVersionKey => Value(rules.LowestVersion),
        _ => database.Query(
            "SELECT value, is_private AND owner <> ?2 FROM storage WHERE key = ?1",
            row => row.GetBoolean(1) ? BackendAnswer.Refusal("The value is private.") : Value(row.GetString(0)),
            key, user).SingleOrDefault() ?? BackendAnswer.Absent(),
    };

    /// <summary>One statement, so one snapshot of the file, whatever another game writes meanwhile.</summary>
    public BackendAnswer Load(string user, IReadOnlyList<string> keys)
    {
        // The user takes ?1, so the keys start at ?2: two keys give "?2, ?3". The numbers must
        // match the order of the values passed below.
        var places = string.Join(", ", keys.Select((_, index) => $"?{index + 2}"));
        var rows = database.Query(
            $"SELECT key, value, is_private AND owner <> ?1 FROM storage WHERE key IN ({places})",
            row => (Key: row.GetString(0), Value: row.GetString(1), IsHidden: row.GetBoolean(2)),
            [user, .. keys]);
        // One value hidden from this user refuses the whole request, while a key that is not
        // stored is just left out of the answer.
        if (rows.Any(row => row.IsHidden))
            return BackendAnswer.Refusal("The value is private.");
        var values = new JsonObject();
        foreach (var (key, value, _) in rows)
            values[key] = value;
        return BackendAnswer.Success(new JsonObject { ["values"] = values });
    }

    public BackendAnswer ListPosts(string user)
    {
        // Read once, so that delivery, the expiry filter and expire_sec agree: a post of 2 hours
        // delivered by this call shows 7200, and no listed post shows less than 1.
        var now = Now;
        // Delivery comes before the query so that new posts are in this same answer. Repeating it
        // is harmless: the row of a used or expired post stays and blocks a second copy.
        foreach (var post in rules.Posts)
            Deliver(post, user, now);
        var entries = database.Query(
            "SELECT id, title, item_code, item_count, expires_at FROM posts WHERE owner = ?1 AND NOT is_used AND expires_at > ?2 "
                + "ORDER BY id",
            row => new JsonObject
            {
                ["uid"] = row.GetString(0),
                ["message"] = $"{row.GetString(1)}_post_{row.GetInt64(0)}",
                ["item_code"] = row.GetString(2),
                ["item_count"] = row.GetInt32(3),
                ["expire_sec"] = row.GetInt64(4) - now,
            },
            user, now);
        return BackendAnswer.Success(new JsonObject { ["item"] = new JsonArray([.. entries]) });
    }

    /// <summary>A repeat of the request that used the post is answered as that request was.</summary>
    public BackendAnswer UsePost(string user, string postId, string request)
    {
        // The conditions and the change are one statement, so of two requests for the same post
        // just one finds it unused. The request id is stored with it for recognising a repeat.
        if (database.Change(
            "UPDATE posts SET is_used = 1, request = ?4 WHERE id = ?1 AND owner = ?2 AND NOT is_used AND expires_at > ?3",
            postId, user, Now, request))
            return BackendAnswer.Success();
        // No row changed: the post is used, expired, unknown or another user's. Expiry is not
        // asked about here, so a repeat still succeeds after the post's time has run out.
        return IsRepeat("SELECT 1 FROM posts WHERE id = ?1 AND owner = ?2 AND is_used AND request = ?3", postId, user, request)
            ? BackendAnswer.Success()
            : BackendAnswer.Refusal("This user has no such post.");
    }

    /// <summary>
    /// A repeat of the request that redeemed the coupon gets the answer that the redemption got, even once the operator
    /// has withdrawn the coupon.
    /// </summary>
    public BackendAnswer Redeem(string user, string code, string request)
    {
        // May be null here. That is not refused until the repeat check below is done, since a
        // repeat must be answered even for a withdrawn coupon.
        var coupon = rules.Coupons.FirstOrDefault(each => each.Code.Equals(code, StringComparison.OrdinalIgnoreCase));
        // The pattern matches when a redemption was found, even one whose fields are null; those
        // are filled from the coupon as it now stands.
        if (RedeemedBy(user, code, request) is var (itemCode, itemCount))
            return Reward(itemCode ?? coupon?.ItemCode, itemCount ?? coupon?.ItemCount);
        if (coupon is null)
            return BackendAnswer.Refusal("There is no such coupon.");
        // The key of user and code ignores letter case, so "SALT" and "salt" are one coupon. A
        // second redemption is ignored, changes no row and is refused.
        var isRedeemed = database.Change(
            "INSERT OR IGNORE INTO redeemed_coupons (user, code, request, item_code, item_count) VALUES (?1, ?2, ?3, ?4, ?5)",
            user, coupon.Code, request, coupon.ItemCode, coupon.ItemCount);
        return isRedeemed ? Reward(coupon.ItemCode, coupon.ItemCount) : BackendAnswer.Refusal("The coupon was already redeemed.");
    }

    /// <summary>The first message that the user has not had. One at a time: on screen each replaces the last.</summary>
    public PushMessage? TakePushMessage(string user) => rules.PushMessages
        .Where(each => database.Change("INSERT OR IGNORE INTO sent_pushes (user, push) VALUES (?1, ?2)", user, each.Id))
        .Select(each => new PushMessage(new PushNotification(each.Title, each.Body)))
        .FirstOrDefault();

    /// <summary>An empty request id is nobody's, so it never repeats another.</summary>
    private bool IsRepeat(string sql, params object[] values) =>
        values[^1] is string { Length: > 0 } && database.Query(sql, _ => true, values).Count > 0;

    /// <summary>What the request redeemed; a redemption recorded by an older game kept no reward, and has nulls.</summary>
    private (string? ItemCode, int? ItemCount)? RedeemedBy(string user, string code, string request) =>
        request.Length == 0 ? null : database.Query(
            "SELECT item_code, item_count FROM redeemed_coupons WHERE user = ?1 AND code = ?2 AND request = ?3",
            row => ((string? ItemCode, int? ItemCount)?)(
                row.IsDBNull(0) ? null : row.GetString(0), row.IsDBNull(1) ? null : row.GetInt32(1)),
            user, code, request).SingleOrDefault();

    /// <summary>
    /// Nulls reach this when a redemption without a recorded reward is repeated and its coupon has
    /// been withdrawn: nothing is left to say what it gave.
    /// </summary>
    private static BackendAnswer Reward(string? itemCode, int? itemCount) => itemCode is null || itemCount is null
        ? BackendAnswer.Refusal("There is no such coupon.")
        : BackendAnswer.Success(new JsonObject { ["item_code"] = itemCode, ["item_count"] = itemCount });

    private static BackendAnswer Value(string text) => BackendAnswer.Success(new JsonObject { ["value"] = text });

    /// <summary>Each user gets their own copy of a post, once; its time runs from then.</summary>
    private void Deliver(OperatorFile.Post post, string user, long now) => database.Change(
        "INSERT OR IGNORE INTO posts (owner, source, title, item_code, item_count, expires_at) VALUES (?1, ?2, ?3, ?4, ?5, ?6)",
        user, post.Id, post.Title, post.ItemCode, post.ItemCount, now + (post.ExpiresInHours * TimeSpan.SecondsPerHour));
}
