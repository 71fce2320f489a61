/*
 * Holds the forest ground on the Hud layer; SetShow switches only that picture, not its canvas.
 */
namespace OrchardKeep.UI;

public sealed class BgController : MonoSingleton<BgController>
{
    public SceneObject mainBg = null!;

    public void SetShow(bool isShow) => mainBg.SetActive(isShow);

    [Template("Widgets/")]
    static Canvas Layout(BgController controller) =>
        Ui.Canvas(SortingLayer.Hud, controller.mainBg = Theme.Ground(Palette.Forest).Object);
}
