namespace OrchardKeep.UI;

/// <summary>Lets a <see cref="DragDropObject"/> on the same object be dropped on.</summary>
public interface DragDropInterface
{
    void SetHoverIn(bool isHoverIn);

    void OnHoverIn(DragDropObject origin);

    void OnHoveOut(DragDropObject origin);
}
