/*
 * Carries a reward video from request to payout, between the ad network and the game. Init starts
 * the network, and its completion requests the first ads. HandelRVLoaded announces a video to the
 * observers, while HandelRVLoadFailed plans another request. ShowRV mutes and pauses the game and
 * keeps the caller's callbacks. Once isRvClosed is set, OnFrame resumes the game and, after a
 * short delay, BackFromAds calls one of the two callbacks, chosen by isGetRvBonus.
 */
namespace OrchardKeep.Data;

/// <summary>What advertisements mean to the game: rewards, the pause around a video, and who is told that one is ready.</summary>
public sealed partial class AdsManager : MonoSingleton<AdsManager>
{
    const float ReturnDelay = 0.2f;
    const float RetryDelay = 15;

    public bool isInited;
    public bool isGetRvBonus;
    public bool isRvClosed;
    public bool isCanShowRV;
    public bool isWatchingAds;

    readonly List<AdsStatusObserver?> observerList = [];
    Action? rvCallBack;
    Action? rvIgnoreCallBack;
    Routine? retry;

    static AdNetworkManager AdNetwork => AdNetworkManager.Instance;

    public void Init()
    {
        Log.Info("AdsManager Init");
        Log.Info("The tracking-permission check is skipped on this platform.");
        AdNetwork.Init(InitComplete);
    }

    public void InitComplete(bool isSuccess)
    {
        Log.Info("AdsManager InitComplete");
        // Set before the requests below, since RequestRV sends nothing while it is false.
        isInited = true;
        RequestRV();
        RequestIT();
    }

    public void RequestRV()
    {
        Log.Info("AdsManager RequestRV");
        if (isInited)
            AdNetwork.RequestRewardBasedVideo();
    }

    public bool IsRewardVideoReady() => isInited && AdNetwork.IsRewardVideoReady();

    /// <summary>The observer hears the present state at once.</summary>
    public void AdsObserver(AdsStatusObserver observer)
    {
        observerList.Add(observer);
        observer.VideoAdsStatusChangeEvent(isCanShowRV);
    }

    public void RemoveAdsObserver(AdsStatusObserver observer) => observerList.Remove(observer);

    /// <summary>With no video ready, one is requested and the game runs on; neither callback is called.</summary>
    public void ShowRV(Action? onComplete, Action? onIgnore = null, string? placement = null)
    {
        if (!IsRewardVideoReady())
        {
            RequestRV();
            return;
        }
        GameUtil.SetMuteMusicAndSound(true);
        GameUtil.SetPauseGame(true);
        (isGetRvBonus, rvCallBack, rvIgnoreCallBack) = (false, onComplete, onIgnore);
        // Comes after the flag and callbacks are set, so that a bonus earned in this video is not
        // wiped and goes to this caller.
        AdNetwork.ShowRewardVideo();
        isWatchingAds = true;
        TellObservers(false);
    }

    public void TestShowRV(Action? onComplete)
    {
        if (IsRewardVideoReady())
            ShowRV(onComplete);
        else
            TellObservers(false);
    }

    public void BackFromAds()
    {
        Log.Info("AdsManager BackFromAds: " + isGetRvBonus);
        RequestRV();
        GameUtil.SetMuteMusicAndSound(false);
        // The bonus flag must be set before this point. Without it only the ignore callback runs,
        // and the video is not counted.
        if (!isGetRvBonus)
        {
            rvIgnoreCallBack?.Invoke();
            return;
        }
        isGetRvBonus = false;
        rvCallBack?.Invoke();
        itTryShowCount = 0;
        // Every rewarded video raises the count, but only the totals 5, 10, 15 and 20 send an
        // event: the step from 9 to 10 sends one ending in 10, the step to 11 sends none.
        if (++DataManager.userData.gameStatistic.videoWatched is var count and (5 or 10 or 15 or 20))
            LogManager.LogEvent($"{Common.LOG_RV_WATCH}{count}");
    }

    public void HandelRVLoaded()
    {
        Log.Info("AdsManager HandelRVLoaded");
        TellObservers(true);
    }

    public void HandelRVLoadFailed()
    {
        Log.Info("AdsManager HandelRVLoadFailed");
        // Stops the earlier timer, so that repeated failures leave one pending request, 15 seconds
        // after the latest of them.
        retry?.Stop();
        retry = CoroutineUtil.Instance.ExecuteDelayInRealTime(RetryDelay, RequestRV);
    }

    protected override void OnFrame()
    {
        if (!isRvClosed)
            return;
        // Cleared at once, so that one closing schedules one BackFromAds and not another on the
        // next frame.
        isRvClosed = false;
        GameUtil.SetPauseGame(false);
        CoroutineUtil.Instance.ExecuteDelayInRealTime(ReturnDelay, BackFromAds);
    }

    void TellObservers(bool isAvailable)
    {
        isCanShowRV = isAvailable;
        // Walks a copy, because an observer may add or remove observers while it is being told,
        // and changing the list would break its own enumeration.
        foreach (var observer in observerList.ToArray())
        {
            if (observer is null or Component { IsAlive: false })
                Log.Info("Null Observer");
            else
                observer.VideoAdsStatusChangeEvent(isAvailable);
        }
    }
}
