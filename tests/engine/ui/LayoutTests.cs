/*
 * Checks where the UI builder puts boxes, rows, text and grid cells, and what the painter makes of
 * images and scrolled lists. A test builds a tree, lets Show put it on a canvas and step the
 * engine, then reads bounds or paints into the draw list. Expected rectangles give the lower left
 * corner, with the canvas centre as origin and y pointing up.
 */
namespace OrchardKeep.Tests;

public sealed class LayoutTests : EngineTest
{
    readonly DrawList list = new();

    [Fact]
    public void TheWordsPlaceARectangleWhateverTheirOrder()
    {
        // The parent's top left corner is (-200, 200), so 10 in gives x -190, and 20 down plus a
        // height of 50 gives y 130. Stretch arrives there by insets: 400 - 10 - 290 = 100 and 400
        // - 20 - 330 = 50.
        ISceneNode[] boxes =
        [
            Ui.Box().Size(100, 50).Anchor(Align.TopLeft, 10, -20),
            Ui.Box().Anchor(Align.TopLeft, 10, -20).Size(100, 50),
            Ui.Box().Stretch(10, 20, 290, 330),
            Ui.Box().Dock(Side.Top, 50, gap: 20).StretchX(10, 290),
            Ui.Box().Stretch().Size(100, 50).CenterOn(Align.TopLeft, 60, -45),
        ];
        Show(Ui.Box(boxes).Size(400));
        Assert.All(boxes, box => Assert.Equal(new Rect(-190, 130, 100, 50), BoundsOf(box)));
    }

    [Fact]
    public void ARowSharesOutWhatIsLeftAndFollowsItsChildren()
    {
        var (fixedBox, badge) = (Ui.Box().Size(100, 40), Ui.Box().Size(8).Floating());
        var (one, three) = (Ui.Box().Flex(), Ui.Box().Flex(3));
        // Padding leaves 520 by 80. The fixed box and two gaps take 120, the floating badge takes
        // neither share nor gap, and the remaining 400 splits 1 to 3.
        Show(Ui.Row(10, fixedBox, one, badge, three).Padded(20, 10).Size(560, 100));
        Assert.Equal(new Rect(-260, -20, 100, 40), BoundsOf(fixedBox));
        Assert.Equal(new Rect(-150, -40, 100, 80), BoundsOf(one));
        Assert.Equal(new Rect(-40, -40, 300, 80), BoundsOf(three));
        Assert.Equal(Vector2.Zero, badge.Position);

        fixedBox.Width(300);
        // An inactive child gives up its gap too: 520 - 300 - 10 = 210.
        one.SetActive(false);
        Step();
        Assert.Equal(new Rect(50, -40, 210, 80), BoundsOf(three));
    }

    [Fact]
    public void AChangeOfTextResizesNestedLayoutsWithinTheFrame()
    {
        var text = Ui.Text("word", 40);
        var outer = Ui.Column(0, Ui.Column(0, Ui.Row(0, Ui.Box().Size(100, 10), text.Flex())).Padded(5)).Width(310).FitHeight();
        Show(outer);
        var line = 40 * text.LineSpacing;
        Assert.Equal(line + 10, BoundsOf(outer).Height, 0.01f);

        // The text has 310 - 10 - 100 = 200 units of width, which puts each word on its own line.
        // A single step must carry the new height up through all three layouts.
        text.Value = "wordy wordy wordy";
        Step();
        Assert.Equal(3 * line + 10, BoundsOf(outer).Height, 0.01f);
        Assert.False(text.Overflows);
    }

    [Theory]
    [InlineData(3, 0, false, -50, -10)]
    [InlineData(0, 0, false, -50, -10)]
    [InlineData(3, 0, true, 5, -10)]
    [InlineData(0, 2, false, 60, 50)]
    public void AGridPlacesItsFifthCell(int columns, int rows, bool alignsLastRow, float x, float y)
    {
        // Three columns are 320 wide and centred, while rows start at the top edge. Zero columns
        // means as many as fit, again three; a fixed row count fills column by column instead,
        // which puts the fifth cell at the top of the third column.
        var grid = Ui.Grid(columns, 100, 50, 10, [.. Enumerable.Range(0, 5).Select(_ => Ui.Box())]).Size(400, 200);
        (grid.Rows, grid.AlignsLastRow) = (rows, alignsLastRow);
        Show(grid);
        Assert.Equal(new Rect(x, y, 100, 50), BoundsOf(grid.Object.Children[4]));
    }

    [Theory]
    [InlineData(ImageMode.Simple, ImageFill.FromLeft, 1, 1, 400 * 200)]
    [InlineData(ImageMode.Fit, ImageFill.FromLeft, 1, 1, 200 * 200)]
    [InlineData(ImageMode.Sliced, ImageFill.FromLeft, 1, 9, 400 * 200)]
    [InlineData(ImageMode.Sliced, ImageFill.FromTop, 0.5f, 6, 400 * 100)]
    [InlineData(ImageMode.Tiled, ImageFill.FromLeft, 1, 6, 400 * 200)]
    [InlineData(ImageMode.Simple, ImageFill.Clockwise, 0.375f, 3, 400 * 200 * 0.375f)]
    public void AnImageCoversItsShareWithoutOverlap(ImageMode mode, ImageFill fill, float amount, int quads, float area)
    {
        var sprite = new Sprite { Path = "", Page = Sprites.White.Page, Uv = new(0, 0, 1, 1), Size = new(150), Border = new(30) };
        Show(new Image(sprite) { Mode = mode, Fill = fill, FillAmount = amount }.Size(400, 200));
        Painter.Paint(list);
        Assert.Equal(quads, list.Quads.Length);
        // Half the cross product of its diagonals is a quad's area, and the squared scale turns
        // pixels into units. Overlapping quads would count twice and exceed the expected area.
        var pixels = list.Quads.ToArray()
            .Sum(q => MathF.Abs(Vector2.Cross(q.C.Position - q.A.Position, q.D.Position - q.B.Position)));
        Assert.Equal(area, pixels / 2 / (Display.UiScale * Display.UiScale), 1f);
    }

    [Fact]
    public void ItemsOutsideAMaskAreNotVisited()
    {
        var probes = Enumerable.Range(0, 500).Select(_ => new Probe()).ToArray();
        Show(Ui.Scroll(Ui.Column(0, [.. probes.Select(probe => Ui.Box(probe).Height(100))])).Size(400, 500));
        Painter.Paint(list);
        // Five rows of 100 fill the view's 500; a sixth may touch its edge.
        Assert.InRange(probes.Count(probe => probe.WasDrawn), 5, 6);
    }

    static Rect BoundsOf(ISceneNode node) => node.Object.Rect.Bounds;

    void Show(ISceneNode content)
    {
        Scenes.Add(Ui.Canvas(SortingLayer.Hud, content));
        Step();
    }

    sealed class Probe : Drawable
    {
        public bool WasDrawn { get; private set; }

        protected internal override void Draw(DrawList list) => WasDrawn = true;
    }
}
