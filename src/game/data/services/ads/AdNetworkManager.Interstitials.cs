/*
 * Keeps at most one interstitial and one banner for the device. An interstitial is requested,
 * checked for readiness and shown; its closing runs the caller's callback and requests the next
 * one. Init must come first, because it fills in the ad ids used here.
 */
namespace OrchardKeep.Data;

public sealed partial class AdNetworkManager
{
    Ad? interstitial;
    Action? interstitialCallBack;
    Banner? bannerView;

    public void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = null;
        Log.Info("Loading the interstitial ad.");
        Device.Ads.Load(AdFormat.Interstitial, fullAdsId, OnLoaded, OnFailed);

        void OnLoaded(Ad loaded)
        {
            Log.Info("Interstitial ad loaded with response : " + loaded.Response);
            interstitial = loaded;
        }

        static void OnFailed(string error) => Log.Error("interstitial ad failed to load an ad with error : " + error);
    }

    /// <summary>Requests an interstitial when there is none.</summary>
    public bool IsInterstitialReady()
    {
        if (interstitial is null)
            RequestInterstitial();
        // False while the request above is still loading; a later call finds the ad.
        return interstitial is { CanShow: true };
    }

    public void ShowIT(Action? afterITCallBack)
    {
        // Returns without calling the callback, so AdsManager checks readiness before it pauses
        // the game and comes here.
        if (!IsInterstitialReady())
            return;
        interstitialCallBack = afterITCallBack;
        interstitial!.Closed += OnInterstitialClosed;
        interstitial.Show();
    }

    public void HandleInterstitialPaidEvent(long value) => AddRevenue(value);

    public void CreateBannerView()
    {
        Log.Info("Creating banner view");
        DestroyBannerView();
        bannerView = new Banner(Device.Ads, bannerAdsId);
    }

    public void ShowBanner()
    {
        if (bannerView is null)
            CreateBannerView();
        Log.Info("Loading banner ad.");
        // CreateBannerView has set the field if it was null, so no separate create call is needed.
        bannerView!.Load();
    }

    public void DestroyBannerView()
    {
        if (bannerView is null)
            return;
        bannerView.Hide();
        Log.Info("Destroying banner view.");
        bannerView = null;
    }

    public float GetBannerHeight() => Ads.BannerHeight;

    void OnInterstitialClosed()
    {
        Log.Info("HandleAdClosed event received");
        interstitialCallBack?.Invoke();
        // The ad just shown is used up; the request destroys it and loads its successor.
        RequestInterstitial();
    }
}
