using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

// The game takes the time from the backend, never from the device, and counts it on between answers.
public sealed partial class BackendManager
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    /// <summary>Where "mm:ss" stands in an ISO 8601 date and time.</summary>
    private const int MinutesStart = 14, MinutesLength = 5;

    public string ServerYearTime = "";
    public string ServerMonthTime = "";
    public string ServerDayTime = "";
    public int ServerHourTime;

    /// <summary>Unix seconds; 0 before the first answer.</summary>
    public int ServerTimeStamp;

    /// <summary>Seconds since the top of the server's hour.</summary>
    public int HourCount;

    /// <summary>Seconds since the game scene started.</summary>
    public int PlayCount;

    /// <summary>The clock routine runs.</summary>
    private bool _firstTimeInitCheck;

    /// <summary>The day of the month; 0 before the first answer.</summary>
    public int ServerDay => int.TryParse(ServerDayTime, out var day) ? day : 0;

    public void ServerTimeInit() => _plugin.ServerTime(OnServerTimeAnswer);

    private static int? SecondsIntoHour(string? date) =>
        date?.Length >= MinutesStart + MinutesLength
        && TimeOnly.TryParseExact($"00:{date.AsSpan(MinutesStart, MinutesLength)}", "HH:mm:ss", out var time)
            ? (time.Minute * SecondsPerMinute) + time.Second
            : null;

    private void OnServerTimeAnswer(BackendAnswer answer)
    {
        var values = answer.Values;
        if (!answer.IsSuccess)
        {
            Log.Warning(FailedLog);
            return;
        }
        if (values.Text("year") is not { } year || values.Text("month") is not { } month || values.Text("day") is not { } day
            || values.Integer("hour") is not { } hour || values.Integer("timestamp") is not { } stamp
            || SecondsIntoHour(values.Text("ISO_8601_date")) is not { } intoHour)
        {
            LogMalformed("server time", answer);
            return;
        }
        (ServerYearTime, ServerMonthTime, ServerDayTime) = (year, month, day);
        (ServerHourTime, ServerTimeStamp, HourCount) = (hour, stamp, intoHour);
        if (_firstTimeInitCheck)
            return;
        _firstTimeInitCheck = true;
        Start(_coroCountTimeStamp());
    }

    private IEnumerable<Wait> _coroCountTimeStamp()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            ServerTimeStamp++;
            HourCount = (HourCount + 1) % SecondsPerHour;
            if (HourCount == 0)
            {
                Start(CoroOnlineSaveData());
                // The day may have changed, and the dailies with it.
                ServerTimeInit();
            }
            PlayCount++;
        }
    }
}
