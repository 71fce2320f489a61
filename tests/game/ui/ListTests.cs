/*
 * Fills lists, tabs, a carousel and a recycling grid with plain numbers and checks which rows
 * exist, which are selected and what gets reported. Row and Cell are minimal items that just
 * remember what they were given, so a test can read the data back from the widgets. Most tests
 * refill the same list, since rows are kept and used again, and old selections, handlers or
 * positions could survive a refill.
 */
namespace OrchardKeep.Tests;

public sealed class ListTests : WidgetTest
{
    static readonly Template rowTemplate = Template.For<Row>(_ => Ui.Button(Ui.Box().Size(400, 100)));

    [Fact]
    public void RowsAreReusedAndEachClickIsReportedOnce()
    {
        var empty = Ui.Box();
        var list = Show(new SimpleList { empltyGroup = empty }.And(new ColumnLayout()));
        List<object?> clicked = [];
        list.OnItemClick += row => clicked.Add(((Row)row).Data);

        // No template has been given yet, so no rows are made. The next call brings one, and later
        // calls without a template go on using it.
        list.SetData([1, 2]);
        Assert.Empty(list.GetItemCtrl());

        list.SetData([1, 2, 3, 4, 5], rowTemplate);
        list.SetData(Array.Empty<int>());
        Assert.True(empty.IsActive);
        list.SetData([6, 7, 8]);
        // Five rows were made for the longest list, and the two left over are switched off instead
        // of removed.
        Assert.Equal([true, true, true, false, false], list.GetItemCtrl().Select(row => row.Object.IsActive));
        Assert.False(empty.IsActive);

        Finger.Tap(list.GetItemCtrl(2)!);
        // A handler added afresh at each refill would report 8 more than once.
        Assert.Equal([8], clicked);
    }

    [Fact]
    public void ASelectGroupKeepsOneRowSelectedAcrossRefills()
    {
        var group = Show(Widget<SimpleSelectGroup>());
        var list = group.Object.Get<SimpleList>();
        list.itemPrefab = rowTemplate;
        List<int> chosen = [];
        group.SetData([1, 2], chosen.Add);
        // Filled twice with the same callback on purpose: each tap must still be reported once,
        // and by its index.
        group.SetData([1, 2], chosen.Add);
        Finger.Tap(list.GetItemCtrl(0)!);
        Finger.Tap(list.GetItemCtrl(1)!);
        Assert.Equal([0, 1], chosen);
        Assert.Equal([false, true], list.GetItemCtrl().Select(row => ((Row)row).IsSelected));
    }

    [Fact]
    public void TabsHonourTheDefaultOnceTheVetoAndForce()
    {
        var tabs = Theme.Tabs("OK", "OK", "OK").Width(900);
        tabs.contentGroup = Ui.Box(Theme.Page(Ui.Box()), Theme.Page(Ui.Box()), Theme.Page(Ui.Box()));
        (tabs.defaultSelectIndex, tabs.preSelectTab) = (1, index => index != 2);
        List<int> selected = [];
        tabs.OnTabSlect += selected.Add;
        Show(tabs);

        // Tab 1 is already selected by default and tab 2 is vetoed, so only 0 is reported. Hiding
        // and showing must not bring the default back, and the forced choice is reported although
        // 0 is already selected. Together that makes 1, 0, 0.
        foreach (var index in (int[])[1, 2, 0])
            Finger.Tap(tabs.listTab[index]);
        tabs.Object.SetActive(false);
        tabs.Object.SetActive(true);
        Step();
        tabs.SelectTab(0, isForce: true);
        Assert.Equal([1, 0, 0], selected);
        Assert.Equal([1, 0, 0], tabs.contentGroup.FindAllBelow<CanvasGroup>().Select(page => page.Alpha));
    }

