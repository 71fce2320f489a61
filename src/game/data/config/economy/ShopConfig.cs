using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public sealed class ShopConfig
{
    /// <summary>By <see cref="ProductCodeName"/>.</summary>
    public Dictionary<string, ProductConfig> productList;

    /// <summary>The gems of each step of the free-gem ladder.</summary>
    [ConfigRule(NotNegative)]
    public List<int> gemStore;

    /// <summary>How many of those steps need no advertisement.</summary>
    public int noneAdsGemCount;

    /// <summary>The ladder's cool-down.</summary>
    public float minutesForGem;

    public int tryBattleTimes;

    public ProductConfig? GetProdcutConfig(string codeName) => productList.GetValueOrDefault(codeName);
}
