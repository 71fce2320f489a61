namespace OrchardKeep.Screens;

// STUB
public sealed class ChangeLogPopup : PopupSingleton<ChangeLogPopup>
{
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(ChangeLogPopup _) => Ui.Canvas(SortingLayer.Hud).Object;
}
