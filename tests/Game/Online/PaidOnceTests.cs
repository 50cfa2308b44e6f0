using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Progression;
using static ProjectSaltmarrow.Tests.Game.Online.Household;

namespace ProjectSaltmarrow.Tests.Game.Online;

/// <summary>
/// Devices take turns on one account while answers are lost, sessions are killed and the backend is held by another
/// program as a window closes. Reward n gives 3^n diamonds, so the sum tells how often each was paid.
/// </summary>
public sealed class PaidOnceTests : IDisposable
{
    private const int Sessions = 10, Posts = 3;

    private readonly Household _home = new();

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryCouponAndPostIsPaidExactlyOnceWhicheverDevicesTakeTurns(int deviceCount)
    {
        GameDriver[] devices = [.. new[] { _home.Phone, _home.Tablet, _home.Laptop }.Take(deviceCount)];
        foreach (var device in devices)
        {
            device.Settings.Services.BackendLockWaitSeconds = 1;
            Operate(device);
        }
        for (var session = 0; session < Sessions; session++)
        {
            var device = devices[session % deviceCount];
            var claimsPost = session % 4 == 1;
            // Every other session loses the answer that pays it.
            if (session % 2 == 1)
                UnreliableBackend.Install(device, claimsPost ? "PostboxUse" : "Coupon", Trouble.LosesTheAnswer);
            Play(device);
            if (claimsPost)
                ClaimPost(device, session / 4);
            BackendManager.Instance.SendCoupon($"PAY{session}");
            device.Wait(2);
            End(device, session % 3);
            device.PrepareServices = null;
        }
        // Each device comes back once more and sends what it still awaits.
        foreach (var device in devices.Concat(devices))
            Play(device).Quit();

        var paid = Loaded(_home.Phone)?.Item1;
        Assert.Equal(Enumerable.Range(0, Sessions + Posts).Sum(power => (int)Math.Pow(3, power)), paid);
    }

    /// <summary>The coupons and posts asked for over both households; a thousand take some minutes.</summary>
    private static int Requests =>
        int.TryParse(Environment.GetEnvironmentVariable("TINDERGLADE_PAID_ONCE_REQUESTS"), out var requests) ? requests : 300;

    /// <summary>
    /// Many requests over both households: coupons typed right, mistyped and used again, and posts, whose sends
    /// and sends again meet no connection, the backend held past the lock wait and lost answers at random. Reward n gives
    /// 2^n diamonds. What the player is told of each send is checked against what befell it.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryRewardIsPaidOnceAndEveryWordIsTrueWhateverTheBackendFailsToAnswer(int deviceCount)
    {
        const int coupons = 20;
        var requestsPerSession = Requests / 2 / (Sessions * deviceCount);
        var random = new Random(deviceCount);
        GameDriver[] devices = [.. new[] { _home.Phone, _home.Tablet, _home.Laptop }.Take(deviceCount)];
        foreach (var device in devices)
        {
            device.Settings.Services.BackendLockWaitSeconds = 1;
            Operate(device, coupons, Posts, root: 2);
            // Past the tutorial, which a grant's popup would cover.
            Play(device).Quit();
        }
        for (var session = 0; session < Sessions * deviceCount; session++)
        {
            var device = devices[session % deviceCount];
            FlakyBackend? flaky = null;
            device.PrepareServices = services => services.Backend = flaky = new FlakyBackend(services.Backend, random, device);
            Play(device);
            for (var request = 0; request < requestsPerSession; request++)
            {
                var turn = (session * requestsPerSession) + request;
                if (turn % 9 == 4 && ClaimAnyPost(device))
                    continue;
                Ask(device, flaky!, random.Next(3) switch
                {
                    0 => $"PAY{random.Next(coupons)}",
                    1 => $"TYPO{random.Next(1000)}",
                    _ => $"PAY{turn % coupons}",
                });
            }
            device.Wait(12);
            End(device, random.Next(3));
            flaky!.Release();
            device.PrepareServices = null;
        }
        foreach (var device in devices.Concat(devices))
        {
            Play(device);
            while (ClaimAnyPost(device))
                device.Wait(1);
            Assert.Empty(device.Store.PendingRequests);
            device.Quit();
        }

        Assert.Equal((1 << (coupons + Posts)) - 1, Loaded(_home.Phone)?.Item1);
    }

