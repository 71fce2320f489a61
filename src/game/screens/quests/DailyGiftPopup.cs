/*
 * Builds a popup that is just an empty canvas on the Hud layer.
 */
namespace OrchardKeep.Screens;

// STUB
public sealed class DailyGiftPopup : PopupSingleton<DailyGiftPopup>
{
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(DailyGiftPopup _) => Ui.Canvas(SortingLayer.Hud).Object;
}
