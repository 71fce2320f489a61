namespace OrchardKeep.UI;

public static class SkeletonExtension
{
    /// <summary>An unknown skin changes nothing.</summary>
    public static void SetSkin(Skeleton graphic, string skinName) => graphic.SetSkin(skinName);
}
