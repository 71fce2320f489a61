namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    public static DateTime GetStartPlayDate() => new(Math.Clamp(Statistics.startPlayTime, 0, DateTime.MaxValue.Ticks));

    /// <summary>Day 1 is the calendar day of the first play; day 2 begins at the next midnight.</summary>
    public static int GetDayFromFirstOpen() => (int)(Now - GetStartPlayDate().Date).TotalDays + 1;

    /// <summary>True at the first start of a play day, which it notes as seen.</summary>
    public static bool CheckPassDay()
    {
        var lastDay = Statistics.lastDayPlay;
        Statistics.lastDayPlay = GetDayFromFirstOpen();
        return Statistics.lastDayPlay != lastDay;
    }

    public static void ProcessPassDay() => Progress.passDayMaxUpgradeGold = 1000;

    /// <summary>After the clock was set back, a wait starts again instead of lasting until the clock has caught up.</summary>
    static void CheckTimers()
    {
        var now = Now.Ticks;
        Progress.lastTimeClaimIdle = Math.Min(Progress.lastTimeClaimIdle, now);
        Save.questData?.resetTime = Math.Min(Save.questData.resetTime, now + Hours(QuestCfg.turnHours).Ticks);
        foreach (var research in Save.labData?.researchingItems ?? [])
            research.startTime = Math.Min(research.startTime, now);
        foreach (var (_, trip) in Save.horseData?.horseGoingData ?? [])
            trip.startTime = Math.Min(trip.startTime, now);
    }
}
