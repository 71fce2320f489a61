/*
 * Builds the bottom bar of the main menu and stores its parts in the BottomTabs fields that the
 * rest of the class works on. Layout makes two sliding markers and a row of five tabs, and hands
 * the row to a TabGroup. Tab, TabIcon, TabLabel, TabLock and TabDot give the tabs a common shape.
 * The lockable tabs keep their icon, label, padlock and dot in fields because Draw changes them
 * later, while the home tab needs none.
 */
namespace OrchardKeep.Screens;

public sealed partial class BottomTabs
{
    /// <summary>
    /// Sets both the size of a tab and the step between tabs, so neighbours touch without
    /// overlapping.
    /// </summary>
    const float TabWidth = 216;

    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(BottomTabs menu)
    {
        // Above the screens but below the popups, whose backdrops then cover the tabs too.
        menu.overrideSortingLayer = SortingLayer.Screen;
        // Takes no hits, as it lies over the tabs' area and would otherwise catch their taps.
        menu.subSlideSelector = Ui.Image("ui/effects/glow").Tinted(Palette.Gold).Size(520, 280).NoHits()
            .CenterOn(Align.Bottom, 0, 70).Object;
        // 228 wide, so it reaches 6 past each side of the 216 tab that it marks.
        menu.slideSelector = Theme.Frame("selector").Width(TabWidth + 12).Anchor(Align.Bottom).NoHits().Object;

        // The tutorials count on the selector being the one child before the tabs.
        var row = Ui.Box(
            menu.slideSelector,
            Tab(BOTTOM_TAB_INDEX.STORE, menu.storeIcon = TabIcon("store"), menu.storeTx = TabLabel(),
                menu.storeLock = TabLock(), menu.storeNoti = TabDot()),
            Tab(BOTTOM_TAB_INDEX.HERO, menu.heroIcon = TabIcon("heroes"), menu.heroTx = TabLabel(),
                menu.heroLock = TabLock(), menu.heroNotify = TabDot()),
            Tab(BOTTOM_TAB_INDEX.HOME, TabIcon("battle"), TabLabel("TAB_HOME")),
            Tab(BOTTOM_TAB_INDEX.PRESTIGE, menu.prestigeIcon = TabIcon("prestige"), menu.prestigeTx = TabLabel(),
                menu.prestigeLock = TabLock(), menu.prestigeNoti = TabDot()),
            Tab(BOTTOM_TAB_INDEX.LAB, menu.labIcon = TabIcon("lab"), menu.labTx = TabLabel(),
                menu.labLock = TabLock(), menu.labNotify = TabDot())).Stretch().Named("Tabs");
        // Starts on HOME, index 2, which is also the tab that sits at offset 0, where both markers
        // are first anchored.
        menu.tabs = row.Add(new TabGroup { tabGroup = row, defaultSelectIndex = (int)BOTTOM_TAB_INDEX.HOME });

        // The glow goes beside the row and not into it, which keeps the selector as the one child
        // before the tabs.
        return Theme.Panel(Theme.Frame("bottom_bar").Anchor(Align.Bottom).With(menu.subSlideSelector, row))
            .Ordered(PanelOrder.Tabs);
    }

    /// <summary>
    /// Places a tab by its distance from HOME: STORE is (0 - 2) * 216 = -432 and LAB is (4 - 2) *
    /// 216 = 432. The button gets only the icon's object, so the label and marks keep their size
    /// when the tab is selected.
    /// </summary>
    static Button Tab(BOTTOM_TAB_INDEX index, Image icon, Text label, params ReadOnlySpan<ISceneNode> marks) =>
        Theme.Pressable(Ui.Box(icon, label), marks).And(new MainMenuTabButton { icon = icon.Object })
            .Size(TabWidth, Theme.TabsHeight).Anchor(Align.Bottom, (index - BOTTOM_TAB_INDEX.HOME) * TabWidth)
            .Named(index.ToString());

    static Image TabIcon(string name) => Theme.Icon(name, 122).Anchor(Align.Bottom, 0, 52);

    /// <summary>
    /// Without a key the text is left for Draw to fill in. The home tab passes one because Draw
    /// does not handle it.
    /// </summary>
    static Text TabLabel(string? key = null) => Theme.Label(key, 36).Dock(Side.Bottom, 48, gap: 10, inset: 12);

    static LockIcon TabLock() => Theme.Padlock(84).CenterOn(Align.Bottom, 0, 102);

    static NotifyIcon TabDot() => Theme.RedDot().CenterOn(Align.Top, 66, -26);
}
