/*
 * Checks what the Painter puts in a DrawList: which quads, in what order, how masks cut them, and
 * how QuadBatcher then groups them. Tests add renderers or canvases to the scene, paint, and read
 * the quads back. In this view a world position x is drawn at pixel 270 + 50x, which is how quads
 * are matched to their renderers.
 */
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
        // Far above the view; were it drawn, a fifth quad would appear at pixel 270.
        Scenes.Add(new SpriteRenderer(icon).At(0, 30));

        Painter.Paint(list);

        // The layer counts before the order, so the ground sprite comes first despite its order of
        // 900. The canvas was added first, yet its layer puts it last.
        Assert.Equal([320, 370, 420, 470], list.Quads.ToArray().Select(quad => MathF.Round(quad.Bounds.Center.X)));
    }

    [Fact]
    public void TheOrderKeptFromFrameToFrameIsAFreshStableSortAfterMovesArrivalsAndDepartures()
    {
        // A fixed seed makes each run repeat the same changes.
        var random = new Random(5);
        string[] layers = [SortingLayer.Ground, SortingLayer.YSorting, SortingLayer.FrontGround];
        List<SpriteRenderer> running = [];
        var spots = 0;
        for (var i = 0; i < 40; i++)
            Arrive();

        for (var frame = 0; frame < 40; frame++)
        {
            // About a third of the renderers move by up to two places in order, the small disorder
            // usual between frames.
            foreach (var renderer in running.Where(_ => random.Next(3) == 0))
                renderer.SortingOrder += random.Next(-2, 3);
            var far = running[random.Next(running.Count)];
            far.SortingOrder += random.Next(-500, 500);
            if (frame % 7 == 3)
                far.SortingLayer = layers[random.Next(layers.Length)];
            // Turned round, they have gone further than mending is worth.
            if (frame % 20 == 10)
            {
                // Giving each its negated rank turns the whole order round: the first gets 0 and
                // the last the lowest value.
                foreach (var (rank, renderer) in Sorted().Index())
                    (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayer.YSorting, -rank);
            }
            // In frames 15 and 35 a burst of 25 arrives; otherwise up to four do.
            for (var left = frame % 20 == 15 ? 25 : random.Next(5); left > 0; left--)
                Arrive();
            for (var left = random.Next(3); left > 0; left--)
                Leave(running[random.Next(running.Count)]);

            // Back at once, it has begun to run anew, and is drawn over the others of its order.
            var back = running[random.Next(running.Count)];
            // Leave takes it out of the list and Add puts it at the end, so the expected order
            // treats it as the newest among ties.
            Leave(back);
            back.Object.SetActive(true);
            running.Add(back);

            Painter.Paint(list);

            // Both sides are reduced to spot numbers; the right one first undoes the view's 270 +
            // 50x.
            Assert.Equal(
                Sorted().Select(renderer => Spot(renderer.Object.Position.X)),
                list.Quads.ToArray().Select(quad => Spot((quad.Bounds.Center.X - 270) / 50)));
        }

        void Arrive()
        {
            var renderer = new SpriteRenderer(icon)
            {
                SortingLayer = layers[random.Next(layers.Length)],
                SortingOrder = random.Next(10),
            };
            // Side by side in the view, a spot for each, so that its quad tells which it is.
            Scenes.Add(renderer.At(spots++ * 0.04f - 5, 0));
            running.Add(renderer);
        }

        // A stable sort: ties keep the order in which they began to run.
        IEnumerable<SpriteRenderer> Sorted() => running.OrderBy(renderer => SortingLayer.IndexOf(renderer.SortingLayer))
            .ThenBy(renderer => renderer.SortingOrder).ToList();

        // Undoes the placing in Arrive: spot 10 lies at x -4.6, and (-4.6 + 5) / 0.04 gives 10
        // again. Rounding absorbs float error.
        static float Spot(float x) => MathF.Round((x + 5) / 0.04f);

        // Keeps the scene and the expected list in step; changing only one would make the
        // comparison fail.
        void Leave(SpriteRenderer renderer)
        {
            renderer.Object.SetActive(false);
            running.Remove(renderer);
        }
    }

    [Fact]
    public void ACanvasFadedOutByItsOwnGroupDrawsNothingUntilTheGroupLetsItShow()
    {
        var group = new CanvasGroup { Alpha = 0 };
        Scenes.Add(Ui.Canvas(SortingLayer.Hud, Ui.Image(icon)).And(group));
        int Drawn()
        {
            Painter.Paint(list);
            return list.Quads.Length;
        }

        Assert.Equal(0, Drawn());
        group.Alpha = 1;
        Assert.Equal(1, Drawn());
        (group.Alpha, group.Enabled) = (0, false);
        // Switched off, the group no longer counts, so its Alpha of 0 hides nothing.
        Assert.Equal(1, Drawn());
        group.Enabled = true;
        Assert.Equal(0, Drawn());
    }

    [Fact]
    public void AMaskCutsUprightQuadsItselfAndLeavesTurnedOnesToTheScissor()
    {
        // The mask reaches 100 units from its centre and each image is centred on that edge, so
        // half of the upright one is outside.
        var mask = Ui.Box(Ui.Image(icon).At(100, 0), Ui.Image(icon).At(100, 0).Rotated(45)).Size(200).Masked();
        Scenes.Add(Ui.Canvas(SortingLayer.Hud, mask));

        Painter.Paint(list);

        var (upright, turned) = (list.Quads[0], list.Quads[1]);
        // Two canvas units make a pixel, so the mask ends at 270 + 50 = 320. The quad is cut
        // there, its texture halfway across, and needs no scissor, shown by -1.
        Assert.Equal((-1, 320f, new Vector2(0.5f, 1)), ((int)upright.Scissor, upright.Bounds.Max.X, upright.C.Uv));
        // The turned quad cannot be cut to the edge and stay a quad, so it points to a scissor the
        // size of the mask.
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

        // Quad 2 may go back past 1, which lies elsewhere, to join 0, and 3 joins 1. Quad 4 covers
        // the same place as 3 and must stay above it, so it gets a batch of its own.
        Assert.Equal([[0, 2], [1, 3], [4]], batcher.Batches.ToArray().Select(batch => batcher.QuadsOf(batch).ToArray()));
    }

    /// <summary>
    /// Each call makes its own page, so icon and caption can never share a batch.
    /// </summary>
    static Sprite Square() =>
        new() { Path = "square", Page = new BlankPage(), Uv = new Rect(0, 0, 1, 1), Size = new Vector2(100) };

    sealed class BlankPage() : TexturePage(1, 1)
    {
        public override ReadOnlySpan<byte> GetPixels() => [0, 0, 0, 0];
    }
}
