/*
 * Decides when an interstitial may appear and holds the game still meanwhile. CheckShowIT counts
 * each chance and either shows an ad or calls back at once. ShowIT pauses game and music, and
 * HandleITClose resumes both before running the stored callback.
 */
namespace OrchardKeep.Data;

public sealed partial class AdsManager
{
    /// <summary>Chances to show an interstitial since the last advertisement of either kind.</summary>
    public int itTryShowCount;

    Action? itCloseCallBack;

    bool WantsInterstitials => isInited && !GamePlayUtil.IsHaveProduct(ProductCodeName.PREMIUM_PACK);

    public void RequestIT()
    {
        if (WantsInterstitials)
            AdNetwork.RequestInterstitial();
    }

    public bool IsITReady() => WantsInterstitials && AdNetwork.IsInterstitialReady();

    /// <param name="nonShowCallback">When nothing is shown, it is called in place of <paramref name="onComplete"/>.</param>
    public void CheckShowIT(Action? onComplete, Action? nonShowCallback = null)
    {
        Log.Info("AdsManager CheckShowIT: " + isInited);
        // Counted even when nothing can be shown, so an ad that is overdue comes at the first
        // chance that allows it.
        itTryShowCount++;
        // The count must exceed the gap: with a gap of 3, the fourth call is the first one due.
        var isDue = !GamePlayUtil.IsHaveProduct(ProductCodeName.REMOVE_ADS) && itTryShowCount > GamePlayUtil.GetItAdsGap();
        // IsITReady may start a load, so it is asked only when an ad is due.
        if (isDue && IsITReady() && DataManager.userData.gameStatistic.purchaseCount == 0)
        {
            itTryShowCount = 0;
            ShowIT(onComplete);
        }
        else
        {
            (nonShowCallback ?? onComplete)?.Invoke();
        }
    }

    public void TestShowIT()
    {
        // Skips the product, gap and purchase checks of CheckShowIT.
        if (AdNetwork.IsInterstitialReady())
            ShowIT(onClosed: null);
    }

    public void HandleITClose() => CoroutineUtil.Instance.CallOnNextFrame(() =>
    {
        GameUtil.SetPauseGame(false);
        SoundMusicManager.Instance.SetPauseMusic(false);
        itCloseCallBack?.Invoke();
    });

    public void ShowBannerAd() { }

    public void HideBannerAd() => AdNetwork.DestroyBannerView();

    public void RemoveAds() { }

    void ShowIT(Action? onClosed)
    {
        itCloseCallBack = onClosed;
        GameUtil.SetPauseGame(true);
        SoundMusicManager.Instance.SetPauseMusic(true);
        AdNetwork.ShowIT(HandleITClose);
    }
}
