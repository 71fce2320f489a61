namespace OrchardKeep.UI;

/// <summary>The game's side of an item, on the same object as its <see cref="InventoryDragItem"/>.</summary>
public interface IInventoryDragItem
{
    /// <summary>What follows the pointer during a drag.</summary>
    SceneObject GenerateCloneObject();

    /// <summary>Draws the data and sets the item's rectangle.</summary>
    void SetDataMainCtrl(object data);
}

/// <summary>For an owner that animates its items; the grid itself makes none of these calls.</summary>
public interface IInventoryDragItemViewBehavior
{
    void OnStartDrag();

    void OnDropOutSide();

    void OnDropFromGridToOutSide();
}
