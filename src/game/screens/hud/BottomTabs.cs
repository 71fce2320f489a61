namespace OrchardKeep.Screens;

// STUB
public sealed class BottomTabs : UIPanelSingleton<BottomTabs>
{
    public TabGroup tabs = null!;
}

public enum BOTTOM_TAB_INDEX { STORE, HERO, HOME, PRESTIGE, LAB }
