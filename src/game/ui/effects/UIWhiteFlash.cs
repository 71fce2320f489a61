/*
 * Supplies WhiteFlash with an image, looked up on its own object unless targetImage is already
 * set, and a separate flash material.
 */
namespace OrchardKeep.UI;

/// <summary>Leaves its image on the default material.</summary>
public sealed class UIWhiteFlash : WhiteFlash
{
    public Image? targetImage;
    public Material flashMaterialOrigin = new("WhiteFlash");

    protected override Drawable Target => targetImage ??= Object.Get<Image>();

    protected override Material FlashMaterial => flashMaterialOrigin;

    protected override Material? MaterialAfter => null;
}
