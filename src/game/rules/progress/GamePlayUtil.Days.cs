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
}
