using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

/// <summary>The bundle of every grant, price and reward. Coins, crystals and watermelons are carried but never paid.</summary>
public class RewardConfig
{
    [ConfigRule(NotNegative)]
    public double coin;
    [ConfigRule(NotNegative)]
    public double gold;
    [ConfigRule(NotNegative)]
    public double gem;
    [ConfigRule(NotNegative)]
    public double adsTicket;
    [ConfigRule(NotNegative)]
    public double pvpTicket;
    [ConfigRule(NotNegative)]
    public double crystal;
    [ConfigRule(NotNegative)]
    public double watermelon;

    public RewardConfig() { }

    public RewardConfig(RewardConfig other)
    {
        coin = other.coin;
        gold = other.gold;
        gem = other.gem;
        adsTicket = other.adsTicket;
        pvpTicket = other.pvpTicket;
        crystal = other.crystal;
        watermelon = other.watermelon;
    }

    /// <summary>
    /// Gems and tickets come in whole units, so their share is rounded down; the rest stays as it is. A product of singles
    /// that falls a hair short of a whole, as 10 × 0.7 does, counts as that whole.
    /// </summary>
    public void Multi(float f)
    {
        coin *= f;
        gold *= f;
        gem = RoundDown(gem * f);
        adsTicket = RoundDown(adsTicket * f);
        pvpTicket = RoundDown(pvpTicket * f);
        crystal *= f;
        watermelon *= f;
    }

    public void MultiGold(float m) => gold = FiniteProduct(gold, m);

    public void MultiGem(float m) => gem = FiniteProduct(gem, m);

    public void MultiCrystal(float m) => crystal = FiniteProduct(crystal, m);

    /// <summary>Watermelons do not count.</summary>
    public bool IsEmpty() => coin == 0 && gold == 0 && gem == 0 && crystal == 0 && adsTicket == 0 && pvpTicket == 0;

    /// <summary>Tickets and watermelons are left as they are.</summary>
    public void ClearNegative()
    {
        if (coin < 0 || gold < 0 || gem < 0 || crystal < 0) Log.Error("RewardConfig has negative value");
        coin = PositiveOrZero(coin);
        gold = PositiveOrZero(gold);
        gem = PositiveOrZero(gem);
        crystal = PositiveOrZero(crystal);
    }

    static double FiniteProduct(double amount, float factor) => Math.Min(amount * factor, double.MaxValue);

    static double RoundDown(double amount) => Math.Truncate(Math.Round(amount, 4));

    static double PositiveOrZero(double amount) => amount > 0 ? amount : 0;
}
