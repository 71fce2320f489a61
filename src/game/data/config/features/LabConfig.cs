using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public sealed class LabConfig
{
    public int maxSlot;

    /// <summary>The price of each further slot.</summary>
    [ConfigRule(NotNegative)]
    public List<int> gemUnlockPrice;

    // At level N a research takes baseTime + xTime × N + floor(yTime × N) seconds, up to maxTimeSecond.
    public int baseTime, xTime;
    public float yTime;
    public int maxTimeSecond;

    // At level N it costs baseGem + xGem × N + floor(yGem × N); game speed has a price of its own.
    [ConfigRule(NotNegative)]
    public int baseGem, xGem;
    [ConfigRule(NotNegative)]
    public float yGem;
    [ConfigRule(NotNegative)]
    public int baseGemGameSpeed, xGemGameSpeed;

    // One cut of a running research: its price and its length.
    [ConfigRule(NotNegative)]
    public int gemReducePrice;
    public int timeReduceMinutes;

    /// <summary>With less time left than this, the cut is offered for an advertisement.</summary>
    public int switchAdsMinutes;

    public Dictionary<LAB_ATT, LabAttConfig> labAttCfg;
}

/// <summary>The value at level N is Base + X × N, capped at Max unless that is 0.</summary>
public sealed class LabAttConfig
{
    public float Base, X, Max;
}
