/*
 * Builds the slots, places items from data and converts between cells and points. OnCreate calls
 * GenerateGrid, which measures a sample slot and starts an empty InventoryGridData; SetData must
 * come later, because a rebuild forgets the placed items. The data decides what fits, while the
 * children of the two holders are views, reused by index and hidden when left over.
 * RectToAnchorPos tells where an item is drawn and AnchorToSlotPos which cell the pointer means,
 * and only the first adds the offsets.
 */
namespace OrchardKeep.UI;

/// <summary>
/// A grid of slots on which items of several cells are placed by dragging. The slots are drawn <see cref="offsetY"/> above the
/// rectangle that takes the pointer, because a dragged item floats that far above the finger.
/// </summary>
public sealed partial class InventoryGridView : Component, IHitTarget
{
    public const float offsetY = 150;

    public static readonly IntPos outSidePos = new(-1, -1);

    public int sizeX, sizeY;
    public float spacingX, spacingY, offsetX;
    public SceneObject? slotHolder;
    public SceneObject itemHolder = null!;
    public Template? itemPrefab;

    /// <summary>By default the template of the first slot under <see cref="slotHolder"/>.</summary>
    public Template? slotPrf;

    public float showAlpha = 0.3f;
    public float gridWidth, gridHight, slotWidth, slotHeight;
    public readonly Dictionary<(int X, int Y), InventorySlotView> slots = [];
    /// <summary>
    /// Has no cells until GenerateGrid replaces it.
    /// </summary>
    public InventoryGridData data = new(0, 0);

    readonly Dictionary<string, string> tags = [];

    Vector2 GridSize => new(gridWidth, gridHight);

    Vector2 Spacing => new(spacingX, spacingY);

    /// <summary>
    /// The way from one slot to the next: a slot of 140 and a gap of 10 give 150.
    /// </summary>
    Vector2 SlotStep => new Vector2(slotWidth, slotHeight) + Spacing;

    public void GenerateGrid(int sizeX, int sizeY)
    {
        (this.sizeX, this.sizeY) = (sizeX, sizeY);
        GenerateGrid();
    }

    public void GenerateGrid()
    {
        var sample = slotPrf?.Build() ?? slotHolder?.FindBelow<InventorySlotView>()?.Object;
        (slotWidth, slotHeight) = (sample?.Rect.Size.X ?? 0, sample?.Rect.Size.Y ?? 0);
        (gridWidth, gridHight) = (SlotStep.X * sizeX - spacingX, SlotStep.Y * sizeY - spacingY);
        // There is no gap after the last slot, so 5 by 3 slots of 140 with gaps of 10 make 740 by
        // 440.
        Object.Rect.Size = GridSize;
        data = new InventoryGridData(sizeX, sizeY);
        if (slotHolder is null || sample is null)
        {
            Log.Error("Inventory Grid missing slot holder");
            return;
        }

        slots.Clear();
        foreach (var cell in new InventoryItemRect { size = new IntPos(sizeX, sizeY) }.Cells)
        {
            // The count of slots done so far is the index of the next child. Cells run column by
            // column, so in a grid 3 high child 1 is (0, 1) and child 3 is (1, 0).
            var slot = slots.Count < slotHolder.Children.Length ? slotHolder.Children[slots.Count] : sample.Copy(slotHolder);
            slot.Rotated(0).Scaled(1).SetActive(true);
            slot.Rect.Position = CenterOf(cell);
            slots[(cell.x, cell.y)] = slot.Get<InventorySlotView>();
        }

        Deactivate(slotHolder, from: slots.Count);
        RefreshOccupied();
    }

