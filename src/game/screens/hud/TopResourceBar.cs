/*
 * Takes resource types, a map and a lock state through methods with empty bodies, and lays out a
 * bare HUD canvas.
 */
namespace OrchardKeep.Screens;

// STUB
public sealed class TopResourceBar : UIPanelSingleton<TopResourceBar>
{
    public void SetShowResourceTypes(List<RESOURCE_TYPE> types) { }
    public void AttackMap(MapMain map) { }
    public void SetLockChange(bool isLock) { }
    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(TopResourceBar _) => Ui.Canvas(SortingLayer.Hud).Object;
}
