/*
 * Answers two device queries, network reachability and a local day number, and logs each answer.
 */
namespace OrchardKeep.Core;

public sealed class UtilitesTask : MonoSingleton<UtilitesTask>
{
    static readonly DateTime AnchorDay = new(1970, 1, 1);

    public static bool IsHasInternet()
    {
        var isReachable = Device.Network.IsReachable;
        Log.Info(isReachable ? "Internet connection ok." : "Internet connection error.");
        return isReachable;
    }

    /// <summary>Whole days between the device's local time and 1 January 1970.</summary>
    public static long GetTotalDay()
    {
        // Days drops the part day, so the number changes at local midnight; Abs makes dates before
        // 1970 positive.
        long days = Math.Abs((Time.Clock.GetLocalNow().DateTime - AnchorDay).Days);
        Log.Info($"Total day: {days}");
        return days;
    }
}
