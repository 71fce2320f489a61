namespace OrchardKeep.Battle;

// Work that repeats in real time for as long as the game runs.
public sealed partial class GameController
{
    public Routine? UpdatePvpTicketCoroutine;

    Routine? labTask;

    /// <summary>Starts watching for finished research, once the lab is open.</summary>
    public void CheckStartLabTask()
    {
        if (GamePlayUtil.IsUnlockLab())
            labTask ??= CoroutineUtil.Instance.ExecuteEachSecondRealTime(GamePlayUtil.CheckLabResearchComplete);
    }

    /// <summary>Reports the marks that the time played, over all runs, passes.</summary>
    public void StartTrackLogTimerEvent() => CoroutineUtil.Instance.ExcuteEachMinute(() =>
    {
        if ((int)GameUtil.GetUserEngagementTime().TotalMinutes is (20 or 25 or 30 or 45 or 60) and var minutes)
            LogManager.LogEvent(Common.LOG_TIMER + minutes);
    });

    /// <summary>While the disk refuses the save, keeps trying and keeps the player told.</summary>
    static IEnumerator<Wait> MindFailedSaves()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (!DataManager.IsUnsaved)
                continue;
            DataManager.SaveLocalUserData(noticeDataChange: false);
            if (!DataManager.IsUnsaved)
                continue;
            DataManager.TellSaveFailed();
            yield return Wait.RealSeconds(30);
        }
    }

    /// <summary>Refills PvP tickets up to the free maximum, for a save that has PvP data.</summary>
    public static IEnumerator<Wait> UpdatePvpTicketTask()
    {
        var config = ConfigManager.gameConfig.pvpCfg;
        var ticksPerTicket = Math.Max(1, (long)((double)config.minutesForFreeTicket * TimeSpan.TicksPerMinute));
        while (Save.pvpFunctionData is { } pvp)
        {
            if (Save.pvpTicket < config.maxFreeTicket)
                yield return Wait.RealSeconds(1);

            var now = GameUtil.GetCurrentTime().Ticks;
            var due = Math.Min(config.maxFreeTicket - (long)Save.pvpTicket, (now - pvp.startFreeTicketTime) / ticksPerTicket);
            if (due > 0)
            {
                GamePlayUtil.ResourceChange(RESOURCE_TYPE.PVP_TICKET, due);
                pvp.startFreeTicketTime = now;
            }

            yield return Wait.RealSeconds(1);
        }
    }
}
