namespace OrchardKeep.Screens;

// STUB
public sealed class SettingInSidePopup : PopupSingleton<SettingInSidePopup>
{
    public void SetBackendID(string id) { }
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(SettingInSidePopup _) => Ui.Canvas(SortingLayer.Hud).Object;
}
