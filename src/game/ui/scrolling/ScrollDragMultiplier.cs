namespace OrchardKeep.UI;

/// <summary>On an object inside a scroll view: drags that start there move the view further than the pointer.</summary>
public sealed class ScrollDragMultiplier : Component, IDragHandler
{
    public ScrollView scrollRect = null!;
    public float dragMultiplier = 2;

    void IDragHandler.OnDragBegin(PointerEvent drag) => scrollRect.OnDragBegin(Multiplied(drag));

    void IDragHandler.OnDrag(PointerEvent drag) => scrollRect.OnDrag(Multiplied(drag));

    void IDragHandler.OnDragEnd(PointerEvent drag) => scrollRect.OnDragEnd(Multiplied(drag));

    PointerEvent Multiplied(PointerEvent drag) => drag with { Delta = drag.Delta * dragMultiplier };
}
