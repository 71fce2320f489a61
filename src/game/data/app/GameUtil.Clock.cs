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

    /// <summary>Measures the offset to the server's time; after a failure the clock runs on with the last one.</summary>
    public static void CheckLocalTimeOffset(Action? onComplete, Action? onFail) =>
        BackendManager.Instance.GetServerTime(
            serverTime =>
            {
                var offset = serverTime - Time.Clock.GetUtcNow().UtcDateTime;
                // Correcting the clock is no time played.
                lastUpdateUserEngagement += offset - localTimeOffet;
                localTimeOffet = offset;
                onComplete?.Invoke();
            },
            () => onFail?.Invoke());

    /// <summary>Adds the time played since the last call to the save's total, and returns that.</summary>
    public static TimeSpan GetUserEngagementTime()
    {
        if (DataManager.userData?.gameStatistic is not { } statistic)
            return TimeSpan.Zero;

        var now = GetCurrentTime();
        statistic.userEngagementTime += Math.Max((now - lastUpdateUserEngagement).Ticks, 0);
        lastUpdateUserEngagement = now;
        return statistic.GetUserEnagementTime();
    }

    public static int GetUserEngagementTimeInMinute() => (int)Math.Round(GetUserEngagementTime().TotalMinutes);
}
