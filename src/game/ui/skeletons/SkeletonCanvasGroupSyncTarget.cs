namespace OrchardKeep.UI;

/// <summary>Lets skeletons elsewhere follow the canvas group on this object.</summary>
public sealed class SkeletonCanvasGroupSyncTarget : Component
{
    public void AttachSkeletonSync(SceneObject? target) =>
        target?.FindBelow<SkeletonCanvasGroupSync>()?.canvasGroup = Object.Find<CanvasGroup>();

    [Template("Widgets/")]
    static Image Layout(SkeletonCanvasGroupSyncTarget target) => Theme.Frame("card").Size(160).And(new CanvasGroup());
}
