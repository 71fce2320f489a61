namespace OrchardKeep.UI;

/// <summary>Flashes and pops the first picture on or below its object that can flash, an image before a skeleton.</summary>
public sealed class FlashScaleUpdateFx : Component
{
    public float scaleFactor = 1.1f;
    public float duration = 0.1f;

    SceneObject? scaleTarget;

    public void Flash()
    {
        var (uiWhiteFlash, skeletonWhiteFlash) = (Object.FindBelow<UIWhiteFlash>(), Object.FindBelow<SkeletonWhiteFlash>());
        var flash = (WhiteFlash?)uiWhiteFlash ?? skeletonWhiteFlash;
        flash?.Flash(0.1f);
        scaleTarget = flash?.Object ?? scaleTarget;
        scaleTarget?.Sequence().Append(scaleTarget.TweenScale(scaleFactor, duration)).Append(scaleTarget.TweenScale(1, duration));
    }

    [Template("Widgets/")]
    static Image Layout(FlashScaleUpdateFx fx) => Theme.Icon("trophy", 128).And(new UIWhiteFlash());
}
