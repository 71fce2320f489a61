using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public sealed class CardFunctionConfig
{
    /// <summary>The number of boards.</summary>
    public int setCount;

    // A board's slots: those that gems open, then those that only products open.
    public int maxNormalSlot;
    public int maxIAPSlot;
    [ConfigRule(NotNegative)]
    public List<int> gemUnlockPrice;

    /// <summary>The summon points that each summon level needs.</summary>
    public List<int> summonLvPoints;

    /// <summary>For each summon level, the weight of each <see cref="CARD_RARITY"/>.</summary>
    public List<List<float>> rarityRate;

    // After N summons the next costs baseGoldPrice + XGoldPrice × N + ceilMulGoldPrice × ceil(N / ceilDivGoldPrice).
    [ConfigRule(NotNegative)]
    public int baseGoldPrice, XGoldPrice, ceilDivGoldPrice, ceilMulGoldPrice;

    [ConfigRule(NotEmpty)]
    public Dictionary<CARD_ATT, CardConfig> listCards;

    // What a sacrificed card gives, by rarity and by level, and the divisor in what the next level needs.
    [ConfigRule(NotNegative)]
    public Dictionary<CARD_RARITY, int> sacrificePoints;
    public float xLevelSacrifice;
    public int ceilDivSacrifice;

    /// <summary>Every so many levels a card gains its <see cref="CardConfig.atkY"/>; 0 for never.</summary>
    public int ceilDivAtk;

    // Free summons by advertisement: how many can wait, and the minutes to refill one.
    public int maxAdsCard;
    public int adsCardTime;

    public int quantityForLevelUp;
}
