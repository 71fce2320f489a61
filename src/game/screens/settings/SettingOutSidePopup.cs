namespace OrchardKeep.Screens;

// STUB
public sealed class SettingOutSidePopup : PopupSingleton<SettingOutSidePopup>
{
    public void SetBackendID(string id) { }
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(SettingOutSidePopup _) => Ui.Canvas(SortingLayer.Hud).Object;
}
