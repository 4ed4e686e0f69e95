namespace Coverline.Playtest;

/// <summary>A device's clock in UTC that moves only when told to, and, as real ones can, also backwards.</summary>
public sealed class DeviceClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan span) => Now += span;
}
