namespace ProjectSaltmarrow.Driver;

/// <summary>The backend's clock under the driver: it moves with the steps, and may be set.</summary>
public sealed class SimulatedTime : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2027, 3, 10, 9, 5, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan time) => Now += time;
}
