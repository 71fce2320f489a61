namespace OrchardKeep.UI;

// A skeleton is posed afresh whenever it is drawn, so a new skin needs no reset to take effect.
public static class SkeletonGraphicExtensions
{
    public static void SetInitSkin(this Skeleton? graphic, string skinName)
    {
        if (graphic is not { IsAlive: true })
            Log.Warning("The skeleton graphic or its skeleton is missing.");
        else if (!graphic.SetSkin(skinName))
            Log.Warning($"Skin '{skinName}' not found.");
    }
}
