using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using static ProjectSaltmarrow.Tests.Game.Online.Household;

namespace ProjectSaltmarrow.Tests.Game.Online;

/// <summary>The dailies begin anew once for each day that the server's clock tells, whenever it tells it.</summary>
public sealed class ServerDayTests : IDisposable
{
    private readonly Household _home = new();
    private UnreliableBackend? _clock;
    private int _paid;

    private GameDriver Phone => _home.Phone;

    public void Dispose() => _home.Dispose();

    [Fact]
    public void EachDaysDailyIsPaidOnceWhenTheClockFailsAtLaunchAndAnswersLater()
    {
        Phone.PrepareServices = services => services.Backend = _clock = new UnreliableBackend(services.Backend, "ServerTime", Trouble.Fails);
        Play(Phone);
        ClaimAndAnswer();
        Phone.Quit();

        // The same day, and the clock does not answer at launch.
        Phone.Time.Advance(TimeSpan.FromHours(2));
        Play(Phone);
        ClaimAndAnswer();
        Assert.Equal(1, _paid);

        // Past the server's midnight, then back before it, as a clock that was set wrong.
        Phone.Time.Advance(TimeSpan.FromDays(1));
        ClaimAndAnswer();
        Assert.Equal(2, _paid);
        Phone.Time.Advance(-TimeSpan.FromDays(1));
        ClaimAndAnswer();
        Phone.Quit();
        Play(Phone);
        ClaimAndAnswer();
        Phone.Time.Advance(TimeSpan.FromDays(1));
        ClaimAndAnswer();
        Phone.Quit();
        Assert.Equal(2, _paid);

        Phone.Time.Advance(TimeSpan.FromDays(1));
        Play(Phone);
        ClaimAndAnswer();
        Assert.Equal(3, _paid);
    }

    /// <summary>Claims the first daily if it can be claimed, while the clock is silent, then lets the clock answer.</summary>
    private void ClaimAndAnswer()
    {
        _clock!.IsTroubled = true;
        BackendManager.Instance.ServerTimeInit();
        Phone.Wait(1);
        Claim();
        _clock.IsTroubled = false;
        BackendManager.Instance.ServerTimeInit();
        Phone.Wait(1);
        Claim();
    }

    private void Claim()
    {
        var daily = Phone.Store.DailyQuestTableDataList[0];
        if (daily.DailyQuestCompleteCheck)
            return;
        daily.DailyQuestCompleteCheck = true;
        Phone.Store.IOSys.OnSaveData();
        _paid++;
    }
}
