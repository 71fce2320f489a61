namespace OrchardKeep.Tests;

public sealed class DrawingTests : EngineTest
{
    readonly DrawList list = new();
    readonly Sprite icon = Square(), caption = Square();

    [Fact]
    public void QuadsComeByLayerThenOrderAndWhatIsOutOfViewIsLeftOut()
    {
        Scenes.Add(Ui.Canvas(SortingLayer.Hud, Ui.Image(icon).At(400, 0)));
        Scenes.Add(new SpriteRenderer(icon) { SortingOrder = 7 }.At(3, 0));
        Scenes.Add(new SpriteRenderer(icon) { SortingOrder = -7 }.At(2, 0));
        Scenes.Add(new SpriteRenderer(icon) { SortingLayer = SortingLayer.Ground, SortingOrder = 900 }.At(1, 0));
        Scenes.Add(new SpriteRenderer(icon).At(0, 30));

        Painter.Paint(list);

        Assert.Equal([320, 370, 420, 470], list.Quads.ToArray().Select(quad => MathF.Round(quad.Bounds.Center.X)));
    }

    [Fact]
    public void AMaskCutsUprightQuadsItselfAndLeavesTurnedOnesToTheScissor()
    {
        var mask = Ui.Box(Ui.Image(icon).At(100, 0), Ui.Image(icon).At(100, 0).Rotated(45)).Size(200).Masked();
        Scenes.Add(Ui.Canvas(SortingLayer.Hud, mask));

        Painter.Paint(list);

        var (upright, turned) = (list.Quads[0], list.Quads[1]);
        Assert.Equal((-1, 320f, new Vector2(0.5f, 1)), ((int)upright.Scissor, upright.Bounds.Max.X, upright.C.Uv));
        Assert.Equal(new Rect(220, 430, 100, 100), list.Scissors[turned.Scissor]);
    }

    [Fact]
    public void BatchingMovesAQuadBackOnlyPastWhatItDoesNotTouch()
    {
        (Sprite Sprite, float X)[] pieces = [(icon, -3), (caption, -3), (icon, 3), (caption, 3), (icon, 3)];
        foreach (var (sprite, x) in pieces)
            Scenes.Add(new SpriteRenderer(sprite).At(x, 0));
        var batcher = new QuadBatcher();

        Painter.Paint(list);
        batcher.Group(list);

        Assert.Equal([[0, 2], [1, 3], [4]], batcher.Batches.ToArray().Select(batch => batcher.QuadsOf(batch).ToArray()));
    }

    static Sprite Square() =>
        new() { Path = "square", Page = new BlankPage(), Uv = new Rect(0, 0, 1, 1), Size = new Vector2(100) };

    sealed class BlankPage() : TexturePage(1, 1)
    {
        public override ReadOnlySpan<byte> GetPixels() => [0, 0, 0, 0];
    }
}
