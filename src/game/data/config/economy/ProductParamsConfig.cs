namespace OrchardKeep.Data;

public sealed class ProductParamsConfig
{
    // What the two passes do for idle income: a factor on the reward, and hours added to its time.
    public float lightPassIdleMul, premiumPassIdleMul;
    public float lightPassIdleHourBonus, premiumPassIdleHourBonus;

    // Part of the format, but not read.
    public float starterPackBlockITHours, starterOfferTime, starterOfferWavePass, starterOfferWaveFailCount;
    public float subPackUnlock, lightPassMulIncome, premiumPassMulIncome;
    public int lightSpinTicket, premiumSpinTicket, lightGoldKey, premiumCrystalKey;
}
