namespace OrchardKeep.Data;

public sealed class PvPFunctionData
{
    public PvPTeamData? myTeam;

    /// <summary>When the refill of the next free ticket began.</summary>
    public long startFreeTicketTime;
    public long pvpPoint;
    public long lastLogTime;
    public List<PvPLogExtraData>? pvpLogList;
}
