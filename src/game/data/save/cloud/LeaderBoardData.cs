namespace OrchardKeep.Data;

public sealed class LeaderBoardData
{
    public int currentBossLBVersion;

    /// <summary>In ticks of universal time, unlike the save's other points in time.</summary>
    public long bossLBNextReset;

    /// <summary>Keyed by position, from "0".</summary>
    public Dictionary<string, LeaderBoardUIData>? lastRoundWinnerList;
    public int lastClaimedVersion;
    public int bossKillNotUpload;
    public int lbCurrentTab;

    public DateTime GetBossLBEndTime() =>
        TimeZoneInfo.ConvertTimeFromUtc(new DateTime(bossLBNextReset, DateTimeKind.Utc), Time.Clock.LocalTimeZone);

    /// <summary>The player's own row may hold a name that they have changed since.</summary>
    public string GetTop1BossDisplayName() => lastRoundWinnerList?.GetValueOrDefault("0") switch
    {
        null => "",
        var row when row.backendId == BackendManager.Instance.accountInfo?.PlayerId => GamePlayUtil.GetDisplayName(),
        var row => row.displayName,
    };

    public List<LeaderBoardUIData> GetLastRoundWinner() => [.. lastRoundWinnerList?.Values.AsEnumerable() ?? []];
}
