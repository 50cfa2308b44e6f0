/*
 * Checks the backend that runs inside the game against a real SQLite file and a rules file, both
 * in the scratch folder of a ServiceBench. The helpers at the end turn each backend call into one
 * synchronous answer through the bench's Ask, which first identifies the user. Closing the bench
 * ends a launch, and the next request opens another on the same folder, so whatever still holds
 * afterwards was stored on disk. Time moves only when a test sets the bench's clock. Some tests
 * open the database beside the backend to plant old, broken or locked states.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Services;

public sealed class EmbeddedBackendTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own folder,
    /// clock and database.
    /// </summary>
    private readonly ServiceBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TimeAndGlobalRecordsAreOpenToEveryone()
    {
        // The bench's clock stands at 15:59:58 UTC and the rules set an offset of 9 hours, so the
        // local time is 00:59:58 on the next day. That turns the month as well and makes the hour
        // 0, while the timestamp still counts from the UTC moment.
        var time = _bench.Ask(IBackendClient.SignedOut, (backend, done) => backend.ServerTime(done)).Values;
        Assert.Equal(("2026", "4", "1", 0), (time.Text("year"), time.Text("month"), time.Text("day"), time.Integer("hour")));
        Assert.Equal((1774972798, "2026-04-01T00:59:58+09:00"), (time.Integer("timestamp"), time.Text("ISO_8601_date")));
        // The maintenance record is built from the rules file: active, title, body and
        // communityButton, joined by backticks.
        Assert.Equal("True`점검`곧`False", Load(IBackendClient.SignedOut, "_Maintenance").Values.Text("value"));
        Assert.Equal("1.5", Load(IBackendClient.SignedOut, "_AppVersion").Values.Text("value"));
    }

    [Fact]
    public void AnUnansweredWriteOutlastsTheLaunchVerbatim()
    {
        // Quotes, SQL, a backtick, a backslash, a line break and Korean letters would each come
        // back changed if the key or the value were pasted into a statement or escaped twice.
        const string key = "ada_'; DROP TABLE storage; --", value = "{\"한글\": \"'`\\\n\"}";
        Assert.True(Load("ada", key).IsAbsent);
        // Calls the backend directly instead of through Ask, so nothing waits for the answer
        // before the launch is closed. The write belongs to ada because the Load above identified
        // her on this same hub.
        _bench.Hub.Backend.StorageSave([KeyValuePair.Create(key, value)], isPrivate: false, _ => { });
        _bench.Close();
        Assert.Equal(value, Load("ada", key).Values.Text("value"));
    }

    [Fact]
    public void StorageKeepsUsersApart()
    {
        // Save stores the user's own name as the value, so the last check of this test also shows
        // that no refused write replaced it.
        Assert.True(Save("ada", "ada_diary", isPrivate: true).IsSuccess);
        Assert.False(Save("bob", "ada_diary").IsSuccess);
        Assert.False(Save("bob", "_Maintenance").IsSuccess);
        Assert.False(Save(IBackendClient.SignedOut, "SIGNED_OUT_SAVE").IsSuccess);
        // A private value of another user must read as a refusal and not as absent, or the caller
        // could take it for a key that was never saved.
        Assert.True(Load("bob", "ada_diary") is { IsSuccess: false, IsAbsent: false });
        Assert.Equal("ada", Load("ada", "ada_diary").Values.Text("value"));
    }

    [Fact]
    public void KeysSavedTogetherAreAllWrittenOrNoneAndReadAtOneMoment()
    {
        string[] keys = ["ada_a", "ada_b", "ada_c"];
        Assert.True(SaveAll("ada", keys, "old").IsSuccess);
        // One key of another user refuses the whole save, ada_a included. The value "old" read
        // back further down covers this attempt as well as the one that the trigger cuts.
        Assert.False(SaveAll("ada", ["ada_a", "bob_b"], "new").IsSuccess);
        // The trigger is stored in the database file, so it also acts on the backend's own
        // connection after this one is closed. It lets ada_a through and aborts at ada_b, which
        // leaves a first write that has to be rolled back.
        using (var database = Database())
        {
            // The database refuses the second write of the three, as a full disk or a lost lock would.
            Run(database, """
                CREATE TRIGGER cut AFTER INSERT ON storage WHEN NEW.key = 'ada_b' AND NEW.value = 'new'
                BEGIN SELECT RAISE(ABORT, 'cut'); END
                """);
        }
        Assert.False(SaveAll("ada", keys, "new").IsSuccess);
        // A key that was never saved is left out of the result and does not fail the load: ada_d
        // is missing here, and asking for it alone gives an empty object.
        Assert.Equal("""{"ada_a":"old","ada_b":"old","ada_c":"old"}""", LoadAll("ada", [.. keys, "ada_d"])!.ToJsonString());
        Assert.Equal("{}", LoadAll("ada", ["ada_d"])!.ToJsonString());
        Assert.True(SaveAll("bob", ["bob_a"], "hidden", isPrivate: true).IsSuccess);
        // Unlike an absent key, a private key of another user fails the whole load, even though
        // ada_a is her own.
        Assert.False(_bench.Ask("ada", (backend, done) => backend.StorageLoad(["ada_a", "bob_a"], done)).IsSuccess);
    }

    [Fact]
    public void ADatabaseHeldByAnotherProgramIsWaitedForAsLongAsTheSettingSays()
    {
        // The setting is changed before the first request, because that request opens the hub.
        _bench.Settings.BackendLockWaitSeconds = 1;
        Assert.True(Save("ada", "ada_a").IsSuccess);
        using var other = Database();
        // BEGIN EXCLUSIVE takes the lock at once, without a write, and keeps it until the ROLLBACK
        // below.
        Run(other, "BEGIN EXCLUSIVE");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(Save("ada", "ada_a").IsSuccess);
        // The lower bound shows that the backend did wait for about the one second set, and the
        // upper one leaves room for a slow machine while still catching a much longer wait.
        Assert.InRange(waited.Elapsed.TotalSeconds, 0.9, 4);
        Run(other, "ROLLBACK");
        Assert.True(Save("ada", "ada_a").IsSuccess);
    }

    [Fact]
    public void ACouponIsRedeemedOncePerUser()
    {
        var reward = Redeem("ada", "GOLD").Values;
        Assert.Equal(("Gold", 500), (reward.Text("item_code"), reward.Integer("item_count")));
        _bench.Close();
        // Redeem draws a new request id when none is given, so this counts as a second redemption
        // and not as a repeat. The lower-case code is still the same coupon, and the refusal
        // outlasts the launch.
        Assert.False(Redeem("ada", "gold").IsSuccess);
        Assert.False(Redeem("bob", "' OR 1=1 --").IsSuccess);
        Assert.False(Redeem(IBackendClient.SignedOut, "GOLD").IsSuccess);
        Assert.True(Redeem("bob", "gold").IsSuccess);
    }

    [Fact]
    public void APostIsUsedOnceByItsOwnerBeforeItExpires()
    {
        var (adas, bobs) = (Assert.Single(Posts("ada")), Assert.Single(Posts("bob")));
        Assert.Equal(("안녕_post_1", "Dia", 7), (adas.Text("message"), adas.Text("item_code"), adas.Integer("item_count")));
        // Bob names ada's post by its uid and is refused. Her own use right after succeeds, so his
        // attempt did not spend it.
        Assert.False(Use("bob", adas).IsSuccess);
        Assert.True(Use("ada", adas).IsSuccess);
        _bench.Close();
        Assert.False(Use("ada", adas).IsSuccess);
        Assert.Empty(Posts("ada"));

        _bench.Now += TimeSpan.FromHours(1.5);
        // The post lasts 2 hours and 1.5 have passed, which leaves 0.5 * 3600 = 1800 seconds.
        Assert.Equal(1800, Assert.Single(Posts("bob")).Integer("expire_sec"));
        _bench.Now += TimeSpan.FromHours(0.5);
        // Exactly 2 hours have passed now, so a post is already gone at the moment of its expiry.
        // It can't be used through the uid listed earlier either.
        Assert.Empty(Posts("bob"));
        Assert.False(Use("bob", bobs).IsSuccess);
    }

    [Fact]
    public void APushMessageReachesEachSignedInUserOnce()
    {
        var received = new List<string>();
        foreach (var user in new[] { IBackendClient.SignedOut, "ada", "ada", "bob" })
        {
            // The handler has to be attached before Access, which brings the message. It belongs
            // to this launch's hub, and the Close below keeps it from hearing the next user's
            // messages.
            _bench.Hub.Push.MessageReceived += message => received.Add($"{user} {message.Notification!.Title}");
            Assert.True(_bench.Ask(user, (backend, done) => backend.Access(done)).IsSuccess);
            _bench.Close();
        }
        // The signed-out user gets access but no message, and ada's second launch brings nothing,
        // so the delivery is remembered across launches for each user.
        Assert.Equal(["ada 소식", "bob 소식"], received);
    }

    [Fact]
    public void ARepeatedRequestIsAnsweredAsTheFirstAndNoOtherIs()
    {
        var post = Assert.Single(Posts("ada"));
        Assert.True(Redeem("ada", "GOLD", "first").IsSuccess);
        // The coupon and the post share the id "first" without disturbing each other, since an id
        // is matched together with what it was used for.
        Assert.True(Use("ada", post, "first").IsSuccess);
        _bench.Close();
        Assert.Equal(500, Redeem("ada", "gold", "first").Values.Integer("item_count"));
        Assert.True(Use("ada", post, "first").IsSuccess);
        Assert.False(Redeem("ada", "GOLD", "second").IsSuccess);
        Assert.False(Use("ada", post, "second").IsSuccess);
        // An empty request id is no repeat of anything, so it gets the same refusal as a new id.
        Assert.False(Redeem("ada", "GOLD", "").IsSuccess);
        // Request ids count per user: bob's "first" is a redemption of his own although ada used
        // the same id.
        Assert.True(Redeem("bob", "GOLD", "first").IsSuccess);

        // The operator withdraws the coupon and the post: what was made final stays so.
        _bench.WriteRules(ServiceBench.Rules.Replace("\"GOLD\"", "\"SILVER\"").Replace("\"hello\"", "\"bye\""));
        _bench.Close();
        // The rules no longer list GOLD, so the item and the count in these answers come from what
        // was stored at the redemption.
        Assert.Equal(("Gold", 500), (Redeem("ada", "GOLD", "first").Values.Text("item_code"), Redeem("bob", "gold", "first").Values.Integer("item_count")));
        Assert.True(Use("ada", post, "first").IsSuccess);
        Assert.False(Redeem("ada", "GOLD", "second").IsSuccess);
    }

    [Fact]
    public void ADatabaseOfTheFirstVersionKeepsItsRedemptionsAndLearnsRequests()
    {
        var path = Path.Combine(_bench.Folder, "backend.db");
        // The old file must be complete and closed before the first use of the hub, which opens
        // the same path. Neither table has a place for a request id.
        using (var old = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            old.Open();
            using var create = old.CreateCommand();
            create.CommandText = """
                CREATE TABLE redeemed_coupons (user TEXT, code TEXT COLLATE NOCASE, PRIMARY KEY (user, code));
                CREATE TABLE posts (
                    id INTEGER PRIMARY KEY, owner TEXT NOT NULL, source TEXT NOT NULL, title TEXT NOT NULL,
                    item_code TEXT NOT NULL, item_count INTEGER NOT NULL, expires_at INTEGER NOT NULL,
                    is_used INTEGER NOT NULL DEFAULT 0, UNIQUE (owner, source));
                INSERT INTO redeemed_coupons VALUES ('ada', 'GOLD');
                """;
            create.ExecuteNonQuery();
        }
        // Ada's old redemption carries no request id, so "first" can't be recognised as its repeat
        // and is refused as a second redemption.
        Assert.False(Redeem("ada", "GOLD", "first").IsSuccess);
        Assert.True(Redeem("bob", "GOLD", "first").IsSuccess);
        Assert.True(Use("bob", Assert.Single(Posts("bob")), "first").IsSuccess);
        _bench.Close();
        Assert.True(Redeem("bob", "GOLD", "first").IsSuccess);
    }

    [Theory]
    [InlineData("\"itemCount\": 500", "\"itemCount\": \"many\"", "line 5, $.coupons[0].itemCount")]
    [InlineData("\"itemCount\": 500", "\"itemCount\": -5", "$.coupons[0]: itemCount")]
    [InlineData("\"GOLD\"", "\"GOLD_FOR_EVERY_PLAYER_2025\"", "$.coupons[0]: the code \"GOLD_FOR_EVERY_PLAYER_2025\" is longer")]
    [InlineData("\"lowestVersion\": \"1.5\",", "\"lowestVersion\": \"1.5\"", "line 5")]
    [InlineData("\"1.5\"", "\"one\"", "$.lowestVersion")]
    [InlineData("\"expiresInHours\"", "\"expires\"", "line 6, $.posts[0]")]
    [InlineData("\"안녕\"", "\"안_녕\"", "$.posts[0]: a title")]
    [InlineData("\"본문\" }", "\"본문\" }, { \"id\": \"news\", \"title\": \"\", \"body\": \"\" }", "$.pushMessages[1]")]
    public void AMalformedOperatorFileIsReportedWithItsPlace(string good, string bad, string place)
    {
        _bench.WriteRules(ServiceBench.Rules.Replace(good, bad));
        // The hub opens inside the lambda, so the failure is caught there. The bench then holds no
        // hub, and its Dispose only has to delete the folder.
        Assert.Contains($"backend.json, {place}", Assert.Throws<LaunchException>(() => _bench.Hub).Message);
    }

    [Fact]
    public void ADatabaseThatCannotBeOpenedEndsTheLaunchAndIsKept()
    {
        // A file of 4096 letters is no SQLite database. Reading it back unchanged shows that the
        // backend did not replace it with a new one.
        var (path, content) = (Path.Combine(_bench.Folder, "backend.db"), new string('x', 4096));
        File.WriteAllText(path, content);
        Assert.Contains(path, Assert.Throws<LaunchException>(() => _bench.Hub).Message);
        Assert.Equal(content, File.ReadAllText(path));
    }

    [Fact]
    public void ADatabaseOfALaterGameIsRefusedWithItsVersionAndLeftAsItWas()
    {
        var path = Path.Combine(_bench.Folder, "backend.db");
        Sql(path, "PRAGMA user_version = 99");
        var refusal = Assert.Throws<LaunchException>(() => _bench.Hub).Message;
        Assert.Contains($"{path} is of version 99, which a later Tinderglade wrote", refusal);
        // SQLite hands integers back as long, hence the suffixes. A count of 0 in sqlite_master
        // shows that no table was created before the version was checked.
        Assert.Equal((99L, 0L), (Sql(path, "PRAGMA user_version"), Sql(path, "SELECT count(*) FROM sqlite_master")));
    }

    private static object? Sql(string path, string sql)
    {
        // Without pooling, disposing of the connection really closes the file, so it neither holds
        // a lock against the backend nor hinders the deletion of the folder.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private BackendAnswer Save(string user, string key, bool isPrivate = false) => SaveAll(user, [key], user, isPrivate);

    private BackendAnswer SaveAll(string user, string[] keys, string value, bool isPrivate = false) => _bench.Ask(
        user, (backend, done) => backend.StorageSave([.. keys.Select(key => KeyValuePair.Create(key, value))], isPrivate, done));

    private BackendAnswer Load(string user, string key) => _bench.Ask(user, (backend, done) => backend.StorageLoad(key, done));

    private JsonNode? LoadAll(string user, string[] keys) =>
        _bench.Ask(user, (backend, done) => backend.StorageLoad(keys, done)).Values["values"];

    private SqliteConnection Database()
    {
        var database = new SqliteConnection($"Data Source={Path.Combine(_bench.Folder, "backend.db")};Pooling=False");
        database.Open();
        return database;
    }

    private static void Run(SqliteConnection database, string sql)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Pass a request id to repeat a request. Without one, each call is a new request.
    /// </summary>
    private BackendAnswer Redeem(string user, string code, string? request = null) =>
        _bench.Ask(user, (backend, done) => backend.Coupon(code, request ?? Guid.NewGuid().ToString(), done));

    private JsonArray Posts(string user) =>
        _bench.Ask(user, (backend, done) => backend.PostboxList(done)).Values["item"]!.AsArray();

    private BackendAnswer Use(string user, JsonNode? post, string? request = null) =>
        _bench.Ask(user, (backend, done) => backend.PostboxUse(post.Text("uid")!, request ?? Guid.NewGuid().ToString(), done));
}
