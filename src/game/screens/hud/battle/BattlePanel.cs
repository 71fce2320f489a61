/*
 * Keeps the battle display in step with the player's progress. Init sets up the buttons and bars
 * and registers for language changes, and OnDestroy undoes that registration. SetData refreshes
 * locks, speed, king fruit and idle income, while the battle's caption and bars change through the
 * separate update methods. SwitchGoldLevelUI stores the flag that UpdateStageLevelInfo reads, so
 * it has to be called before the caption is redrawn.
 */
namespace OrchardKeep.Screens;

/// <summary>The display over the battle. The map drives its caption and bars; its buttons open popups.</summary>
public sealed partial class BattlePanel : UIPanelSingleton<BattlePanel>, LocalizationObserver
{
    public Text stageLevelInfoTx = null!;
    public ProgressBar levelProgressBar = null!;
    public ProgressBar goldLevelProgress = null!;
    public Text gameSpeedTx = null!;
    public Text kingFruitLeveTx = null!;
    public ProgressBar kingFruitProgressBar = null!;
    public IdleResourceBar idleBar = null!;

    bool isGoldLevel;

    /// <summary>
    /// The bars all run from 0 to 1, so later updates pass shares: 0.5 is half full.
    /// </summary>
    public override void Init()
    {
        base.Init();
        InitButtons();
        levelProgressBar.Init(0, 1);
        goldLevelProgress.Init(0, 1);
        kingFruitProgressBar.Init(0, 1);
        adBonusTimeBar.Init(0, 1);
        idleBar.Init();
        Localization.Instance.AddTextObject(this);
    }

    public override void SetData()
    {
        base.SetData();
        // Locks are worked out afresh on each call, without animation, so that a refresh does not
        // play an unlock.
        leadedBoardBt.SetLock(!GamePlayUtil.IsUnlockLeaderBoard(), withAni: false);
        questBt.SetLock(!GamePlayUtil.IsUnlockQuest(), withAni: false);
        horseBt.SetLock(!GamePlayUtil.IsUnlockHorse(), withAni: false);
        dailyGiftBt.Object.SetActive(GamePlayUtil.IsUnlockDailyGift());
        SetGameSpeedTx(GamePlayUtil.GetGameSpeedInForce().display);
        UpdateKingFruitBt();
        idleBar.Show();
    }

    public void SetGameSpeedTx(float gameSpeed) => gameSpeedTx.Value = "x" + GamePlayUtil.FormatDecimal(gameSpeed);

    public void UpdateKingFruitBt()
    {
        kingFruitLeveTx.Value = "lv." + DataManager.userData.kingFruitData.level;
        kingFruitProgressBar.UpdateValue(GamePlayUtil.GetKingFruitLevelProgress(), false);

        // Every kill comes through here, and must not start the animation over.
        kingFruitBt.Object.FindBelow<UIIdleAni>()?.Enabled = GamePlayUtil.IsShowKingFruitNotify();
    }

    /// <summary>
    /// Hides the bonus bar during a gold level but leaves the caption alone until the next
    /// UpdateStageLevelInfo.
    /// </summary>
    public void SwitchGoldLevelUI(bool isGoldLevel)
    {
        this.isGoldLevel = isGoldLevel;
        goldLevelProgress.Object.SetActive(!isGoldLevel);
    }

    public void UpdateStageLevelInfo()
    {
        // With neither a gold level nor a running battle, the old text stays and just the colour
        // is set.
        if (isGoldLevel)
            stageLevelInfoTx.Value = Localization.GetString("GOLD_WAVE_TIT");
        else if (DataManager.mainGame is { } battle)
            stageLevelInfoTx.Value = Localization.Format("HOME_STAGE", battle.stage, battle.level);
        stageLevelInfoTx.Color = isGoldLevel ? Palette.Gold : Color.White;
    }

    public void UpdateLevelProgress(float levelProgress, float goldBonusProgress)
    {
        Log.Info($"UpdateLevelProgress {levelProgress}");
        levelProgressBar.UpdateValue(levelProgress, false);
        // A negative bonus share is drawn as an empty bar: -1 becomes 0.
        goldLevelProgress.UpdateValue(Math.Max(goldBonusProgress, 0), false);
    }

    public void SetShowCallBossBt(bool isShow) => Log.Info("SetShowCallBossBt: " + isShow);

    /// <summary>
    /// These texts were put together from translated strings, so they must be built again in the
    /// new language.
    /// </summary>
    public void OnLocalizationLoadDone()
    {
        UpdateStageLevelInfo();
        idleBar.UpdateStatus();
    }

    public void OnFontChange() { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Localization.Instance?.RemoveTextObject(this);
    }
}
