namespace OrchardKeep.Screens;

/// <summary>What the store and the offers say about a product.</summary>
static class Products
{
    public static RewardConfig? RewardOf(string code) =>
        ConfigManager.gameConfig.monetizeCfg.shopConfig.GetProdcutConfig(code)?.reward;

    public static int GoldFactorOf(string code) => code switch
    {
        ProductCodeName.BEGINNER_PACK => 2,
        ProductCodeName.MASTER_PACK => 3,
        ProductCodeName.LEGEND_PACK => 4,
        _ => 1,
    };
}
