/*
 * Carries a player's online state and battle log; PvPLogExtraData's constructor copies the entry
 * field by field, so new fields belong there too.
 */
namespace OrchardKeep.Data;

public sealed class PvPLogData
{
    public bool isOnline;
    public long lastOnlineTime;
    public List<PvPLogEntry> pvpLogs = [];
}

public class PvPLogEntry
{
    public long timestamp;
    public string? atkerId;
    public string? atkerName;
    public bool isWin;
    public int pointChange;
    public long curPoint;
    public bool isRevenge;
}
