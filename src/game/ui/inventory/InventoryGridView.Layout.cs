/*
 * Sets the template to 5 by 3 cells with gaps of 10, and adds separate holders for slots and
 * items. The size starts at 0 because GenerateGrid works it out from a slot.
 */
namespace OrchardKeep.UI;

public sealed partial class InventoryGridView
{
    [Template("Widgets/")]
    static InventoryGridView Layout(InventoryGridView grid)
    {
        (grid.sizeX, grid.sizeY, grid.spacingX, grid.spacingY) = (5, 3, 10, 10);
        grid.slotPrf = Templates.Get("Widgets/InventorySlotView");
        grid.itemPrefab = Templates.Get("Widgets/InventoryDemoItem");
        return grid.Size(0).With(grid.slotHolder = Ui.Box().NoHits().Named("Slots"), grid.itemHolder = Ui.Box().Named("Items"));
    }
}
