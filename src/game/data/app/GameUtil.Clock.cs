using System.Globalization;

namespace OrchardKeep.Data;

public static partial class GameUtil
{
    /// <summary>The server's time minus the device's, at the last check that succeeded.</summary>
    public static TimeSpan localTimeOffet;
    public static DateTime lastUpdateUserEngagement;
    public static int checkInternetTime;

    /// <summary>Local time, corrected by the server's unless a moved device clock is acceptable to the caller.</summary>
    public static DateTime GetCurrentTime(bool acceptTimeCheat = false) =>
        Time.Clock.GetLocalNow().DateTime + (acceptTimeCheat ? TimeSpan.Zero : localTimeOffet);

    public static DateTime GetCurrentTimeUtc() => Time.Clock.GetUtcNow().UtcDateTime + localTimeOffet;

    /// <summary>The time of a saved stamp, but never later than now.</summary>
    public static DateTime GetPassTimeFromTick(long tick) => new(Math.Clamp(tick, 0, GetCurrentTime(false).Ticks));

    public static string GetDateStringFromTick(long tick) =>
        string.Format(CultureInfo.InvariantCulture, "{0:MM/dd/yyyy}", new DateTime(tick));

    public static DateTime GetEndOfDay() => GetCurrentTime(false).Date.AddDays(1);
}
