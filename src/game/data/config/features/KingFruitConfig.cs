using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public sealed class KingFruitConfig
{
    // Leaving level V takes baseExp + xExp × (V − 1) experience.
    public float baseExp, xExp;

    public int pointPerLevel;
    public Dictionary<ATTRIBUTE, KingFruitAttConfig> attributesCfg;
}

/// <summary>The bonus at level N is Base + X × N percent.</summary>
public sealed class KingFruitAttConfig
{
    public float Base, X;

    /// <summary>The price of one upgrade.</summary>
    [ConfigRule(NotNegative)]
    public int point;
}
