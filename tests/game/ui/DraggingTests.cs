/*
 * Carries items over an inventory grid and tiles over a drop controller, and checks where they end
 * up. The constructor lays out a melon at (0, 0) and an apple at (4, 2) for every test. Carry
 * makes the whole gesture of press, move and release, and Cell gives the finger position for a
 * target cell, allowing for the offset at which a carried item floats.
 */
namespace OrchardKeep.Tests;

public sealed class DraggingTests : WidgetTest
{
    readonly InventoryGridView grid;
    readonly InventoryDragItem melon, apple;

    public DraggingTests()
    {
        grid = Show(Widget<InventoryGridView>());
        grid.SetData([("B_3_icon", IntPos.Zero), ("B_1_icon", new IntPos(4, 2))]);
        (melon, apple) = (grid.data.itemList[0], grid.data.itemList[1]);
    }

    [Fact]
    public void TheDataKnowsWhatIsFree()
    {
        // The 2 by 2 area from (3, 1) reaches (4, 2), where the apple lies, and that is the only
        // cell it shares.
        Assert.Equal([new IntPos(4, 2)], grid.data.GetOverlapSlots(new InventoryItemRect { pos = new(3, 1), size = new(2, 2) }));
        // One cell fits at (0, 2), 2 by 2 must go to (2, 0), and 3 by 3 fits nowhere, which is
        // reported as outSidePos and not as an error.
        Assert.Equal(new IntPos(0, 2), grid.data.GetCanPutPos(IntPos.One));
        Assert.Equal(new IntPos(2, 0), grid.data.GetCanPutPos(new IntPos(2, 2)));
        Assert.Equal(InventoryGridView.outSidePos, grid.data.GetCanPutPos(new IntPos(3, 3)));

        grid.Reset();
        Assert.Equal(IntPos.Zero, grid.data.GetCanPutPos(new IntPos(5, 3)));
    }

    /// <summary>
    /// A press of 0.6 seconds picks the apple up, while 0.3 is too short and leaves it at (4, 2).
    /// Cell (1, 1) is taken by the melon, so the apple goes back there as well.
    /// </summary>
    [Theory]
    [InlineData(0.6, 2, 1, 2, 1)]
    [InlineData(0.3, 2, 1, 4, 2)]
    [InlineData(0.6, 1, 1, 4, 2)]
    public void AnItemMovesOnlyAfterALongPressAndOnlyToFreeCells(double press, int toX, int toY, int endX, int endY)
    {
        Carry(apple, Cell(toX, toY), press);
        Assert.Equal([melon, apple], grid.data.itemList);
        Assert.Equal(new IntPos(endX, endY), apple.rect.pos);
        Assert.Equal(grid.slots[(endX, endY)].Object.Position, apple.Object.Position);
        // The items fill five cells in all, so any other count means that an old cell was not
        // freed or a new one not taken.
        Assert.Equal(5, grid.slots.Values.Count(slot => slot.isOccupied));
        Assert.DoesNotContain(grid.slots.Values, slot => slot.isMoveOver || slot.isOverlap);
        Assert.Null(apple.cloneObject);
    }

    [Fact]
    public void AnItemCarriedOffTheGridLeavesIt()
    {
        List<InventoryDragItem> removed = [];
        InventoryGridView.onDropFromGridSuccess += (_, item) => removed.Add(item);
        Carry(melon, new Vector2(0, -800), 0.6);
        Assert.Equal([melon], removed);
        Assert.Equal([apple], grid.data.itemList);
    }

    [Fact]
    public void AWindowClosedInMidDragKeepsTheItem()
    {
        Finger.Down(apple);
        Run(0.6);
        Finger.MoveTo(Cell(2, 1));
        // Hidden while the apple floats over a free cell and the finger is still down. The move
        // must be undone and the static dragging state cleared.
        grid.Inactive();
        Run(0.5);
        Assert.Equal((new IntPos(4, 2), 2, false), (apple.rect.pos, grid.data.itemList.Count, InventoryGridView.IsDragging()));
    }

    /// <summary>
    /// At 0 the finger lifts on the third tile, and the drop is heard before the end. At -300 it
    /// has moved on past that tile, so only the end is heard.
    /// </summary>
    [Theory]
    [InlineData(0, "drop end")]
    [InlineData(-300, "end")]
    public void ATileIsDroppedOnlyOnWhatIsUnderThePointer(float thenDown, string expected)
    {
        var controller = Show(Widget<DragDropController>().At(0, -600));
        var tiles = controller.Object.FindAllBelow<DragDropObject>();
        List<string> heard = [];
        controller.onDrop += (origin, target) =>
            controller.DragDropComplete(() => heard.Add((origin, target) == (tiles[0], tiles[2]) ? "drop" : "wrong"));
        controller.onEndDrag += () => heard.Add("end");

        Finger.Down(tiles[0]);
        Run(0.6);
        Finger.MoveTo(tiles[2].Object.Position, frames: 5);
        Finger.MoveBy(0, thenDown);
        Finger.Up();
        Run(0.5);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.True(controller.cloneHolder.Children.IsEmpty);
    }

    /// <summary>Where the finger is when an item floats over that cell.</summary>
    Vector2 Cell(int x, int y) => grid.slots[(x, y)].Object.Position - new Vector2(0, InventoryGridView.offsetY);

    /// <summary>
    /// Moves over 30 frames so that the cells on the way are passed too, then allows half a second
    /// for the item to settle.
    /// </summary>
    void Carry(InventoryDragItem item, Vector2 to, double press)
    {
        Finger.Down(item);
        Run(press);
        Finger.MoveTo(to, frames: 30);
        Finger.Up();
        Run(0.5);
    }
}
