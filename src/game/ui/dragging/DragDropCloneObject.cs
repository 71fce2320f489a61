namespace OrchardKeep.UI;

/// <summary>The ghost that follows the pointer, and tells its controller when the pointer lets go.</summary>
public sealed class DragDropCloneObject(DragDropController ctrl) : Component
{
    protected override void OnCreate()
    {
        var group = Object.Scaled(1.1f).NoHits().Get<CanvasGroup>();
        group.Alpha = 0;
        group.TweenAlpha(0.7f, 0.15f);
        Object.Position = Input.PointerPosition;
    }

    protected override void OnFrame()
    {
        if (!ctrl.isDragging)
            return;
        Object.Position = Input.PointerPosition;
        if (!Input.IsPointerDown)
            ctrl.Drop();
    }
}
