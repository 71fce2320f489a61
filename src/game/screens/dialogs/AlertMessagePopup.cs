namespace OrchardKeep.Screens;

// STUB
public sealed class AlertMessagePopup : PopupSingleton<AlertMessagePopup>
{
    public void ShowByKey(string key, float seconds, Action? callback = null) { }
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(AlertMessagePopup _) => Ui.Canvas(SortingLayer.Hud).Object;
}
