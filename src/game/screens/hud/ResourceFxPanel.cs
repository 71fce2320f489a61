/*
 * Accepts a reward without drawing anything, over a bare HUD canvas.
 */
namespace OrchardKeep.Screens;

// STUB
public sealed class ResourceFxPanel : UIPanelSingleton<ResourceFxPanel>
{
    public void Show(RewardConfig reward) { }
    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(ResourceFxPanel _) => Ui.Canvas(SortingLayer.Hud).Object;
}
