namespace OrchardKeep.Rules;

/// <summary>One step of the free-gem ladder.</summary>
public sealed class StoreAdsUIData
{
    public int gem;
    public bool isClaimed;
}