    [Fact]
    public void ACarouselSettlesOnThePageItWasDraggedToAndSurvivesLosingIt()
    {
        var swipe = Show(Widget<SwipeList>());
        var pages = swipe.viewContent.Get<SimpleList>();
        pages.SetData([1, 2, 3, 4], rowTemplate);
        Step();
        Finger.Down(swipe);
        // Moves 24 units a frame, and the finger then rests for two frames before it lifts.
        Finger.MoveBy(-720, 0, frames: 30);
        Step(2);
        Finger.Up();
        Run(2);
        Assert.Equal(2, swipe.centerIndex);
        Assert.Equal(0, pages.GetItemCtrl(2)!.Object.Position.X, 1f);
        Assert.Equal([0, 0, 1, 0], swipe.Object.FindAllBelow<PageDotScroll>().Select(dot => dot.inImg.Object.LocalScale.X));

        // Page 2 no longer exists, so the carousel must go back to the one page left.
        pages.SetData([1]);
        Run(1);
        Assert.Equal(0, swipe.centerIndex);
    }

    [Fact]
    public void ARecyclingGridKeepsFewCellsAndRedrawsThem()
    {
        var grid = RecyclingGrid(snaps: false);
        grid.SetSelect(50);
        grid.content.Position = new Vector2(0, 250);
        Step();
        // Rows are 100 high with two cells each, so a scroll of 250 starts in row 2, at index 4.
        // Six rows are kept, up to index 15, which makes the 12 cells counted below.
        Assert.Equal((4, 15), (grid.startIndex, grid.endIndex));

        // Jumps away and back, so that cells are reused for other indexes. The selection must
        // follow index 50 and not the cell that once showed it.
        foreach (var index in (int[])[80, 50])
        {
            grid.SetStartIndex(index);
            Step();
        }

        Assert.Equal(12, grid.content.Object.Children.Length);
        Assert.Equal([50], Cells(grid).Where(cell => cell.IsSelected).Select(cell => cell.Data));

        // The grid still stands at index 50, and 53 items leave only 50, 51 and 52 to show there.
        grid.SetData(Enumerable.Range(1000, 53));
        Assert.Equal([1050, 1051, 1052], Cells(grid).Select(cell => cell.Data).Order());
        Assert.Equal(1051, ((Cell)grid.GetItemController(51)!).Data);
    }

    [Fact]
    public void ADragEndsASmoothScrollOnceAndTheGridSnapsToARow()
    {
        var (grid, ends) = (RecyclingGrid(snaps: true), 0);
        grid.SmoothScrollTo(40, () => ends++);
        Run(0.6);
        Finger.Down(grid);
        // The touch cuts the scroll short about halfway to index 40, which is in row 20. The
        // finger then stays down for half a second, in which the scroll must not go on or report
        // its end again.
        Finger.MoveBy(0, 30, frames: 1);
        Run(0.5);
        var row = grid.GetNearestIndex();
        Finger.Up();
        Run(2);
        Assert.Equal(1, ends);
        Assert.InRange(row, 10, 11);
        // GetNearestIndex counts rows here, so row 10 must come to rest at 1000.
        Assert.Equal(row * 100, grid.scrollPos, 0.5f);
    }

    static List<Cell> Cells(ScrollViewController grid) => grid.Object.FindAllBelow<Cell>(includeInactive: false);

    /// <summary>
    /// Builds two columns of cells 200 by 100 without gaps in a view 450 high, so the view always
    /// cuts through a row unless it is scrolled by half of one. With snaps set, the grid corrects
    /// its position once it is let go.
    /// </summary>
    ScrollViewController RecyclingGrid(bool snaps)
    {
        var view = Ui.Scroll(Ui.Grid(2, 200, 100, 0)).Size(400, 450);
        var grid = new ScrollViewController { viewPort = view.Viewport, content = view.Content, autoCorrectPos = snaps };
        grid.itemPrf = Template.For<Cell>(cell => cell);
        Show(view.And(grid));
        grid.SetData(Enumerable.Range(0, 100));
        return grid;
    }

    sealed class Row : SimpleListItem
    {
        public object? Data { get; private set; }

        public bool IsSelected { get; private set; }

        public override void SetData(object data) => Data = data;

        public override void SetSelect(bool isSelect) => IsSelected = isSelect;
    }

    sealed class Cell : ScrollViewItem
    {
        public int Data { get; private set; }

        public override void SetData(object data) => Data = (int)data;
    }
}
