using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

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
    [ConfigRule(NotNegative)]
    public int ticket;
    [ConfigRule(NotNegative)]
    public int pvpTicket;
    [ConfigRule(NotNegative)]
    public int goldUnit;
    [ConfigRule(NotNegative)]
    public int gemGold, gemTicket, gemPvPTicket;
}
