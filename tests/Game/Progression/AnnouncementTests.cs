/*
 * Checks that the toast and popup texts for a gain agree with the store in memory and with what
 * the next launch loads. Arrange sets and saves the starting goods, then may make the disk refuse
 * changes. The gift, purchase and coupon theories hand their action to AssertTold, which compares
 * the toast and the change in goods, relaunches and compares again. The coupon sweep adds up the
 * amounts in the texts instead. Toasts raised within one step are joined, so a step has to
 * separate those that are compared singly.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Progression;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.Tests.Game.State.Store;
using static ProjectSaltmarrow.Tests.Game.Progression.ShopPlay;

namespace ProjectSaltmarrow.Tests.Game.Progression;

/// <summary>Each text that tells of a gain says what the store then holds, and what the next launch finds.</summary>
public class AnnouncementTests
{
    private const string FailedSave = "진행 상황을 저장하지 못했습니다.\n저장 공간과 폴더의 권한을 확인해 주세요.";
    private const string Bought = "상품 구매 완료!";

    /// <summary>
    /// The caps are the limits in Tables, which some grants may pass; the largest counts are
    /// int.MaxValue, which none can. On a full disk the gain stays in memory and is gone at the
    /// next launch.
    /// </summary>
    public enum Situation { BelowTheCaps, AtTheCaps, AtTheLargestCounts, FullDisk, AtTheCapsOnAFullDisk }

    [Theory]
    [InlineData(1, Situation.BelowTheCaps, "30 골드를 획득하였습니다.", 30, 0, 0)]
    [InlineData(2, Situation.BelowTheCaps, "30 골드를 획득하였습니다.\n12 다이아를 획득하였습니다.", 30, 12, 0)]
    [InlineData(2, Situation.AtTheCaps, "30 골드를 획득하였습니다.\n다이아 보유 한도에 도달하여\n12 다이아를 받지 못했습니다.", 30, 0, 0)]
    [InlineData(2, Situation.FullDisk, FailedSave, 30, 12, 0)]
    [InlineData(3, Situation.BelowTheCaps, "장비 뽑기 티켓\n5개를 획득하였습니다.", 0, 0, 5)]
    [InlineData(3, Situation.AtTheCaps, "장비 뽑기 티켓 보유 한도에 도달하여\n5개를 받지 못했습니다.", 0, 0, 0)]
    public void AGiftTellsWhatItGaveAndWhatACapKept(int gift, Situation situation, string toast, double gold, int dia, int tickets)
    {
        using var game = Arrange(situation);
        // A gift's gold follows the current stage. With these factors the 4 gold set below is paid
        // as 30, while the 12 diamonds and 5 tickets are paid as they stand.
        var stage = Tables.Stage(game.Store.Stage);
        (stage.Merge_Reward_Factor, stage.Stage_Factor, stage.Difficulty) = (6, 3, 1);
        FixAmounts(1, 4);
        FixAmounts(2, 4, 12);
        FixAmounts(3, 5);

        AssertTold(game, () => Grants.OnGetRewardItem(gift, GrantTag.Gift, 0), situation, toast, (gold, dia, tickets));
    }

    /// <summary>
    /// Shop item 3 costs 60 diamonds; item 8 costs 100 and gives 500 gold and 10 tickets. On a full
    /// disk price and goods still move in memory, but the toast must not claim success, and the
    /// relaunch must find neither.
    /// </summary>
    [Theory]
    [InlineData(3, Situation.BelowTheCaps, Bought, 0, -60, 0)]
    [InlineData(3, Situation.FullDisk, FailedSave, 0, -60, 0)]
    [InlineData(8, Situation.BelowTheCaps, Bought, 500, -100, 10)]
    [InlineData(8, Situation.AtTheCaps, $"장비 뽑기 티켓 보유 한도에 도달하여\n10개를 받지 못했습니다.\n{Bought}", 500, -100, 0)]
    [InlineData(8, Situation.FullDisk, FailedSave, 500, -100, 10)]
    [InlineData(8, Situation.AtTheCapsOnAFullDisk, $"장비 뽑기 티켓 보유 한도에 도달하여\n10개를 받지 못했습니다.\n{FailedSave}", 500, -100, 0)]
    public void APurchaseIsToldOnlyOnceSavedAndWithWhatACapKept(
        int shopId, Situation situation, string toast, double gold, int dia, int tickets)
    {
        using var game = Arrange(situation, diamonds: 1000);
        // The ten tickets come with some gold here, so that the cap keeps back only a part.
        var tenTickets = Grants.OnGamePackageDataTableList.Single(row => row.Pack_Data_ID == 7);
        (tenTickets.Get_Item_Type, tenTickets.Get_Item_ID) = ([Goods, Goods], [3, 1]);
        (tenTickets.Get_Item_Min_Count, tenTickets.Get_Item_Max_Count) = ([10, 500], [10, 500]);

        AssertTold(game, () => game.Buy(shopId), situation, toast, (gold, dia, tickets));
    }

    /// <summary>
    /// The two codes meet different limits: at DiaCap the 300 diamonds of DIAMOND are still paid,
    /// and are kept back at int.MaxValue, while those of GIFT3 are kept back at DiaCap already.
    /// </summary>
    [Theory]
    [InlineData("DIAMOND", Situation.BelowTheCaps, "쿠폰 보상 지급", 300)]
    [InlineData("DIAMOND", Situation.AtTheCaps, "쿠폰 보상 지급", 300)]
    [InlineData("DIAMOND", Situation.AtTheLargestCounts, "다이아 보유 한도에 도달하여\n300 다이아를 받지 못했습니다.", 0)]
    [InlineData("GIFT3", Situation.BelowTheCaps, "300 다이아, 버프 지급 완료!", 300)]
    [InlineData("GIFT3", Situation.AtTheCaps, "버프 지급 완료!\n다이아 보유 한도에 도달하여\n300 다이아를 받지 못했습니다.", 0)]
    [InlineData("GIFT3", Situation.FullDisk, FailedSave, 300)]
    public void ACouponTellsWhatItGaveAndWhatACapKept(string code, Situation situation, string toast, int dia)
    {
        // The disk fills while the backend answers: a coupon is sent only once its request is saved.
        using var game = Arrange(situation == Situation.FullDisk ? Situation.BelowTheCaps : situation);

        AssertTold(game, () =>
        {
            BackendManager.Instance.SendCoupon(code);
            if (situation == Situation.FullDisk)
                game.Run.Services.Files = new FailingDisk(changes: 0);
            game.Step(2);
        }, situation, toast, (0, dia, 0));
    }

    /// <summary>
    /// Builds the cases from the shipped backend.json, so a coupon added there is tested without a
    /// change here. Each coupon gives three cases, one for each situation.
    /// </summary>
    public static TheoryData<string, Situation> EveryCoupon()
    {
        var rules = JsonNode.Parse(File.ReadAllText(Path.Combine(GameDriver.ShippedContent.Folder, "backend.json")))!;
        var cases = new TheoryData<string, Situation>();
        foreach (var coupon in rules["coupons"]!.AsArray())
        {
            foreach (var situation in (Situation[])[Situation.BelowTheCaps, Situation.AtTheCaps, Situation.AtTheLargestCounts])
                cases.Add((string)coupon!["code"]!, situation);
        }
        return cases;
    }

    /// <summary>Each line is told once, and the diamonds and tickets that it tells are those that the store gained.</summary>
    [Theory]
    [MemberData(nameof(EveryCoupon))]
    public void EveryCouponTellsEachThingOnceAndOnlyWhatTheStoreGained(string code, Situation situation)
    {
        using var game = Arrange(situation);
        game.Step();
        var before = GoodsOf(game);
        BackendManager.Instance.SendCoupon(code);
        game.Step(2);
        var lines = game.Toast.Split('\n');
        Assert.Equal(lines.Distinct(), lines);
        // The plain line stands only for a reward that says nothing of itself.
        Assert.True(lines is ["쿠폰 보상 지급"] || !lines.Contains("쿠폰 보상 지급"), game.Toast);

        // Lines saying that goods were kept back are dropped, so that their amounts do not count
        // as gains. Popup lines are put in brackets so that the patterns can tell "[다이아 300]" from
        // the toast's "300 다이아", where the amount comes first.
        var gains = lines.Where(line => !line.EndsWith("받지 못했습니다.")).Concat(Lines.Select(line => $"[{line}]")).ToList();
        var after = GoodsOf(game);
        Assert.Equal((after.Dia - before.Dia, after.Tickets - before.Tickets),
            (Told(gains, @"(\d+) 다이아|\[다이아 (\d+)\]"), Told(gains, @"(\d+)개를 획득|\[장비 뽑기 티켓 (\d+)\]")));
    }

    [Fact]
    public void GoodsPastTheLargestCountAreToldAsKeptBackAndNotAsReceived()
    {
        // The id of a reward that pays 20 diamonds, not an amount.
        const int TwentyDiamonds = 12;
        using var game = Arrange(Situation.AtTheLargestCounts);
        game.Step();
        Grants.OnGetRewardItem(TwentyDiamonds, GrantTag.Quest, 0);
        Assert.Equal(("다이아 보유 한도에 도달하여\n20 다이아를 받지 못했습니다.", 0), (game.Toast, Lines.Length));
    }

    [Fact]
    public void AWatchedVideosBuffIsToldOnlyOnceSaved()
    {
        using var game = Arrange(Situation.FullDisk);
        RewardedAdsManager.Instance.Merge50EffectBuffCount = 1;
        RewardedAdsManager.Instance.HandleShowResult(VideoResult.Finished);
        Assert.Equal(FailedSave, game.Toast);

        game.Step();
        RewardedAdsManager.Instance.Merge50EffectBuffCount = 2;
        RewardedAdsManager.Instance.HandleShowResult(VideoResult.Finished);
        Assert.Equal(FailedSave, game.Toast);
        game.Launch().ReachTitle();
        Assert.Equal(0, game.Store.Merge50WizardBuff1Time + game.Store.Merge50WizardBuff2Time);
    }

    [Fact]
    public void ToastsOfOneMomentAreToldTogetherAndLongOnesStayLonger()
    {
        using var game = GameDriver.NewGame();
        game.Hub.OnWarningUI(600, 85, "하나");
        game.Hub.OnWarningUI(900, 170, "둘\n셋");
        // Joined toasts take the widest width and the sum of the heights: 900 rather than 600, and
        // 85 + 170 = 255.
        Assert.Equal(("하나\n둘\n셋", new Vector2(900, 255)), (game.Toast, game.Hub.ToastMessageUIRectTr.Size));
        game.Step();
        game.Hub.OnWarningUI(600, 85, "넷");
        Assert.Equal("넷", game.Toast);
        game.Wait(2.3);
        Assert.Equal("", game.Toast);

        // The one-line toast was gone after 2.3 seconds; this two-line one must still stand after
        // 4.
        game.Hub.OnWarningUI(1200, 150, FailedSave);
        game.Wait(4);
        Assert.Equal(FailedSave, game.Toast);
    }

    private static GameDriver Arrange(Situation situation, int diamonds = 0)
    {
        var game = GameDriver.NewGame(store => (store.Gold, store.Dia, store.EquipTicket) = (0, diamonds, 0));
        if (situation is Situation.AtTheCaps or Situation.AtTheCapsOnAFullDisk)
            (game.Store.Dia, game.Store.EquipTicket) = (Tables.DiaCap, Tables.TicketCap);
        else if (situation == Situation.AtTheLargestCounts)
            (game.Store.Dia, game.Store.EquipTicket) = (int.MaxValue, int.MaxValue);
        // What the next launch finds when the disk refuses the gain.
        game.Store.IOSys.OnSaveData();
        // This has to follow the save above, which would otherwise be refused too and leave the
        // next launch without the arranged goods.
        if (situation is Situation.FullDisk or Situation.AtTheCapsOnAFullDisk)
            game.Run.Services.Files = new FailingDisk(changes: 0);
        return game;
    }

    /// <summary>
    /// Sets the least and the greatest counts to the same numbers, so the draw between them has one
    /// outcome. Pass one amount for each item of the package, in its order; Single throws unless
    /// exactly one row has the id.
    /// </summary>
    private static void FixAmounts(int packageId, params double[] amounts)
    {
        var row = Grants.OnGamePackageDataTableList.Single(row => row.Pack_Data_ID == packageId);
        (row.Get_Item_Min_Count, row.Get_Item_Max_Count) = ([.. amounts], [.. amounts]);
    }

    /// <summary>A saved gain is found by the next launch; one that the disk refused is not.</summary>
    private static void AssertTold(
        GameDriver game, Action act, Situation situation, string toast, (double Gold, int Dia, int Tickets) gained)
    {
        game.Step();
        var before = GoodsOf(game);
        act();
        // Read before the relaunch, while a refused gain is still in memory: gift 2 on a full disk
        // shows 30 gold and 12 diamonds here, and neither after the launch.
        var after = GoodsOf(game);
        Assert.Equal((toast, gained), (game.Toast, (after.Gold - before.Gold, after.Dia - before.Dia, after.Tickets - before.Tickets)));
        game.Launch().ReachTitle();
        Assert.Equal(situation is Situation.FullDisk or Situation.AtTheCapsOnAFullDisk ? before : after, GoodsOf(game));
    }

    /// <summary>
    /// Adds up the amounts that the pattern finds, or gives 0 if it finds none. The pattern needs
    /// two alternatives with one group each, as a match fills one of them: "300 다이아, 버프 지급 완료!"
    /// fills the first and gives 300.
    /// </summary>
    private static int Told(IEnumerable<string> lines, string pattern) => lines
        .SelectMany(line => Regex.Matches(line, pattern))
        .Sum(match => int.Parse(match.Groups[1].Success ? match.Groups[1].Value : match.Groups[2].Value));

    private static (double Gold, int Dia, int Tickets) GoodsOf(GameDriver game) =>
        (game.Store.Gold, game.Store.Dia, game.Store.EquipTicket);
}
