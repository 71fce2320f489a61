/*
 * Calls onShowDone at once, within ShowAndAutoHide itself, and leaves onHideDone and the time
 * unused.
 */
namespace OrchardKeep.Screens;

// STUB
public sealed class FadePanel : UIPanelSingleton<FadePanel>
{
    public void ShowAndAutoHide(Action? onShowDone, Action? onHideDone, float time) => onShowDone?.Invoke();
    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(FadePanel _) => Ui.Canvas(SortingLayer.Hud).Object;
}
