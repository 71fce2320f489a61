/*
 * Exposes a tab group that exists from construction, on a bare HUD canvas.
 */
namespace OrchardKeep.Screens;

// STUB
public sealed class BottomTabs : UIPanelSingleton<BottomTabs>
{
    public TabGroup tabs = new();
    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(BottomTabs _) => Ui.Canvas(SortingLayer.Hud).Object;
}

/// <summary>
/// The values run from 0 for STORE to 4 for LAB, so reordering the names renumbers them.
/// </summary>
public enum BOTTOM_TAB_INDEX { STORE, HERO, HOME, PRESTIGE, LAB }
