namespace OrchardKeep.Data;

/// <summary>A bundle whose amounts each drop with a chance from 0 to 1. A chance of 0 means always.</summary>
public sealed class RewardRandomConfig : RewardConfig
{
    public float goldRate;
    public float crystalRate;
    public float gemRate;
    public float coinRate;

    public RewardRandomConfig() { }

    public RewardRandomConfig(RewardRandomConfig other) : base(other)
    {
        goldRate = other.goldRate;
        crystalRate = other.crystalRate;
        gemRate = other.gemRate;
        coinRate = other.coinRate;
    }

    public void ApplyRate()
    {
        gold = Draw(gold, goldRate);
        gem = Draw(gem, gemRate);
        crystal = Draw(crystal, crystalRate);
        coin = Draw(coin, coinRate);
    }

    static double Draw(double amount, float rate) => rate == 0 || RandomUtil.RandomBoolByProb(rate) ? amount : 0;
}
