/*
 * Gathers plain totals that other classes add to or read directly; nothing in here checks or
 * limits them.
 */
namespace OrchardKeep.Data;

/// <summary>Lifetime counters; a prestige resets none of them.</summary>
public sealed class GameStatistic
{
    public int openGameCount;
    /// <summary>
    /// In ticks, taken when the object is created.
    /// </summary>
    public long startPlayTime = GameUtil.GetCurrentTime(false).Ticks;
    public int battleCount;

    /// <summary>Daily gifts claimed.</summary>
    public int dgClaimTimes;
    public long lastDayPlay;
    public long dailyAdsRevenue;
    /// <summary>
    /// In ticks of 100 ns, as GetUserEnagementTime hands it straight to TimeSpan: 600,000,000 is
    /// one minute.
    /// </summary>
    public long userEngagementTime;
    /// <summary>
    /// Anything but 0 keeps AdsManager.CheckShowIT from showing an interstitial.
    /// </summary>
    public int purchaseCount;
    public int videoWatched;
    public bool isReviewed;
    public double storeFreeGem;
    public long enemyKill;
    public long bossKill;

    /// <summary>Cards summoned so far, which makes each new card's id unique.</summary>
    public int cardCollect;
    public int editProfileCount;
    public bool isShownIdleGemIap;

    public double earnGold;
    public double earnGem;
    public double earnAdsTicket;
    public double earnPvPTicket;
    public double spentGold;
    public double spentGem;
    public double spentAdsTicket;
    public double spendPvpTicket;

    public double earnCoin;
    public long upgradeTimes;
    public bool acceptPrivacy;
    public int sessionLoginTimes;

    public TimeSpan GetUserEnagementTime() => new(userEngagementTime);
}
