/*
 * Init picks the ad ids and starts the device's ads; until that is answered, isAdInit is false and
 * no rewarded video is requested or reported ready. A loaded video is kept in rewardBasedVideo
 * with its handlers attached. Reward and closing reach AdsManager as two separate flags, while
 * paid events add to the save's ad revenue.
 */
namespace OrchardKeep.Data;

/// <summary>Loads and shows the device's advertisements, and reports to <see cref="AdsManager"/>.</summary>
public sealed partial class AdNetworkManager : MonoSingleton<AdNetworkManager>
{
    public string videoAdsId = "";
    public string fullAdsId = "";
    public string bannerAdsId = "";
    public bool isAdInit;

    Ad? rewardBasedVideo;

    public static string testRvAdsId => Device.Settings["Ads:Test:Rewarded"];
    public static string testItAdsId => Device.Settings["Ads:Test:Interstitial"];
    public string appId => Device.Settings["Ads:AppId"];
    public string androidRvAdsId => Device.Settings["Ads:Android:Rewarded"];
    public string androidITAdsId => Device.Settings["Ads:Android:Interstitial"];
    public string androidBannerAdsId => Device.Settings["Ads:Android:Banner"];
    public string iOSRvAdsId => Device.Settings["Ads:IOS:Rewarded"];
    public string iOSITAdsId => Device.Settings["Ads:IOS:Interstitial"];
    public string iOSBannerAdsId => Device.Settings["Ads:IOS:Banner"];

    public void Init(Action<bool>? resultCallback)
    {
        Log.Info("AdNetworkManager Init");
        (videoAdsId, fullAdsId, bannerAdsId) = (androidRvAdsId, androidITAdsId, androidBannerAdsId);
        // The key's presence decides, whatever its value; the banner keeps its usual id.
        if (Device.Preferences.HasKey(Common.PLAYER_PREFER_TEST_ADS))
            (videoAdsId, fullAdsId) = (testRvAdsId, testItAdsId);

        Device.Ads.Initialize(this.IfAlive<string>(status =>
        {
            Log.Info("AdNetworkManager Initialize" + status);
            // Set before the callback, so that the callback can already request a video;
            // RequestRewardBasedVideo would otherwise return at once.
            isAdInit = true;
            resultCallback?.Invoke(true);
            CheckShowReqestGDPR();
        }));
    }

    public void RequestRewardBasedVideo()
    {
        if (!isAdInit)
            return;
        Log.Info("AdsManager RequestRewardBasedVideo");
        rewardBasedVideo?.Destroy();
        // Cleared so that IsRewardVideoReady says false until the new video has loaded.
        rewardBasedVideo = null;
        Device.Ads.Load(AdFormat.Rewarded, videoAdsId, this.IfAlive<Ad>(OnVideoLoaded), this.IfAlive<string>(OnVideoFailed));
    }

    public bool IsRewardVideoReady() => isAdInit && rewardBasedVideo is { CanShow: true };

    /// <summary>
    /// Does nothing when no video is loaded. The reward only raises a flag; closing raises
    /// isRvClosed on its own, so a video closed early leaves no bonus.
    /// </summary>
    public void ShowRewardVideo() => rewardBasedVideo?.Show(onReward: () =>
    {
        Log.Info("AdsManager HandleRewardBasedVideoRewarded");
        AdsManager.Instance.isGetRvBonus = true;
    });

    public void RemoveAds() { }

    static void OnVideoFailed(string error)
    {
        Log.Error("AdsManager Rewarded ad failed to load an ad with error : " + error);
        Log.Info("AdsManager HandleRequestBaseVideoFail");
        AdsManager.Instance.HandelRVLoadFailed();
    }

    static void AddRevenue(long value) => DataManager.userData.gameStatistic.dailyAdsRevenue += value;

    void OnVideoLoaded(Ad video)
    {
        Log.Info("AdsManager Rewarded ad loaded with response : " + video.Response);
        // Stored before AdsManager is told, so that a readiness check made from there finds this
        // video.
        rewardBasedVideo = video;
        video.Closed += () =>
        {
            Log.Info("AdsManager HandleRewardBasedVideoClosed");
            AdsManager.Instance.isRvClosed = true;
        };
        video.Paid += value =>
        {
            Log.Info("AdsManager HandleVideoAdsPaidEvent");
            AddRevenue(value);
        };
        AdsManager.Instance.HandelRVLoaded();
    }
}
