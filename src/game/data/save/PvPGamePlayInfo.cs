namespace OrchardKeep.Data;

/// <summary>The record of a running PvP battle; never saved.</summary>
public sealed class PvPGamePlayInfo
{
    public PvPTeamData? myTeam;
    public PvPTeamData? enemyTeam;
    public string? enemyTeamBackendId;
    public string? enemyTeamDisplayName;
    public bool isRevenge;
    public long originalBattleTimeStamp;
    public bool isWin;
    public bool isOnGoing;
    public long pointChange;
}
