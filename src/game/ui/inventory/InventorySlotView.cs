/*
 * Chooses a slot's look from three flags that the grid sets independently. Each setter stores its
 * flag and works out all four groups again, so turning one flag off brings back the look that it
 * covered.
 */
namespace OrchardKeep.UI;

/// <summary>The look of one cell of an inventory.</summary>
public class InventorySlotView : Component
{
    public SceneObject? normalGroup, moveOverGroup, overlapGroup, occupiedGroup;
    public bool isOccupied, isMoveOver, isOverlap;

    public virtual void SetOccupied(bool isOn) => Set(ref isOccupied, isOn);

    public virtual void SetMoveOver(bool isOn) => Set(ref isMoveOver, isOn);

    public virtual void SetOverlap(bool isOn) => Set(ref isOverlap, isOn);

    [Template("Widgets/")]
    static SceneObject Layout(InventorySlotView slot) =>
        Ui.Box(
            slot.normalGroup = Theme.Frame("well").Stretch().Object,
            slot.occupiedGroup = Highlight(Palette.Muted),
            slot.moveOverGroup = Highlight(Palette.Lime),
            slot.overlapGroup = Highlight(Palette.Coral)).Size(140);

    static SceneObject Highlight(Color color) => Theme.Frame("rounded").Tinted(color).Stretch().Inactive().Object;

    void Set(ref bool flag, bool isOn)
    {
        // Stored first, since the lines below read the fields. Overlap wins over move-over, and
        // both win over occupied: an occupied cell under a dragged item shows the overlap group
        // alone.
        flag = isOn;
        overlapGroup?.SetActive(isOverlap);
        moveOverGroup?.SetActive(isMoveOver && !isOverlap);
        normalGroup?.SetActive(!isMoveOver && !isOverlap);
        occupiedGroup?.SetActive(isOccupied && !isMoveOver && !isOverlap);
    }
}
