namespace OrchardKeep.Rules;

// The checks that make a save whole, be it new, old or from the cloud. They add what is missing and take nothing away.
public static partial class GamePlayUtil
{
    static OthersMainGameConfig MainGameCfg => Config.mainGamePlayCfg.othersMainGame;

    public static void CheckAtFirstOpen()
    {
        Progress.curStage = Math.Max(Progress.curStage, 1);
        Save.settingData.useGameSpeed = MainGameCfg.startGameSpeedIndex;
        Save.settingData.zoomLevel = 1;
        Save.adsTicket = Config.otherCfg.freeAdsTicket;
        if (Save.settingData.languageIndex == 0) Save.settingData.languageIndex = 1;

        CheckCardData();
        CheckKingFruitData();
        // Equipping saves, so a first open that was cut short has left its hero behind.
        if (Cards.listCards.Count == 0) AddTheFirstCornCard();

        // Exactly what the card tutorial's second slot costs.
        ResourceChange(RESOURCE_TYPE.GEM, GetCardUnlockGemPrice());
        AnnounceBalances();
    }

    /// <summary>Leaves the tutorials to the battle, which marks those that the save has gone past without them.</summary>
    public static void CheckAtGameStart()
    {
        UpdateGoldMulti();
        isNoAds = IsHaveProduct(ProductCodeName.REMOVE_ADS);

        Progress.curStage = Math.Max(Progress.curStage, 1);
        Progress.curLevel = Math.Max(Progress.curLevel, 1);
        if (Progress.pickedGoldLevelGap == 0) Progress.pickedGoldLevelGap = DrawGoldLevelGap();

        // The battle reads the cards even while their screen is locked.
        CheckCardData();
        if (IsUnlockLab()) CheckLabData();
        CheckKingFruitData();
        if (IsUnlockQuest()) CheckQuestData();
        CheckTimers();

        // Without a hero nothing is ever killed, so nothing could ever be bought.
        if (Cards.listCards.Count == 0) AddTheFirstCornCard();
    }

    public static void CheckAtPassLevel()
    {
        Log.Info("CheckAtPassLevel");
        if (IsUnlockCardFunction()) CheckCardData();
        if (IsUnlockQuest()) CheckQuestData();
        if (IsUnlockLab()) CheckLabData();
        CheckKingFruitData();
        CheckTimers();
    }

    /// <summary>Gives the starting hero and equips it, which saves.</summary>
    public static void AddTheFirstCornCard()
    {
        AddCard(CARD_ATT.CORN, 1);
        EquipCard(Cards.listCards.First(card => card.Value.att == CARD_ATT.CORN).Key, Current, Current);
    }

    /// <summary>The number of normal levels before the next gold level.</summary>
    public static int DrawGoldLevelGap() =>
        Chance.Play.Range(MainGameCfg.goldBonusLevelMinGap, MainGameCfg.goldBonusLevelMaxGap + 1);

    /// <summary>The chosen speed. A choice that the configuration does not offer falls back to the first.</summary>
    public static GameSpeedInfo GetGameSpeedInfo()
    {
        var settings = Save.settingData;
        if (settings.useGameSpeed <= 0 || settings.useGameSpeed > MainGameCfg.listGameSpeed.Count) settings.useGameSpeed = 1;
        return MainGameCfg.listGameSpeed[settings.useGameSpeed - 1];
    }

    /// <summary>The chosen speed as it runs and shows: the fastest free step carries the lab's bonus.</summary>
    public static (float display, float value) GetGameSpeedInForce()
    {
        var speed = GetGameSpeedInfo();
        var isFastest = Save.settingData.useGameSpeed == MainGameCfg.maxFreeGameSpeedIndex;
        var bonus = isFastest ? GetLabAttValue(LAB_ATT.GAME_SPEED, Current) : 0;
        return (speed.display + bonus, speed.value + bonus);
    }
}
