namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    const int OwnedProductShelfSize = 10;

    /// <summary>What the owned gold packs multiply battle gold by.</summary>
    public static int goldMulti = 1;

    public static bool isNoAds;

    /// <returns>Whether the product was not owned before.</returns>
    public static bool SetOwnProduct(string productCode)
    {
        if (IsHaveProduct(productCode)) return false;
        Save.profile.ownedProducts.Add(productCode);
        return true;
    }

    public static bool IsHaveProduct(string productCode) => Save.profile.ownedProducts.Contains(productCode);

    public static void UpdateGoldMulti() =>
        goldMulti = ProductCodeName.goldPacks.Where(IsHaveProduct).Aggregate(1, (product, pack) => product * GoldFactorOf(pack));

    /// <summary>By how much owning the product multiplies the gold of every kill.</summary>
    public static int GoldFactorOf(string productCode) => productCode switch
    {
        ProductCodeName.BEGINNER_PACK => 2,
        ProductCodeName.MASTER_PACK => 3,
        ProductCodeName.LEGEND_PACK => 4,
        _ => 1,
    };

    /// <summary>The resources that come with the product, if any.</summary>
    public static RewardConfig? ProductRewardOf(string productCode) =>
        Config.monetizeCfg.shopConfig.GetProdcutConfig(productCode)?.reward;

    public static bool IsHaveNonConsumableProduct() => Save.profile.ownedProducts.Exists(IsNonConsumable);

    /// <summary>The owned lasting products, padded with empty places to fill a shelf.</summary>
    public static List<ProductOwnedUIData> GetListOwnedProduct()
    {
        var shelf = ProductCodeName.allProductList
            .Where(code => IsNonConsumable(code) && IsHaveProduct(code))
            .Select(code => new ProductOwnedUIData { productCodeName = code, isOwned = true })
            .ToList();
        while (shelf.Count < OwnedProductShelfSize) shelf.Add(new ProductOwnedUIData());
        return shelf;
    }

    public static bool IsShowIdleRewardIAP()
    {
        var isLoyalNonBuyer = Progress.dailyGiftDay > 6 && Statistics.purchaseCount == 0;
        return (isLoyalNonBuyer || Statistics.isShownIdleGemIap || AreOffersForced) && !IsHaveProduct(ProductCodeName.IDLE_GEM);
    }

    public static bool IsShowGameSpeedIAP() =>
        (Statistics.purchaseCount > 0 || AreOffersForced) && !IsHaveProduct(ProductCodeName.GAME_SPEED);

    /// <summary>The number of battles between two interstitial advertisements.</summary>
    public static int GetItAdsGap() =>
        MainGameCfg.itGapByBattle.FirstOrDefault(gap => gap.Key >= Statistics.battleCount).Value;

    static bool AreOffersForced => Device.Preferences.HasKey(Common.PLAYER_PREFER_UNLOCK_FEATURES);

    static bool IsNonConsumable(string code) => ConfigHelper.GetProductType(code) == PRODUCT_TYPE.NonConsumable;
}
