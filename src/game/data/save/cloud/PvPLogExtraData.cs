namespace OrchardKeep.Data;

/// <summary>A log entry as the save keeps it, with what the player did about it.</summary>
public sealed class PvPLogExtraData : PvPLogEntry
{
    public bool isRevenged;
    public bool isWinRevenge;

    public PvPLogExtraData()
    {
    }

    public PvPLogExtraData(PvPLogEntry entry)
    {
        timestamp = entry.timestamp;
        atkerId = entry.atkerId;
        atkerName = entry.atkerName;
        isWin = entry.isWin;
        pointChange = entry.pointChange;
        curPoint = entry.curPoint;
        isRevenge = entry.isRevenge;
    }
}
