namespace OrchardKeep.Screens;

public sealed partial class HeroCardScreen
{
    const int CardsForGold = 1, CardsForVideo = 2;

    /// <summary>Real seconds between the two cards of an advertisement.</summary>
    const float SecondCardDelay = 0.5f;

    /// <summary>With fewer free summons than this, the time to the next one shows.</summary>
    const int TimerBelowCount = 3;

    public ResourceButton newCardBt = null!;
    public ProgressBar summonLvBar = null!;
    public Text summonLvTx = null!, summonLvPointTx = null!, goldSummonTx = null!, adsSummonTx = null!, adsCountTx = null!;
    public Button summonInfoBt = null!;
    public VideoButton newAdsCardBt = null!;
    public RealTimerText adsTimerTx = null!;
    public SceneObject adsTimeGroup = null!;
    public UIIdleAni? adsIconFx;

    /// <summary>A card has been added that the screen does not list yet.</summary>
    public bool isInAnimation;
    public CARD_ATT newCardInAni;

    SceneObject revealStage = null!;

    /// <summary>The card tutorial's gift of one summon: on offer, then given. Both last only while the tutorial runs.</summary>
    bool isSummonFree, isSummonGiven;

    static CardFunctionData Cards => DataManager.userData.cardFunctionData;

    long GoldPrice => isSummonFree && IsInCardTutorial ? 0 : GamePlayUtil.GetNewCardGoldPrice();

    /// <summary>Quick taps after the tutorial's gift, before its hand has moved on, are no order to buy.</summary>
    bool IsGoldSummonResting => isSummonGiven && IsInCardTutorial;

    /// <summary>Waives the gold summon's price for one summon, or takes the offer back.</summary>
    public void MakeSummonFree(bool isFree = true)
    {
        (isSummonFree, isSummonGiven) = (isFree, false);
        newCardBt.SetPrice(GoldPrice, isFree);
        newCardBt.SetEnable(true);
    }

    // A roll advances the wait for a missing rarity, so it comes only with the gold at hand, which goes back without a card.
    public void OnNewCardBtClick() => GameController.Instance.SpendResourceOrRefund(RESOURCE_TYPE.GOLD, GoldPrice, () =>
    {
        if (Roll() is not { } kind)
            return false;
        (isSummonGiven, isSummonFree) = (isSummonFree, false);
        Summon(kind);
        return true;
    });

    /// <summary>
    /// Both cards reach the save in the one write that holds the price, so that no close can keep the one and lose the
    /// other; only the second is shown later. False when no card could be drawn, so that a ticket paid for it goes back.
    /// </summary>
    public bool OnNewCardAdBtClick()
    {
        if (Roll() is not { } kind)
            return false;
        Cards.adsCardTimes.Reduce(1);
        var first = Add(kind);
        // A second roll fails only with a rarity that has no card, which the roll has logged as a broken configuration.
        var second = Roll() is { } next ? Add(next) : (Summoned?)null;
        DataManager.SaveLocalUserData();
        Reveal(first);
        if (second is { } late)
            CoroutineUtil.Instance.ExecuteDelayInRealTime(SecondCardDelay, () => Reveal(late));
        UpdateAdsCardBt();
        return true;
    }

    public void OnSummonInfoBtClick()
    {
        SetEnableEquipProcess(false);
        CardSummonLvPopup.Instance.Show();
    }

    /// <summary>One summon that is already paid for; false when no card could be drawn.</summary>
    public bool GetNewCard()
    {
        if (Roll() is not { } kind)
            return false;
        Summon(kind);
        return true;
    }

    public void UpdateAdsCardBt()
    {
        var config = ConfigManager.gameConfig.cardFunctionCfg;
        var count = Cards.adsCardTimes.GetFloorInt();
        adsCountTx.Value = $"{Math.Max(count, 0)}/{config.maxAdsCard}";
        if (count <= 0)
            newAdsCardBt.Disable();
        else
            newAdsCardBt.SetInfoWithTicket(OnNewCardAdBtClick, null, Localization.GetString("ADS_CONFIRM_CARD"));

        var isRefilling = count < TimerBelowCount;
        var minutesToNext = (1 - Cards.adsCardTimes.GetOddPart()) * config.adsCardTime;
        adsTimeGroup.SetActive(isRefilling);
        if (isRefilling)
            adsTimerTx.SetCountDown(TimeSpan.FromMinutes(minutesToNext), onEnd: UpdateAdsCardBt);
        else
            adsTimerTx.StopCountDown();
        adsIconFx?.Enabled = newAdsCardBt.state == VIDEO_BT_STATE.ACTIVE;
    }

    static CARD_ATT? Roll() => GamePlayUtil.PickRollCard() is var kind and not CARD_ATT.NONE ? kind : null;

    void Summon(CARD_ATT kind)
    {
        var summoned = Add(kind);
        DataManager.SaveLocalUserData();
        Reveal(summoned);
    }

    /// <summary>Adds the card without saving it.</summary>
    Summoned Add(CARD_ATT kind)
    {
        SetEnableEquipProcess(false);
        (newCardInAni, isInAnimation) = (kind, true);
        var summoned = new Summoned(GamePlayUtil.CreateCardId(kind), !GamePlayUtil.IsHaveCard(kind));
        GamePlayUtil.AddCard(kind, 1);
        Cards.summonTimes++;
        return summoned;
    }

    void Reveal(Summoned summoned)
    {
        GameUtil.PlaySound("buyCard");

        // An advertisement's second card may come after the player has left; the lesson then waits for the next summon.
        if (!IsShow)
            return;
        var (id, isFirstOfKind) = summoned;
        if (GamePlayUtil.GetCardItemData(id) is { } card)
            SummonReveal.Play(revealStage, card, isFirstOfKind, from: summonLvBar.Object.Position, to: () => PlaceInList(id));
        if (GamePlayUtil.IsShouldShowTutSacrifice())
            TutScript.Instance.PlayTut(TUTORIAL.SACRIFICE);
    }

    /// <summary>Where the card lies or, when it is scrolled away, the nearest point of the list's view.</summary>
    Vector2 PlaceInList(string id)
    {
        var row = cardInventory.Rows<CardUIItem>().FirstOrDefault(card => card.data?.id == id)?.Object ?? scrollRect.Object;
        return scrollRect.Viewport.Bounds.Clamp(row.Rect.Bounds.Center);
    }

    void DrawSummons()
    {
        newCardBt.SetPrice(GoldPrice, false);
        newCardBt.SetEnable(!IsGoldSummonResting);
        goldSummonTx.Value = Localization.Format("CARD_SUMMON_QUANTITY", CardsForGold);
        adsSummonTx.Value = Localization.Format("CARD_SUMMON_QUANTITY", CardsForVideo);

        var need = GamePlayUtil.GetSummonLvPointToNextLv();
        summonLvTx.Value = $"lv.{Cards.summonLvl + 1}";
        summonLvPointTx.Value = $"{Cards.summonPoint}/{need}";
        summonLvBar.UpdateValue((float)Cards.summonPoint / Math.Max(need, 1));
        UpdateAdsCardBt();
    }

    /// <summary>A card in the save that is still to be shown.</summary>
    readonly record struct Summoned(string Id, bool IsFirstOfKind);
}
