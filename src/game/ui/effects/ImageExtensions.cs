namespace OrchardKeep.UI;

public static class ImageExtensions
{
    /// <summary>Shows the preloaded sprite of that name at its own size.</summary>
    public static void ShowPreloaded(this Image image, string name)
    {
        image.Sprite = ResourceManager.Instance.GetSprite(name);
        image.SetNativeSize();
    }

    /// <summary>The grey look of whatever is locked or disabled. Switching it off removes any material.</summary>
    public static void SetGrayscale(this Drawable image, bool isGray)
    {
        var isMasked = image.Object.FindAbove<Mask>() is not null;
        var name = isMasked ? ResourceManager.GRAY_SCALE_MAT_IN_MASK : ResourceManager.GRAY_SCALE_MAT;
        if (ResourceManager.Instance?.GetMaterial(name) is { } material)
            image.Material = isGray ? material : null;
    }
}