    /// <summary>Each item takes its place from its data, through <see cref="IInventoryDragItem"/>.</summary>
    public void SetData<T>(IReadOnlyList<T> dataList, Template? template = null) where T : notnull
    {
        // Old placements must not block the new ones.
        data.itemList.Clear();
        var sample = (template ?? itemPrefab)?.Build().Find<InventoryDragItem>() ?? itemHolder.FindBelow<InventoryDragItem>();
        if (sample is null)
        {
            Log.Error("Cannot find the item template: " + UIManager.GetGameObjectPath(this));
            return;
        }

        for (var i = 0; i < dataList.Count; i++)
        {
            var view = i < itemHolder.Children.Length ? itemHolder.Children[i] : sample.Object.Copy(itemHolder).Scaled(1);
            // Has to set the item's rect, which Put tests next.
            view.Get<IInventoryDragItem>().SetDataMainCtrl(dataList[i]);
            var item = view.Get<InventoryDragItem>();
            // An item that leaves the grid or overlaps an earlier one is hidden and logged, and
            // the rest are still placed.
            view.SetActive(Put(item));
            if (view.IsActive)
                item.SettleAt(itemHolder, RectToAnchorPos(item.rect));
            else
                Log.Error("Inventory Data Error");
        }

        Deactivate(itemHolder, from: dataList.Count);
        RefreshOccupied();
    }

    public void Reset()
    {
        data = new InventoryGridData(sizeX, sizeY);
        UIManager.RemoveAllChild(itemHolder);
        RefreshOccupied();
    }

    /// <param name="forceAlpha">0 for <see cref="showAlpha"/>.</param>
    public void SetShowGrid(bool isShow, float forceAlpha = 0) =>
        slotHolder?.Get<CanvasGroup>().Alpha = !isShow ? 0 : forceAlpha != 0 ? forceAlpha : showAlpha;

    /// <summary>
    /// The 0 of an unfocused grid selects showAlpha, so it shows at 0.3 by default.
    /// </summary>
    public void SetFocusGrid(bool isFocused) => SetShowGrid(true, isFocused ? 1 : 0);

    /// <summary>A key that is there keeps its value.</summary>
    public void AddTag(string key, string value) => tags.TryAdd(key, value);

    public void RemoveTag(string key) => tags.Remove(key);

    public string GetTag(string key) => tags.GetValueOrDefault(key, "");

    public Vector2 RectToAnchorPos(InventoryItemRect rect)
    {
        // The middle between the centres of the first and last cells. With 5 by 3 slots of 140,
        // gaps of 10 and no offsetX, (0, 0) lies at (-300, 0) and (1, 0) at (-150, 0), so a 2 by 1
        // item on them goes to (-225, 0).
        if (data.IsInside(rect))
            return (CenterOf(rect.pos) + CenterOf(rect.End - IntPos.One)) / 2;
        Log.Info("Item rect out side");
        return Vector2.Zero;
    }

    /// <summary>The lower left cell of an item whose centre is at that point of the grid's rectangle.</summary>
    public IntPos AnchorToSlotPos(Vector2 local, IntPos size)
    {
        // In a 740 by 440 grid with steps of 150, the centre gives (2.5, 1.5) and so cell (2, 1)
        // for a single cell. The casts cut toward zero, and nothing is clamped: a result can lie
        // off the grid, which IsInside finds out.
        var cell = (local + (GridSize + Spacing) / 2) / SlotStep - new Vector2(size.x - 1, size.y - 1) / 2;
        return new IntPos((int)cell.X, (int)cell.Y);
    }

    protected override void OnCreate()
    {
        // Both holders need the same origin, as slots and items are placed by the same CenterOf.
        slotHolder?.LocalPosition = Vector2.Zero;
        itemHolder.Size(0).LocalPosition = Vector2.Zero;
        GenerateGrid();
    }

    static void Deactivate(SceneObject holder, int from)
    {
        for (var i = from; i < holder.Children.Length; i++)
            holder.Children[i].SetActive(false);
    }

    /// <summary>
    /// Measured from the centre of the grid's rectangle, with the offsets added.
    /// </summary>
    Vector2 CenterOf(IntPos cell) =>
        new Vector2(offsetX + slotWidth / 2, offsetY + slotHeight / 2) + SlotStep * new Vector2(cell.x, cell.y) - GridSize / 2;
}
