namespace OrchardKeep;

/// <summary>The one place that resets the game's static state, for a reload of the scene as for a test.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        GameUtil.ResetStatics();
        DataManager.ResetStatics();
        ConfigManager.ResetStatics();
        Localization.ResetStatics();
        GamePlayUtil.ResetStatics();
        TutorialPanel.ResetStatics();
        InventoryGridView.ResetStatics();
    }
}
