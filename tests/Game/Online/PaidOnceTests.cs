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

    /// <summary>Coupons PAY0 to PAY9 and three posts, each worth its own power of three.</summary>
    private static void Operate(GameDriver device)
    {
        var coupons = string.Concat(Enumerable.Range(0, Sessions).Select(
            n => $$"""{ "code": "PAY{{n}}", "itemCode": "Dia", "itemCount": {{(int)Math.Pow(3, n)}} }, """));
        var posts = string.Join(", ", Enumerable.Range(0, Posts).Select(n =>
            $$"""{ "id": "pay{{n}}", "title": "보상{{n}}", "itemCode": "Dia", "itemCount": {{(int)Math.Pow(3, Sessions + n)}}, "expiresInHours": 99 }"""));
        Household.Operate(device, "\"coupons\": [", $"\"coupons\": [ {coupons}");
        var file = Path.Combine(device.DataFolder, "operator.json");
        var text = File.ReadAllText(file);
        var start = text.IndexOf("\"posts\": [", StringComparison.Ordinal);
        var end = text.IndexOf(']', start);
        File.WriteAllText(file, $"{text[..start]}\"posts\": [ {posts} {text[end..]}");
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
