namespace OrchardKeep.UI;

/// <summary>Something that a long press lifts, and that others can be dropped on. It lies below its controller.</summary>
public sealed class DragDropObject : Component, IPressHandler, IHoverHandler, IDragHandler
{
    /// <summary>In real seconds.</summary>
    public float timeToTrigger = 0.5f;

    DragDropController? dragDropCtr;
    bool isTrigged, buttonPressed;
    double timePress;

    public void DragStart() => dragDropCtr?.StarDrag(this);

    void IPressHandler.OnPointerDown(PointerEvent press) => (buttonPressed, isTrigged, timePress) = (true, false, Time.Real);

    void IPressHandler.OnPointerUp(PointerEvent press) => buttonPressed = false;

    // Once lifted, the pointer's movement must not also scroll the list around the object.
    bool IDragHandler.WantsDrag(Vector2 direction) => dragDropCtr is { isDragging: true };

    void IHoverHandler.OnPointerEnter(PointerEvent hover)
    {
        if (dragDropCtr is not { isDragging: true } || Object.Find<DragDropInterface>() is not { } target)
            return;
        Log.Info("onDragEnter");
        dragDropCtr.targetObject = this;
        target.OnHoverIn(dragDropCtr.orginObject!);
    }

    void IHoverHandler.OnPointerExit(PointerEvent hover)
    {
        if (dragDropCtr is not { isDragging: true } || dragDropCtr.targetObject != this)
            return;
        Log.Info("onDragExit");
        dragDropCtr.targetObject = null;
        Object.Get<DragDropInterface>().OnHoveOut(dragDropCtr.orginObject!);
    }

    protected override void OnEnable() => (dragDropCtr, buttonPressed) = (Object.FindAbove<DragDropController>(), false);

    protected override void OnFrame()
    {
        if (!buttonPressed || isTrigged || Time.Real - timePress <= timeToTrigger || dragDropCtr is not { isDragging: false })
            return;
        isTrigged = true;
        DragStart();
    }
}
