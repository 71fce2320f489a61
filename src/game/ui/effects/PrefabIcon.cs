namespace OrchardKeep.UI;

/// <summary>Shows a preloaded template, by name, at its object's origin.</summary>
public sealed class PrefabIcon : Component
{
    string? currentIconName;

    public SceneObject? curIcon { get; private set; }

    /// <summary>A name without a template leaves the holder empty.</summary>
    public void SetIcon(string iconName)
    {
        if (iconName == currentIconName && curIcon is not null)
            return;

        // Out of the hierarchy now, so that nobody finds the old icon during the rest of this frame.
        curIcon?.Inactive().SetParent(null);
        curIcon?.Destroy();
        curIcon = ResourceManager.Instance.GetPrefab(iconName)?.Instantiate(Object).Scaled(1).Rotated(0);
        if (curIcon is null)
            return;
        curIcon.LocalPosition = Vector2.Zero;
        currentIconName = iconName;
    }

    public void PlaySkeletonAni(string aniName)
    {
        if (curIcon?.FindBelow<Skeleton>()?.Play(aniName, loop: true) == false)
            Log.Warning("PrefabIcon PlaySkeletonAni error: " + aniName);
    }

    public void FlashFx() => curIcon?.Find<WhiteFlash>()?.Flash(0.1f);
}
