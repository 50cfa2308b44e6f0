/*
 * Reads the operator's settings and checks them before the backend uses them. Read parses the JSON
 * strictly, then asks Mistakes for the first broken rule, and turns either kind of error into a
 * LaunchException that says where it is. Mistakes checks the single values itself and runs each
 * list through MistakesIn, which adds the entry's position. BackendServer relies on these checks
 * when it builds records and matches codes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ProjectSaltmarrow.Services;

/// <summary>What the backend's operator sets, read from backend.json.</summary>
/// <param name="UtcOffsetHours">The server's time zone, which decides when the day changes.</param>
internal sealed record OperatorFile(
    int UtcOffsetHours,
    OperatorFile.Notice Maintenance,
    string LowestVersion,
    OperatorFile.Coupon[] Coupons,
    OperatorFile.Post[] Posts,
    OperatorFile.Push[] PushMessages)
{
    /// <summary>
    /// Applied in both directions, so -14 and 14 pass and 15 does not.
    /// </summary>
    private const int WidestUtcOffsetHours = 14;

    /// <summary>Room for some hundred thousand coupons and posts.</summary>
    private const int MostMegabytes = 16;

    /// <summary>
    /// A misspelt, missing or null setting stops the reading with an error instead of quietly
    /// becoming a default. A null entry inside a list is not caught by this, so MistakesIn looks
    /// for it.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <param name="isCouponItem">Whether the game grants a coupon's item code.</param>
    public static OperatorFile Read(string path, Func<string, bool> isCouponItem)
    {
        try
        {
            var file = JsonSerializer.Deserialize<OperatorFile>(HandWrittenFile.ReadAllText(path, MostMegabytes), Strict);
            // A file holding just the word null parses to null. Mistakes is lazy, so checking
            // stops at the first one found.
            var mistake = file is null ? "$: it holds nothing" : file.Mistakes(isCouponItem).FirstOrDefault();
            return mistake is null ? file! : throw new LaunchException($"{path}, {mistake}.");
        }
        catch (JsonException fault)
        {
            var (line, reason) = HandWrittenFile.Mistake(fault);
            throw new LaunchException($"{path}, line {line}, {fault.Path}: {reason}", fault);
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            throw new LaunchException($"The backend file {path} cannot be read: {fault.Message}", fault);
        }
    }

    private static IEnumerable<string> MistakesIn<T>(T[] entries, string list, Func<T, string> id, Func<T, string?> check)
    {
        // Ids that differ in letter case alone count as the same, as they do when a player's
        // coupon code is looked up.
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (index, entry) in entries.Index())
        {
            // The null test must come first, since id and check both read the entry. A repeated id
            // is reported without checking the rest of that entry.
            var mistake = entry is null ? "the entry is empty"
                : seen.Add(id(entry)) ? check(entry)
                : $"\"{id(entry)}\" is used twice";
            if (mistake is not null)
                yield return $"$.{list}[{index}]: {mistake}";
        }
    }

    private IEnumerable<string> Mistakes(Func<string, bool> isCouponItem)
    {
        if (UtcOffsetHours is < -WidestUtcOffsetHours or > WidestUtcOffsetHours)
            yield return "$.utcOffsetHours: no time zone has this offset";
        if (!float.TryParse(LowestVersion, out _))
            yield return "$.lowestVersion: it must be a decimal number such as \"1.0\"";
        // ToRecordText puts this character between its fields, so one inside a text would add a
        // field.
        if ((Maintenance.Title + Maintenance.Body).Contains(Notice.Separator))
            yield return "$.maintenance: the title and the body cannot hold a backquote";
        // A push needs no check beyond its id being used once.
        var inLists = MistakesIn(Coupons, "coupons", coupon => coupon.Code, coupon => coupon.Mistake(isCouponItem))
            .Concat(MistakesIn(Posts, "posts", post => post.Id, post => post.Mistake()))
            .Concat(MistakesIn(PushMessages, "pushMessages", push => push.Id, _ => null));
        foreach (var mistake in inLists)
            yield return mistake;
    }

    internal sealed record Notice(bool Active, string Title, string Body, bool CommunityButton)
    {
        public const char Separator = '`';

        /// <summary>
        /// An active notice "Hi" with body "Back soon" and no community button becomes True`Hi`Back
        /// soon`False.
        /// </summary>
        public string ToRecordText() => string.Join(Separator, Active, Title, Body, CommunityButton);
    }

    internal sealed record Coupon(string Code, string ItemCode, int ItemCount)
    {
        /// <summary>
        /// The first rule broken is the one told. The length is measured against what the coupon
        /// field takes, as a longer code could not be typed in.
        /// </summary>
        public string? Mistake(Func<string, bool> isItem) =>
            Code.Length == 0 || Code.Contains(' ') ? "a code is one word"
            : Code.Length > IBackendClient.LongestCouponCode
                ? $"the code \"{Code}\" is longer than the {IBackendClient.LongestCouponCode} letters that a player can type"
            : ItemCount < 1 ? "itemCount must be at least 1"
            : !isItem(ItemCode) ? $"the game grants no item \"{ItemCode}\", so the coupon would be used up for nothing"
            : null;
    }

    internal sealed record Post(string Id, string Title, string ItemCode, int ItemCount, int ExpiresInHours)
    {
        /// <summary>
        /// ListPosts joins title and id as "Gift_post_7", so the title must stay the part before
        /// the first underscore. With 0 hours a post would expire at the moment of its delivery and
        /// not be listed.
        /// </summary>
        public string? Mistake() =>
            Title.Contains('_') ? "a title cannot hold an underscore"
            : ItemCount < 1 || ExpiresInHours < 1 ? "itemCount and expiresInHours must be at least 1"
            : null;
    }

    internal sealed record Push(string Id, string Title, string Body);
}
