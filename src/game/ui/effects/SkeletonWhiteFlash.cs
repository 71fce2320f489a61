/*
 * Supplies WhiteFlash with the skeleton on its object and the materials for during and after a
 * flash.
 */
namespace OrchardKeep.UI;

/// <summary>Gives its skeleton back the material that it was created with.</summary>
public sealed class SkeletonWhiteFlash : WhiteFlash
{
    Skeleton skeleton = null!;
    Material? originMaterialInstance;
    Material flashMatInstance = null!;

    protected override Drawable Target => skeleton;

    protected override Material FlashMaterial => flashMatInstance;

    protected override Material? MaterialAfter => originMaterialInstance;

    protected override void OnCreate()
    {
        skeleton = Object.Get<Skeleton>();
        originMaterialInstance = skeleton.Material;
        // A skeleton with a material flashes on that same one, through FlashAmount alone; one
        // without gets a flash material and goes back to none.
        flashMatInstance = originMaterialInstance ?? new Material("SkeletonWhiteFlash");
    }

    [Template("Widgets/")]
    static Skeleton Layout(SkeletonWhiteFlash flash) => Theme.Figure("PEAR");
}
