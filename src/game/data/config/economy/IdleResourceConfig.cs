namespace OrchardKeep.Data;

public sealed class IdleResourceConfig
{
    /// <summary>Hours until the reward is full.</summary>
    public float fullTime;

    // A full reward pays this share of the best battle's gold, and no less than the minimum.
    public float rateFullGold;
    public int minFullGold;

    public int fullGem;

    /// <summary>Extra gems while the idle-gem product is owned.</summary>
    public int iapAddGem;

    public int fullCrystal;
}
