/*
 * Checks that a body moved in physics steps is drawn smoothly between them, though steps and
 * frames do not line up. Mover advances the body in each physics step, and Probe, a drawable
 * beneath it, notes the position and rotation it has while being painted. The tests compare those
 * drawn values with the stepped ones on the object, which drawing must leave as they were. DrawnX
 * paints first, because Probe knows only the latest painting.
 */
namespace OrchardKeep.Tests;

public sealed class BodyTests : EngineTest
{
    const float Speed = 6, Turn = 500;

    readonly DrawList list = new();
    readonly Probe probe = new();

    [Theory]
    [InlineData(1, 0.01f)]
    [InlineData(1.5f, 0.015f)]
    [InlineData(1, 0.016f)]
    [InlineData(3, 0.016f)]
    public void ABodyMovedInStepsIsDrawnAdvancingEvenly(float scale, float step)
    {
        (Time.Scale, Time.PhysicsStep) = (scale, step);
        var body = Launch();
        // Lets the start pass, so that only steady motion is measured.
        Step(2);
        var (drawn, turns, stepped) = (new List<float>(), new List<float>(), new List<float>());
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            drawn.Add(DrawnX());
            turns.Add(probe.SeenRotation);
            stepped.Add(body.Object.Position.X);
        }

        // The distance covered in one frame of scaled game time, however many steps fall in that
        // frame.
        var even = Speed * FrameSeconds * scale;
        Assert.All(Advances(drawn), advance => Assert.Equal(even, advance, 0.0005f));
        // The heading goes the short way round where it wraps from 180 to -180.
        Assert.All(Advances(turns), turn => Assert.Equal(Turn * FrameSeconds * scale, (turn + 540) % 360 - 180, 0.01f));
        // Drawing leaves the stepped place, which alone advances unevenly.
        Assert.Equal(stepped[^1], body.Object.Position.X);
        // Proves that the case tests something: at least one stepped advance is more than a tenth
        // off, so the evenness comes from the drawing.
        Assert.Contains(Advances(stepped), advance => MathF.Abs(advance - even) > even / 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJumpIsDrawnAtOnceAndStepsGoOnFromThere(bool isPooled)
    {
        Time.PhysicsStep = 0.01f;
        var body = Launch();
        Step(5);
        // The pooled case moves the object while it is switched off; in the other case both
        // SetActive calls leave it on.
        body.Object.SetActive(!isPooled);
        body.Object.Position = new Vector2(-2, 0);
        body.Object.SetActive(true);
        // The drawn place must be the new one exactly, with no blend from where the body was.
        Assert.Equal(-2, DrawnX());

        Step();
        // A frame later it has gone at most one frame's travel from the new place, so nothing of
        // the old motion is caught up.
        Assert.InRange(DrawnX(), -2, -2 + Speed * FrameSeconds);
    }

    [Fact]
    public void APauseHoldsWhatIsDrawnStill()
    {
        Time.PhysicsStep = 0.01f;
        Launch();
        Step(4);
        var before = DrawnX();
        (Time.Scale, Time.PhysicsStep) = (0, 0);
        // Scale and step are both 0 now, so what is drawn must stay exactly where it was, even
        // between two steps.
        var paused = new List<float>();
        for (var frame = 0; frame < 5; frame++)
        {
            Step();
            paused.Add(DrawnX());
        }
        Assert.All(paused, x => Assert.Equal(before, x));
    }

    [Fact]
    public void ATrailEndsWhereItsBodyIsDrawnNotAtItsLastStep()
    {
        Time.PhysicsStep = 0.01f;
        var body = Launch();
        body.Object.Add(new Trail(Sprites.White));
        Step(9);

        Painter.Paint(list);
        // The trail's newest piece is the last quad; the midpoint of its C and D corners is where
        // the trail ends.
        var head = list.Quads[^1];
        var drawn = Vector2.Transform(probe.Seen, list.ToPixels);
        Assert.True(Vector2.Distance((head.C.Position + head.D.Position) / 2, drawn) < 0.01f);
        // Makes sure the drawn and stepped places differ here, or the check above could not tell
        // them apart.
        Assert.NotEqual(body.Object.Position, probe.Seen);
    }

    /// <summary>
    /// The probe goes beneath the body, so it is drawn wherever the body is shown.
    /// </summary>
    Body Launch()
    {
        var body = new Body();
        Scenes.Add(new Mover { Velocity = new Vector2(Speed, 0) }.And(body).With(probe).Object);
        return body;
    }

    float DrawnX()
    {
        Painter.Paint(list);
        return probe.Seen.X;
    }

    /// <summary>
    /// Differences between neighbours: 40 places give 39 advances.
    /// </summary>
    static IEnumerable<float> Advances(List<float> places) => places.Zip(places.Skip(1), (from, to) => to - from);

    sealed class Mover : Component
    {
        public Vector2 Velocity { get; init; }

        protected override void OnPhysicsStep()
        {
            Object.Find<Body>()!.MoveTo(Object.Position + Velocity * Time.PhysicsStep);
            // Keeps the heading from -180 up to 180: with a step of 0.01, 178 turns by 5 to 183
            // and becomes -177.
            Object.Rotation = (Object.Rotation + Turn * Time.PhysicsStep + 180) % 360 - 180;
        }
    }

    /// <summary>Notes where drawing finds it, beneath the body.</summary>
    sealed class Probe : Drawable
    {
        public Vector2 Seen { get; private set; }

        public float SeenRotation { get; private set; }

        protected internal override void Draw(DrawList list) => (Seen, SeenRotation) = (Object.Position, Object.Rotation);
    }
}
