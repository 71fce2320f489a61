namespace OrchardKeep.Data;

public sealed class HorseFeatureConfig
{
    public int freeSlot;
    public int maxSlot;

    /// <summary>What one advertisement takes off a trip.</summary>
    public int adsReduceMinutes;

    public List<HorseExchangeStep> horseExchangeStepList;
}

/// <summary>One length of trip, and what it brings back of the resource that it was sent for.</summary>
public sealed class HorseExchangeStep
{
    public int goMinutes;
    public int ticket;
    public int pvpTicket;
    public int goldUnit;
    public int gemGold, gemTicket, gemPvPTicket;
}
