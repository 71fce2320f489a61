using static OrchardKeep.Data.RESOURCE_TYPE;

namespace OrchardKeep.Screens;

public enum TOP_RESOURCE_BAR_MODE { OUT_GAME, IN_GAME }

/// <summary>The player's balances, which count up to each new value, and the pause button.</summary>
public sealed partial class TopResourceBar : UIPanelSingleton<TopResourceBar>, ResourceChangeObserver, IMapResourceChange
{
    /// <summary>In the game, gold would come from the battle map instead of the ledger.</summary>
    public TOP_RESOURCE_BAR_MODE mode;
    public MapMain? map;
    public long commonGold;
    public Text goldQuantityTx = null!, gemQuantityTx = null!, adsTicketTx = null!, pvpTicketTx = null!;
    public RectTransform goldIconRec = null!, gemIconRec = null!, adsTicketRec = null!, pvpTicketRec = null!;
    public RectTransform crystalIconRec = null!;
    public SceneObject pvpGroup = null!;
    public Button settingBt = null!;

    const float CountSeconds = 0.8f;

    double preGoldQuantity, goldQuantity;
    double preGemQuantity, gemQuantity;
    double preAdsticketQuantity, adsTicketQuantity;
    double prePvpticketQuantity, pvpTicketQuantity;
    bool isLock;
    bool enableTxChangeFx = true;

    public override void Init()
    {
        base.Init();
        settingBt.Clicked += OnSettingBtClick;
        GamePlayUtil.AddResourceChangeObserver(this);
    }

    public void OnResourceChange(RESOURCE_TYPE type, double newValue)
    {
        if (type != GOLD || mode != TOP_RESOURCE_BAR_MODE.IN_GAME)
            UpdateResourceChange(type, newValue);
    }

    public void OnMapResourceChange(RESOURCE_TYPE type, double quantity)
    {
        if (type == GOLD)
            UpdateResourceChange(type, quantity);
    }

    public void UpdateResourceChange(RESOURCE_TYPE type, double quantity)
    {
        switch (type)
        {
            case GOLD:
                (preGoldQuantity, goldQuantity) = (goldQuantity, quantity);
                UpdateGoldTx();
                break;
            case GEM:
                (preGemQuantity, gemQuantity) = (gemQuantity, quantity);
                UpdateGemTx();
                break;
            case ADS_TICKET:
                (preAdsticketQuantity, adsTicketQuantity) = (adsTicketQuantity, quantity);
                UpdateAdsTicketTx();
                break;
            case PVP_TICKET:
                (prePvpticketQuantity, pvpTicketQuantity) = (pvpTicketQuantity, quantity);
                UpdatePvpTicketTx();
                break;
        }
    }

    /// <summary>Freezes the counters, so that they count up only when a grant's particles arrive.</summary>
    public void SetLockChange(bool isLock)
    {
        this.isLock = isLock;
        UpdateGoldTx();
        UpdateGemTx();
        UpdateAdsTicketTx();
        UpdatePvpTicketTx();
    }

    /// <summary>Shows these counters and hides the others, but never hides the PvP tickets.</summary>
    public void SetShowResourceTypes(IReadOnlyCollection<RESOURCE_TYPE> types)
    {
        goldQuantityTx.Object.Parent!.SetActive(types.Contains(GOLD));
        gemQuantityTx.Object.Parent!.SetActive(types.Contains(GEM));
        adsTicketTx.Object.Parent!.SetActive(types.Contains(ADS_TICKET));
        if (types.Contains(PVP_TICKET))
            SetShowPvPTicket(true);
    }

    public void SetShowPvPTicket(bool isShow)
    {
        pvpGroup.SetActive(isShow);
        pvpGroup.Parent!.Scaled(isShow ? 0.75f : 1);
    }

    public void SetEnableTxChangeFx(bool isEnable) => enableTxChangeFx = isEnable;

    public void OnSettingBtClick()
    {
        // The bar lies above every popup. One shown again would cover the popups that the back key closes first.
        if (UIManager.Instance.OpenPopups.Any(popup => popup is SettingInSidePopup or SettingOutSidePopup))
            return;

        if (GameController.Instance.curMap is { IsAlive: true, isOnGoing: true })
            SettingInSidePopup.Instance.Show();
        else
            SettingOutSidePopup.Instance.Show();
    }

    /// <summary>The bar shows the ledger's gold in battle too, so it has no use for the map.</summary>
    public void AttackMap(MapMain map) { }

    public void DettachMap()
    {
        enableTxChangeFx = false;
        mode = TOP_RESOURCE_BAR_MODE.OUT_GAME;
        map?.RemoveIMapResourceChange(this);
        GamePlayUtil.RemoveResourceObserver(this);
        GamePlayUtil.AddResourceChangeObserver(this);
        Object.Get<Animator>().SetBool("IsInGame", false);
        enableTxChangeFx = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GamePlayUtil.RemoveResourceObserver(this);
    }

    void UpdateGoldTx() => Count(goldQuantityTx, ref preGoldQuantity, goldQuantity, inWholeSteps: true);

    void UpdateGemTx() => Count(gemQuantityTx, ref preGemQuantity, gemQuantity, inWholeSteps: true);

    void UpdateAdsTicketTx() => Count(adsTicketTx, ref preAdsticketQuantity, adsTicketQuantity, inWholeSteps: true);

    void UpdatePvpTicketTx() => Count(pvpTicketTx, ref prePvpticketQuantity, pvpTicketQuantity, inWholeSteps: false);

    // Count-ups overlap. They all last as long, so the newest has the last word.
    void Count(Text counter, ref double previous, double current, bool inWholeSteps)
    {
        if (isLock)
            return;
        if (!enableTxChangeFx)
        {
            counter.Value = FormatUtil.FormatNumber(current);
            return;
        }

        CoroutineUtil.Instance.ExcuteSmoothChangeRealTime(
            value => counter.Value = FormatUtil.FormatNumber(value, 3, inWholeSteps), previous, current, CountSeconds);
        previous = current;
    }
}
