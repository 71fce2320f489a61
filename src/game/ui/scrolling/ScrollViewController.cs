/*
 * Shows a long data list through a few reused cells. OnCreate reads the cell measures from the
 * grid layout, so it must run before SetData, which sizes the content and fills the view. From
 * then on OnLateFrame calls UpdateList, which acts only when another line has become the first in
 * view: cells that left go from cellList to recycleList, and ShowCell takes them back from there
 * for the items that came in.
 */
namespace OrchardKeep.UI;

public enum SCROLL_TYPE
{
    HORIZONTAL,
    VERTICAL,
}

/// <summary>
/// A scrolling grid that has cells only for the items in view. It takes its measures from the content's grid layout and
/// places the cells itself. A line is a row of a vertical list or a column of a horizontal one.
/// </summary>
public sealed partial class ScrollViewController : Component
{
    const int None = -1;

    public RectTransform viewPort = null!, content = null!;
    public Template itemPrf = null!;
    public ScrollBarController? scrollBar;

    readonly Dictionary<int, ScrollViewItem> cellList = [];
    readonly List<ScrollViewItem> recycleList = [];
    List<object> datas = [];
    ScrollView scrollRect = null!;
    Vector2 cellSize;
    int columnCount, rowCount;
    int selectIndex = None, preStartRowColumn = None;
    float cellWidth, cellHight;
    Edges padding;

    public SCROLL_TYPE scrollType { get; private set; }

    /// <summary>The content's size across the scroll axis.</summary>
    public float gridSize { get; private set; }

    public int startIndex { get; private set; }

    public int endIndex { get; private set; }

    /// <summary>
    /// One line more than fits, because a partly scrolled first line bares part of another at the
    /// end: a view of 500 with a step of 120 gives 5 + 1 lines.
    /// </summary>
    public int visibleItemCount => ItemsPerLine * ((int)MathF.Ceiling(viewPort.Size[Axis] / LineStep) + 1);

    bool IsVertical => scrollType == SCROLL_TYPE.VERTICAL;

    int Axis => IsVertical ? 1 : 0;

    int ItemsPerLine => Math.Max(IsVertical ? columnCount : rowCount, 1);

    float LineStep => IsVertical ? cellHight : cellWidth;

    public void SetData<T>(IEnumerable<T> dataList) where T : notnull
    {
        datas = [.. dataList];
        foreach (var index in cellList.Keys.ToArray())
            Recycle(index);
        // UpdateList clamps the start line to 0 or more, so None never equals it and the next call
        // must refill the view.
        preStartRowColumn = None;
        SetGridSize();
        UpdateList();
        StartSnapping();
    }

    /// <summary>
    /// An item out of view has no cell to mark; ShowCell marks it from selectIndex when it scrolls
    /// in.
    /// </summary>
    public void SetSelect(int index)
    {
        Mark(GetItemController(selectIndex), isSelected: false);
        selectIndex = index;
        Mark(GetItemController(index), isSelected: true);
    }

    /// <summary>None while the item is out of view.</summary>
    public ScrollViewItem? GetItemController(int index) => cellList.GetValueOrDefault(index);

    /// <summary>The cell's top left corner, from the content's.</summary>
    public Vector2 GetItemPos(int index)
    {
        var (line, place) = Math.DivRem(index, ItemsPerLine);
        var (column, row) = IsVertical ? (place, line) : (line, place);
        return new Vector2(cellWidth * column + padding.Left, -(cellHight * row + padding.Top));
    }

    public void SetGridSize()
    {
        // Rounds up: 10 items at 3 to a line make 4 lines.
        var lines = (datas.Count + ItemsPerLine - 1) / ItemsPerLine;
        content.Size = content.Size.WithElement(Axis, lines * LineStep + padding.Total[Axis]);
        gridSize = content.Size[1 - Axis];
    }

    public void UpdateList()
    {
        var startRowColumn = Math.Max((int)(scrollPos / LineStep), 0);
        if (datas.Count == 0 || startRowColumn == preStartRowColumn)
            return;

        preStartRowColumn = startRowColumn;
        startIndex = startRowColumn * ItemsPerLine;
        endIndex = startIndex + visibleItemCount - 1;
        // .NET lets a dictionary lose entries while its keys are enumerated, but not gain them, so
        // new cells wait for the next loop, which can also reuse those freed here.
        foreach (var index in cellList.Keys)
        {
            if (index < startIndex || index > endIndex)
                Recycle(index);
        }

        for (var index = startIndex; index <= endIndex && index < datas.Count; index++)
        {
            if (!cellList.ContainsKey(index))
                ShowCell(index);
        }

        scrollBar?.SetProgress((float)startIndex / datas.Count);
    }

    protected override void OnCreate()
    {
        scrollRect = Object.Get<ScrollView>();
        UIManager.RemoveAllChild(content);
        scrollType = scrollRect.Horizontal ? SCROLL_TYPE.HORIZONTAL : SCROLL_TYPE.VERTICAL;
        if (scrollRect is { Horizontal: true, Vertical: true })
            Log.Info("Multi direction scroll");

        var grid = content.Object.Get<GridLayout>();
        (columnCount, rowCount, cellSize, padding) = (grid.Columns, grid.Rows, grid.CellSize, grid.Padding);
        (cellWidth, cellHight) = (cellSize.X + grid.Spacing.X, cellSize.Y + grid.Spacing.Y);
        // Left on, the grid and the fitter could overwrite the positions from GetItemPos and the
        // size from SetGridSize.
        grid.Enabled = false;
        content.Object.Find<ContentFitter>()?.Enabled = false;
    }

    protected override void OnLateFrame() => UpdateList();

    static void Mark(ScrollViewItem? cell, bool isSelected)
    {
        // Relies on overrides in the cell calling their base methods, which keep IsSelected.
        if (cell is null || cell.IsSelected == isSelected)
            return;
        if (isSelected)
            cell.OnItemSelected();
        else
            cell.OnItemUnselected();
    }

    void Recycle(int index)
    {
        cellList.Remove(index, out var cell);
        recycleList.Add(cell!.Inactive());
    }

    void ShowCell(int index)
    {
        var cell = cellList[index] = recycleList is [var first, ..] ? first : itemPrf.Instantiate<ScrollViewItem>(content.Object);
        recycleList.Remove(cell);
        var corner = GetItemPos(index);
        cell.Anchor(Align.TopLeft, corner.X, corner.Y).Size(cellSize.X, cellSize.Y).Object.SetActive(true);
        cell.SetData(datas[index]);
        // Also clears the mark that a reused cell brings from its previous item.
        Mark(cell, index == selectIndex);
    }
}
