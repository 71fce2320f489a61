/*
 * Runs the main menu's tabs: it keeps four of them in step with the player's progress and opens
 * what a chosen tab stands for. Init notes which features are already open, then connects the tab
 * group, the badges and the user data listener. A change in user data leads to SetData, where Draw
 * compares the noted state with the present one and redraws the tab. A tap is first put to
 * MaySelect, and a selection then reaches OnSelect, which slides the markers and switches screens.
 */
using static OrchardKeep.Screens.BOTTOM_TAB_INDEX;

namespace OrchardKeep.Screens;

/// <summary>
/// The values double as tab indexes: they are cast to and from int, read positions in listTab and
/// set the offsets in Layout. A new order here needs the same order of tabs there.
/// </summary>
public enum BOTTOM_TAB_INDEX { STORE, HERO, HOME, PRESTIGE, LAB }

/// <summary>The main menu: the battle in the middle, and four screens that open as the player gets on.</summary>
public sealed partial class BottomTabs : UIPanelSingleton<BottomTabs>, UserDataChangeObserver
{
    const float SlideSeconds = 0.25f;

    public TabGroup tabs = null!;
    public SceneObject slideSelector = null!;
    public SceneObject subSlideSelector = null!;
    public Image storeIcon = null!, heroIcon = null!, prestigeIcon = null!, labIcon = null!;
    public LockIcon storeLock = null!, heroLock = null!, prestigeLock = null!, labLock = null!;
    public Text storeTx = null!, heroTx = null!, prestigeTx = null!, labTx = null!;
    public NotifyIcon storeNoti = null!, heroNotify = null!, prestigeNoti = null!, labNotify = null!;

    /// <summary>
    /// What Draw last saw for each feature, kept only to notice the moment when one opens.
    /// </summary>
    bool isUnlockStore, isUnlockCard, isUnlockPrestige, isUnlockLab;

    public override void Init()
    {
        base.Init();
        // Read before the first Draw, so a feature that was open already does not count as newly
        // opened and force its badge.
        isUnlockStore = GamePlayUtil.IsUnlockStore();
        isUnlockCard = GamePlayUtil.IsUnlockCardFunction();
        isUnlockPrestige = GamePlayUtil.IsUnlockPrestige();
        isUnlockLab = GamePlayUtil.IsUnlockLab();

        tabs.preSelectTab = MaySelect;
        tabs.OnTabSlect += OnSelect;
        DataManager.AddUserDataChangeListener(this);

        storeNoti.SetCheckFunction(GamePlayUtil.IsCanClaimGemStore);
        heroNotify.SetCheckFunction(GamePlayUtil.IsShowCardNotify);
        prestigeNoti.SetCheckFunction(GamePlayUtil.IsShowPrestigeNotify);
        labNotify.SetCheckFunction(GamePlayUtil.IsShowLabNotify);
    }

    public override void SetData()
    {
        base.SetData();
        Draw(ref isUnlockCard, GamePlayUtil.IsUnlockCardFunction(), "TAB_HERO", heroIcon, heroLock, heroTx, heroNotify);
        Draw(ref isUnlockStore, GamePlayUtil.IsUnlockStore(), "TAB_STORE", storeIcon, storeLock, storeTx, storeNoti);
        Draw(ref isUnlockPrestige, GamePlayUtil.IsUnlockPrestige(), "TAB_PRESTIGE", prestigeIcon, prestigeLock, prestigeTx,
            prestigeNoti);
        Draw(ref isUnlockLab, GamePlayUtil.IsUnlockLab(), "TAB_LAB", labIcon, labLock, labTx, labNotify);
    }

    public void OnUserDataChange() => SetData();

    /// <summary>Selects the tab even when it is locked or already selected.</summary>
    public void ForceSetSelect(int tab) => tabs.SelectTab(tab, isForce: true);

    public void ForceSetSelect(BOTTOM_TAB_INDEX tab) => ForceSetSelect((int)tab);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Pairs with the registration in Init, so that later data changes do not call a destroyed
        // menu.
        DataManager.RemoveUserDataChangeListener(this);
    }

    /// <summary>
    /// Redraws one tab and writes the new state back through wasOpen, so the next call compares
    /// with it. A locked tab hides its icon and shows the shared LOCK_BT text instead of its own
    /// name.
    /// </summary>
    static void Draw(ref bool wasOpen, bool isOpen, string key, Image icon, LockIcon padlock, Text label, NotifyIcon badge)
    {
        // True only on the step from locked to open: false then true forces the badge, while true
        // then true leaves it to its check function.
        if (isOpen && !wasOpen)
            badge.isForceShow = true;
        wasOpen = isOpen;
        padlock.SetLock(!isOpen);
        icon.Enabled = isOpen;
        label.Value = Localization.GetString(isOpen ? key : "LOCK_BT");
    }

    /// <summary>
    /// Decides whether a tap may select a tab. The FeatureGate refusal stands after ||, so it is
    /// reached only while the feature is locked. The store and the lab check the connection first,
    /// and a false there skips the level check. HOME falls to the default and may be selected at
    /// any time.
    /// </summary>
    static bool MaySelect(int index)
    {
        var levels = FeatureGate.Levels;
        return (BOTTOM_TAB_INDEX)index switch
        {
            STORE => FeatureGate.CheckOnline()
                && (GamePlayUtil.IsUnlockStore() || FeatureGate.RefuseUntilLevel(levels.storeLevelUnlock)),
            HERO => GamePlayUtil.IsUnlockCardFunction() || FeatureGate.RefuseUntilLevel(levels.heroCardLevelUnlock),
            PRESTIGE => GamePlayUtil.IsUnlockPrestige() || FeatureGate.RefuseUntilStageEnd(levels.prestigeStageUnlock),
            LAB => FeatureGate.CheckOnline()
                && (GamePlayUtil.IsUnlockLab() || FeatureGate.RefuseUntilLevel(levels.labLevelUnlock)),
            _ => true,
        };
    }

    void OnSelect(int index)
    {
        Log.Info("Select tab: " + index);
        // Both markers go to the tab's own position, so they follow the layout without repeating
        // its arithmetic.
        var x = tabs.listTab[index].Object.Rect.Position.X;
        slideSelector.TweenAnchoredX(x, SlideSeconds).InRealTime();
        subSlideSelector.TweenAnchoredX(x, SlideSeconds).InRealTime();

        switch ((BOTTOM_TAB_INDEX)index)
        {
            case STORE:
                storeNoti.Open(StoreScreen.Instance);
                break;
            case HERO:
                heroNotify.Open(HeroCardScreen.Instance);
                break;
            case LAB:
                labNotify.Open(LabScreen.Instance);
                break;
            case HOME:
                // No screen may be open, in which case there is nothing to hide and the battle
                // already shows.
                UIManager.Instance.curScreen?.Hide();
                break;
            case PRESTIGE:
                PrestigeScreen.Instance.Show();
                // Kept in the user data as well as on the badge below, because the badge alone
                // holds it only for this menu object.
                DataManager.userData.otherData.prestigeNoticed = true;
                prestigeNoti.SetNoticed();
                break;
        }

        // Common to all tabs and run after the switch, so the resource bar is checked against the
        // screen that is now current.
        UIManager.Instance.HideAllPopup();
        UIManager.Instance.CheckShowTopResourceBar();
    }
}