    /// <summary>Sends the coupon, and checks the toast of its answer against the fault that its send met.</summary>
    private static void Ask(GameDriver device, FlakyBackend flaky, string code)
    {
        var index = flaky.Sends.Count;
        BackendManager.Instance.SendCoupon(code);
        if (flaky.Sends.Count == index)
        {
            device.Step();
            Assert.Contains("확인을 기다리는 쿠폰이 많습니다.", device.Hub.ToastMessageUIText.Text);
            return;
        }
        var sent = flaky.Sends[index];
        if (sent.Fault == FlakyBackend.Fault.LostAnswer)
            return;
        device.WaitUntil(() => sent.IsAnswered);
        var toast = device.Hub.ToastMessageUIText.Text;
        if (sent.Fault == FlakyBackend.Fault.None)
            Assert.Contains(code.StartsWith("PAY", StringComparison.Ordinal) ? "쿠폰" : "유효하지 않은 쿠폰입니다.", toast);
        else
            Assert.Contains("지금은 쿠폰을 확인할 수 없습니다.", toast);
    }

    /// <returns>Whether a post was listed to claim.</returns>
    private static bool ClaimAnyPost(GameDriver device)
    {
        Collect(device);
        if (PostSystem.PostEnt.PostCompList.Find(row => row.IsServerPost && !row.PostDestroyCheck) is not { } row)
            return false;
        device.Tap("PostButton");
        device.Wait(1);
        Collect(device);
        device.Tap(row.PostGetButton);
        device.Wait(1);
        Collect(device);
        device.Tap("PostPopupUICloseButton");
        return true;
    }

    /// <summary>Coupons PAY0 and on, then the posts, each worth its own power of <paramref name="root"/>.</summary>
    private static void Operate(GameDriver device, int coupons = Sessions, int posts = Posts, int root = 3)
    {
        var couponList = string.Concat(Enumerable.Range(0, coupons).Select(
            n => $$"""{ "code": "PAY{{n}}", "itemCode": "Dia", "itemCount": {{(int)Math.Pow(root, n)}} }, """));
        var postList = string.Join(", ", Enumerable.Range(0, posts).Select(n =>
            $$"""{ "id": "pay{{n}}", "title": "보상{{n}}", "itemCode": "Dia", "itemCount": {{(int)Math.Pow(root, coupons + n)}}, "expiresInHours": 99 }"""));
        Household.Operate(device, "\"coupons\": [", $"\"coupons\": [ {couponList}");
        var file = Path.Combine(device.DataFolder, "operator.json");
        var text = File.ReadAllText(file);
        var start = text.IndexOf("\"posts\": [", StringComparison.Ordinal);
        var end = text.IndexOf(']', start);
        File.WriteAllText(file, $"{text[..start]}\"posts\": [ {postList} {text[end..]}");
    }

    /// <summary>Confirms the popups of what was granted.</summary>
    private static void Collect(GameDriver device)
    {
        var results = ItemManager.Instance;
        while (results.GetItemUIImageBack.IsActive)
        {
            device.WaitUntil(() => results.GetItemUIButtonObj.IsShown);
            device.Tap("GetItemUIButton");
            device.Wait(1);
        }
    }

    private static void ClaimPost(GameDriver device, int post)
    {
        Collect(device);
        device.Tap("PostButton");
        device.Wait(1);
        var row = PostSystem.PostEnt.PostCompList.Single(row => row.PostNameText.Text == $"보상{post}");
        device.Tap(row.PostGetButton);
        device.Wait(2);
    }

    /// <summary>Quits, closes the window while another program holds the backend, or is killed.</summary>
    private static void End(GameDriver device, int how)
    {
        if (how == 0)
        {
            device.Quit();
            return;
        }
        if (how == 2)
        {
            device.Kill();
            return;
        }
        using var other = OtherProgram(device);
        Run(other, "BEGIN EXCLUSIVE");
        device.Quit();
    }
}
