namespace Coverline.Engine;

/// <summary>The device's calendar and clock, which the player may set to anything.</summary>
public static class Clock
{
    public static DateTimeOffset UtcNow => World.Current.Platform.Clock.GetUtcNow();
    public static DateTime LocalNow => World.Current.Platform.Clock.GetLocalNow().DateTime;
    public static int UnixSeconds => (int)UtcNow.ToUnixTimeSeconds();
    public static int DayOfMonth => LocalNow.Day;
}
