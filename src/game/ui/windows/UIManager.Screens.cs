namespace OrchardKeep.UI;

public sealed partial class UIManager
{
    /// <summary>The last screen shown, even when it has since hidden itself.</summary>
    public BaseScreen? curScreen;

    public BaseScreen? previousScreen;

    static bool IsHomeTabSelected => BottomTabs.Instance?.tabs.GetCurIndex() == (int)BOTTOM_TAB_INDEX.HOME;

    public void ShowScreen(BaseScreen screen)
    {
        if (curScreen != screen)
        {
            curScreen?.Hide();
            (previousScreen, curScreen) = (curScreen, screen);
        }

        CheckShowTopResourceBar();
    }

    public void GoBackScreen() => previousScreen?.Show();

    public void CheckShowOtherUI(BaseScreen screen) => CheckShowTopResourceBar();

    /// <summary>The home tab is selected and no popup blocks it.</summary>
    public bool IsShowBattle() => IsHomeTabSelected && !IsHavePopup(false);

    /// <summary>The topmost popup that cares chooses the counters, else the screen or the battle behind the popups.</summary>
    public void CheckShowTopResourceBar() => TopResourceBar.Instance?.SetShowResourceTypes(
        popupStack.FindLast(static popup => popup.Counters is not null)?.Counters
        ?? CountersOf(IsHomeTabSelected ? null : curScreen));

    static RESOURCE_TYPE[] CountersOf(BaseScreen? screen) => screen switch
    {
        null => [RESOURCE_TYPE.GOLD, RESOURCE_TYPE.GEM, RESOURCE_TYPE.ADS_TICKET],
        StoreScreen => [RESOURCE_TYPE.GEM, RESOURCE_TYPE.ADS_TICKET],
        LabScreen => [RESOURCE_TYPE.GEM],
        HeroCardScreen => [RESOURCE_TYPE.GOLD, RESOURCE_TYPE.GEM],
        _ => [],
    };
}
