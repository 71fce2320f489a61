namespace OrchardKeep.UI;

public sealed partial class VideoButton : AdsStatusObserver, UserDataChangeObserver
{
    /// <summary>By default the image's own sprite and, for the inactive look, that sprite in grey.</summary>
    public Sprite? activeSprite, inactiveSprite;

    public SceneObject? adsIcon;
    public VIDEO_BT_STATE state = VIDEO_BT_STATE.INACTIVE;

    UIIdleAni? adIconFx;
    bool isRemoveAds, isAdsReady;

    /// <summary>Raised by every update, also when the state stays the same.</summary>
    public event Action<VIDEO_BT_STATE>? onViewChange;

    public Image btImage => field ??= Object.Get<Image>();

    static bool OwnsRemoveAds => GamePlayUtil.IsHaveProduct(ProductCodeName.REMOVE_ADS);

    public void VideoAdsStatusChangeEvent(bool isAvailable)
    {
        isAdsReady = isAvailable;
        UpdateButtonUI();
    }

    public void OnUserDataChange() => UpdateButtonUI();

    public void UpdateButtonUI()
    {
        // Asked anew each time: the cloud's save may replace the one that the button was created under, and tell nobody.
        isRemoveAds = OwnsRemoveAds;
        state = !isEnable ? VIDEO_BT_STATE.DISABLE
            : isRemoveAds || isFreeAds ? VIDEO_BT_STATE.REMOVE_ADS
            : isAdsReady ? VIDEO_BT_STATE.ACTIVE
            : VIDEO_BT_STATE.INACTIVE;
        onViewChange?.Invoke(state);

        adsIcon?.SetActive(state == VIDEO_BT_STATE.DISABLE ? isRemoveAds : state != VIDEO_BT_STATE.REMOVE_ADS);
        if (state != VIDEO_BT_STATE.REMOVE_ADS)
            adIconFx?.Enabled = state == VIDEO_BT_STATE.ACTIVE;
        UpdateImageStage(state is VIDEO_BT_STATE.ACTIVE or VIDEO_BT_STATE.REMOVE_ADS);
    }

    protected override void OnCreate()
    {
        button.Clicked += OnButtonClick;
        activeSprite ??= btImage.Sprite;
        adIconFx = adsIcon?.Find<UIIdleAni>();
        DataManager.AddUserDataChangeListener(this);
        AdsManager.Instance?.AdsObserver(this);
    }

    protected override void OnDestroy()
    {
        DataManager.RemoveUserDataChangeListener(this);
        AdsManager.Instance?.RemoveAdsObserver(this);
    }

    void UpdateImageStage(bool isActive)
    {
        btImage.Sprite = (isActive ? activeSprite : inactiveSprite) ?? btImage.Sprite;
        btImage.SetGrayscale(!isActive && inactiveSprite is null);
    }
}
