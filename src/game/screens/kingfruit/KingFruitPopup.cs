namespace OrchardKeep.Screens;

// STUB
public sealed class KingFruitPopup : PopupSingleton<KingFruitPopup>
{
    public void ForceUpdateData() { }
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(KingFruitPopup _) => Ui.Canvas(SortingLayer.Hud).Object;
}
