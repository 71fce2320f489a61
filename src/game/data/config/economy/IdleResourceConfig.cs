using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public sealed class IdleResourceConfig
{
    /// <summary>Hours until the reward is full.</summary>
    public float fullTime;

    // A full reward pays this share of the best battle's gold, and no less than the minimum.
    [ConfigRule(NotNegative)]
    public float rateFullGold;
    [ConfigRule(NotNegative)]
    public int minFullGold;

    [ConfigRule(NotNegative)]
    public int fullGem;

    /// <summary>Extra gems while the idle-gem product is owned.</summary>
    [ConfigRule(NotNegative)]
    public int iapAddGem;

    [ConfigRule(NotNegative)]
    public int fullCrystal;
}
