namespace OrchardKeep.Rules;

// The store's ladder of free gems. Alone among the timed rules, it runs on the device's clock without the server's offset.
public static partial class GamePlayUtil
{
    static ShopConfig ShopCfg => Config.monetizeCfg.shopConfig;
    static long DeviceTicks => GameUtil.GetCurrentTime(true).Ticks;

    public static TimeSpan GetGemStoreColdDown() => new((long)(ShopCfg.minutesForGem * TimeSpan.TicksPerMinute));

    /// <summary>A clock that was set back starts the whole cool-down again.</summary>
    public static TimeSpan GetGemStoreRemainTime()
    {
        var now = DeviceTicks;
        Progress.storeAdsLastClaimTime = Math.Min(Progress.storeAdsLastClaimTime, now);
        return NotNegative(GetGemStoreColdDown() - new TimeSpan(now - Progress.storeAdsLastClaimTime));
    }

    public static bool IsCanClaimGemStore() => IsUnlockStore() && GetGemStoreRemainTime() <= TimeSpan.Zero;

    public static bool IsGemStoreRequireAds() => Progress.storeAdsCurIndex >= ShopCfg.noneAdsGemCount;

    public static List<StoreAdsUIData> GetGemStoreUIDataList() =>
    [
        .. ShopCfg.gemStore.Select((gem, step) => new StoreAdsUIData { gem = gem, isClaimed = step < Progress.storeAdsCurIndex }),
    ];

    /// <summary>Moves the ladder on after the caller has granted the step's gems. Saves and uploads.</summary>
    public static void SetClaimGemStore()
    {
        Statistics.storeFreeGem += ConfigHelper.GetValueInCfgList(ShopCfg.gemStore, Progress.storeAdsCurIndex);
        if (++Progress.storeAdsCurIndex >= ShopCfg.gemStore.Count) Progress.storeAdsCurIndex = 0;
        Progress.storeAdsLastClaimTime = DeviceTicks;
        UpdateQuest(QUEST.CLAIM_FREE_GEM, 1);
        DataManager.SyncLocalCloudData(DataManager.nonPvPDataKeys);
    }

    /// <summary>How far along the ladder the running cool-down has come, from 0 to 1.</summary>
    public static float GetGemStoreProgress()
    {
        var cooled = 1 - Share(GetGemStoreRemainTime().Ticks, GetGemStoreColdDown().Ticks);
        return Share(cooled + (Progress.storeAdsCurIndex - 1), ShopCfg.gemStore.Count - 1);
    }
}
