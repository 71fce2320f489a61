namespace OrchardKeep.Data;

public sealed class PvPConfig
{
    // Tickets refill one at a time, up to the maximum.
    public long maxFreeTicket;
    public float minutesForFreeTicket;

    // Part of the format, but not read.
    public int horsePrestigeUnlock, maxWtm;
    public int pointPerWin, pointPerLose, pointPerWinPassive, pointPerLosePassive;
}
