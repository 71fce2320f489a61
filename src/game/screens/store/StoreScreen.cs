namespace OrchardKeep.Screens;

/// <summary>The ladder of free gems, and the packs of gold, gems and tickets.</summary>
public sealed partial class StoreScreen : ScreenSingleton<StoreScreen>, UserDataChangeObserver
{
    /// <summary>Keeps the ticket packs' heading in view when the shortcut scrolls to them.</summary>
    const float ShortcutMargin = 78;

    public ColumnLayout verticalLayout = null!;
    public ProductButton beginnerPack = null!, masterPack = null!, legendaryPack = null!;
    public ProductButton gem1Pack = null!, gem2Pack = null!, gem3Pack = null!;
    public ProductButton ticket1Pack = null!, ticket2Pack = null!, ticket3Pack = null!;
    public SimpleList gemList = null!;
    public VideoButton adsGemBt = null!;
    public Text gemCdTimerTx = null!;
    public NotifyIcon gemStoreNotify = null!;
    public SceneObject adsTicketHightLight = null!;

    readonly List<StorePack> packs = [];
    Routine? updateGemTask;
    int? stepOnOffer;

    static int LadderStep => DataManager.userData.progressData.storeAdsCurIndex;

    static RewardConfig FreeGems =>
        new() { gem = ConfigHelper.GetValueInCfgList(ConfigManager.gameConfig.monetizeCfg.shopConfig.gemStore, LadderStep) };

    public override void SetData()
    {
        base.SetData();
        foreach (var pack in packs)
            pack.Draw();
        gemStoreNotify.SetCheckFunction(GamePlayUtil.IsCanClaimGemStore);
        adsGemBt.SetInfoWithTicket(GetFreeGem, FreeGems, "");
        adsGemBt.SetDiableCallBack(ExplainWait);

        updateGemTask?.Stop();
        stepOnOffer = null;
        updateGemTask = CoroutineUtil.Instance.ExecuteEachSecondRealTime(UpdateUnlessOnOffer);
    }

    public override void Hide()
    {
        base.Hide();
        BottomTabs.Instance.storeNoti.SetSilence(false);
        updateGemTask?.Stop();
    }

    public override void OnCloseBtClick() => BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.HOME);

    public void OnUserDataChange() => SetData();

    public void UpdateGemGroup()
    {
        gemList.SetData(GamePlayUtil.GetGemStoreUIDataList());
        if (GamePlayUtil.IsCanClaimGemStore())
        {
            gemCdTimerTx.Value = Localization.GetString("CLAIM_STR");
            adsGemBt.SetFreeAds(!GamePlayUtil.IsGemStoreRequireAds());
        }
        else
        {
            adsGemBt.Disable();
            gemCdTimerTx.Value = GamePlayUtil.IsUnlockStore()
                ? FormatUtil.SimpleTimeFormat(GamePlayUtil.GetGemStoreRemainTime())
                : Localization.GetString("LOCK_BT");
        }

        if (gemList.GetItemCtrl(LadderStep) is StoreAdsUIItem next)
            gemStoreNotify.Object.SetParent(next.notifyPos);
    }

    /// <summary>False while the ladder waits, as when the clock was set back behind an open ticket offer.</summary>
    public bool GetFreeGem()
    {
        if (!GamePlayUtil.IsCanClaimGemStore())
            return false;
        GameController.Instance.GetResourceReward(FreeGems, isHaveFx: true);
        GamePlayUtil.SetClaimGemStore();
        DataManager.SaveLocalUserData();
        return true;
    }

    public void ShortCutToAsdTicket()
    {
        var column = verticalLayout.Object;
        var ticketsY = column.WorldToLocal(adsTicketHightLight.Rect.Bounds.Max).Y;
        column.Rect.Position = column.Rect.Position with { Y = -ShortcutMargin - ticketsY };
        adsTicketHightLight.SetActive(true);
    }

    // A save during the hide clip redraws, and so starts the task once more.
    protected override void OnDisable() => updateGemTask?.Stop();

    /// <summary>The ticket confirmation leads here even while the store is locked, and then no cool-down is running.</summary>
    static void ExplainWait()
    {
        if (GamePlayUtil.IsUnlockStore())
            AlertMessagePopup.Instance.ShowByKey("ALERT_GEM_STORE_LATER", 2);
        else
            FeatureGate.RefuseUntilLevel(FeatureGate.Levels.storeLevelUnlock);
    }

    /// <summary>Gems that wait to be claimed look the same from one second to the next.</summary>
    void UpdateUnlessOnOffer()
    {
        int? step = GamePlayUtil.IsCanClaimGemStore() ? LadderStep : null;
        if (step is null || step != stepOnOffer)
            UpdateGemGroup();
        stepOnOffer = step;
    }
}
