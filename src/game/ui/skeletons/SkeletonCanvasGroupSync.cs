namespace OrchardKeep.UI;

/// <summary>Copies a canvas group's alpha to the skeleton on this object, which need not lie inside that group.</summary>
public sealed class SkeletonCanvasGroupSync : Component
{
    /// <summary>By default the nearest one above.</summary>
    public CanvasGroup? canvasGroup;

    Skeleton? skeletonGraphic;
    float lastAlpha = 1;

    protected override void OnCreate()
    {
        canvasGroup ??= Object.FindAbove<CanvasGroup>();
        skeletonGraphic = Object.Find<Skeleton>();
    }

    protected override void OnFrame()
    {
        if (canvasGroup is not null && skeletonGraphic is not null && canvasGroup.Alpha != lastAlpha)
            skeletonGraphic.Alpha = lastAlpha = canvasGroup.Alpha;
    }

    [Template("Widgets/")]
    static Skeleton Layout(SkeletonCanvasGroupSync sync) => Theme.Figure("APPLE");
}
