namespace OrchardKeep.Data;

public sealed class ProgressData
{
    public int curStage;
    public int curLevel;
    public int prestigeLv;

    /// <summary>The gold rate that prestiges have earned.</summary>
    public float prestigeGold;

    /// <summary>Day number of the last daily-gift claim.</summary>
    public int lastDayClaimDG;

    /// <summary>Index of the day whose gift is on offer.</summary>
    public int dailyGiftDay;
    public long passDayMaxUpgradeGold;
    public long lastTimeClaimIdle;
    public double bestBattleGold;

    // The store's ladder of free gems.
    public int storeAdsCurIndex;
    public long storeAdsLastClaimTime;

    // A gold level comes when the count of level starts reaches the picked gap.
    public int pickedGoldLevelGap;
    public int waitGoldLevelCount;
}
