/*
 * Checks claiming, ordering, capping and expiry of posts, both those from the backend and the
 * local ones kept in slots of the store. GameWithPosts writes a backend file with the wanted posts
 * before it launches the game, and Open unfolds the popup. A local post pays at once, while a
 * server post pays when the backend has answered, so the tests let the game run before they count
 * diamonds.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Progression;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Game.Progression;

public class PostboxTests
{
    private const int GiftCrate = 3;

    /// <summary>
    /// Looked up at every use, so that after a restart the tests read the instance that is then
    /// current.
    /// </summary>
    private static PostManager Postbox => PostManager.Instance;
    private static List<PostComponent> Rows => PostSystem.PostEnt.PostCompList;

    [Fact]
    public void ClaimAllGrantsEachPostOnceAndKeepsOneThatTheServerRefuses()
    {
        using var game = GameWithPosts(
            [(100, 5), (200, 5), (300, 5)], store => store.LocalPostDataList[2] = Local(GiftCrate, 900));
        // The backend's own list lacks this post, so it refuses the claim: the 5000 diamonds must
        // not be paid and the row must stay.
        Postbox.AddServerPost(new ServerPost("unknown", "a_b_99", "a", 99, GoodsKind.Diamonds, Count: 5000, SecondsLeft: 600));
        Open(game);

        Postbox.PostAllGetButton();
        var tickets = game.Store.EquipTicket;
        Assert.True(tickets > 0);
        Assert.Equal(0, game.Store.Dia);
        // A second press while the claims are still unanswered must not pay twice: 100 + 200 + 300
        // gives 600, and the tickets stay as they were.
        Postbox.PostAllGetButton();
        game.Wait(0.3);

        Assert.Equal((600, 600, tickets), (game.Store.Dia, Postbox.PostDiaGetValue, game.Store.EquipTicket));
        Assert.Equal("unknown", Assert.Single(Rows).PostItemCode);
        Assert.False(Rows[0].PostDestroyCheck);

        game.Restart().Wait(0.5);
        Assert.Empty(Rows);
        Assert.Equal((600, tickets), (game.Store.Dia, game.Store.EquipTicket));
    }

    [Fact]
    public void ARowsButtonClaimsThatRowAlone()
    {
        using var game = GameWithPosts([(100, 2), (200, 9)], store => store.LocalPostDataList[1] = Local(GiftCrate, 900));
        Assert.True(Postbox.PostButtonAlarmImageObj.IsActive);
        Open(game);
        // The post with the longest time left comes first: 9 hours, 2 hours, then the local one
        // with 900 seconds.
        Assert.Equal(["다이아 200", "다이아 100", "3 3"], ShownRows().Select(row => row.PostInfoText.Text));

        game.Tap(Rows[2].PostGetButton);
        Assert.Equal(0, game.Store.LocalPostDataList[1].PostRewardID);
        Assert.True(game.Store.EquipTicket > 0);
        foreach (var total in new[] { 100, 300 })
        {
            game.Tap(Rows[^1].PostGetButton);
            game.Step();
            Assert.Equal(total, game.Store.Dia);
            game.Tap("GetItemUIButton");
        }

        Assert.Equal("보관 중인 우편 : 0/50", Postbox.PostPopupUIPostListCountText.Text);
        Assert.True(Postbox.PostPopupUITextObj.IsShown);
        Assert.False(Postbox.PostButtonAlarmImageObj.IsActive);
        game.Tap("PostPopupUICloseButton");
        Assert.False(game.Hub.PopupUIImageBack.IsActive);
    }

    [Fact]
    public void OpeningGivesUpTheServerPostsNearestToExpiryBeyondTheCap()
    {
        var posts = Enumerable.Range(1, 51).Select(hours => (hours, hours));
        using var game = GameWithPosts(posts, store => store.LocalPostDataList[0] = Local(GiftCrate, 900));
        Open(game);
        // With the local post there are 52 for 50 places. The server posts of 1 and 2 hours go,
        // leaving 51 down to 3; the local one stays last with a count of 0, though it expires
        // soonest.
        Assert.Equal([.. Enumerable.Range(3, 49).Reverse(), 0], ShownRows().Select(row => row.PostItemCount));
        Assert.Equal(0, game.Store.Dia);

        game.Restart().Wait(0.5);
        Assert.Equal(50, Rows.Count);
    }

    [Fact]
    public void ALocalPostCountsDownInItsSlotAndExpiresWithoutAReward()
    {
        using var game = GameWithPosts([], store => store.LocalPostDataList[3] = Local(GiftCrate, 3602));
        var row = Assert.Single(Rows);
        // The time is rounded down to whole units, so the text changes from an hour to 59 minutes
        // just below 3600 seconds.
        foreach (var (seconds, text) in new[] { (3601, "1시간 후 만료"), (3600, "1시간 후 만료"), (3599, "59분 후 만료") })
        {
            game.WaitUntil(() => game.Store.LocalPostDataList[3].PostLimitTime == seconds, maxSeconds: 1);
            Assert.Equal(text, row.PostLimitTimeText.Text);
        }

        // With 1 second left, the row is still there after one second and goes with the next, so a
        // post lasts through its count of 0.
        row.PostLimitTime = 1;
        game.Wait(1);
        Assert.Single(Rows);
        game.Wait(1);
        Assert.Empty(Rows);
        Assert.Equal((0, 0), (game.Store.LocalPostDataList[3].PostRewardID, game.Store.EquipTicket));
    }

    private static LocalPostData Local(int rewardId, int seconds) => new() { PostRewardID = rewardId, PostLimitTime = seconds };

    private static IEnumerable<PostComponent> ShownRows() => Postbox.PostPopupUIListObj.AllInChildren<PostComponent>();

    private static GameDriver GameWithPosts(IEnumerable<(int Diamonds, int Hours)> posts, Action<IOManager> arrange)
    {
        var game = new GameDriver();
        var rules = JsonNode.Parse(File.ReadAllText(Path.Combine(game.Content.Folder, "backend.json")))!;
        // Replaces the posts and keeps the other shipped rules. The index serves as a unique id,
        // by which posts with equal contents can be told apart.
        rules["posts"] = JsonSerializer.SerializeToNode(posts.Select((post, index) =>
            new { id = $"{index}", title = "선물", itemCode = "Dia", itemCount = post.Diamonds, expiresInHours = post.Hours }));
        game.Settings.Services.BackendFile = "posts.json";
        File.WriteAllText(Path.Combine(game.DataFolder, "posts.json"), rules.ToJsonString());
        game.Launch().EnterGame(arrange).Step(3);
        return game;
    }

    private static void Open(GameDriver game)
    {
        game.Tap("PostButton");
        // The popup unfolds over several steps, and its rows are tapped and compared once it is
        // fully open.
        game.WaitUntil(() => Postbox.PostPopupUIContentRectTr.IsUnfolded);
    }
}
