/*
 * Measures the engine in two sessions, the first closed before the second opens. The stepping half
 * times and weighs steps over 10,000 components without drawing; the other half presents 2,000
 * sprites and divides by the time that a bare loop takes over the same captured picture, so its
 * limit is a ratio and not a time.
 */
namespace OrchardKeep.Dev;

/// <summary>What the engine itself costs: stepping a crowd of components, and drawing beside a bare Raylib loop.</summary>
sealed class EngineBenchmark : Benchmark
{
    const int Frames = 300;

    public override string Name => "engine";

    public override IEnumerable<Figure> Run(SessionOptions options) => [.. Stepping(options), Drawing(options)];

    static Figure[] Stepping(SessionOptions options)
    {
        using var session = new Session(options);
        for (var i = 0; i < 10_000; i++)
        {
            var ticker = Scenes.Add(new Ticker());
            if (i < 1000)
            {
                // Waits run from 0.1 to 29.1 seconds, which spreads the wake-ups over many frames.
                ticker.StartRoutine(WaitForEver(Wait.Seconds(0.1f + i % 30)));
                ticker.TweenPosition(Vector2.One, 1 + i % 7).Looped();
            }
        }

        WarmUp(() => session.Step());
        return
        [
            Figure.AtMost("step-ms", Median(Sample(Frames, () => session.Step())), 1),
            Figure.AtMost("step-bytes", BytesAllocated(() => session.Step(Frames)), 0),
        ];
    }

    static Figure Drawing(SessionOptions options)
    {
        using var session = new Session(options);
        var window = Studio.Window();
        var sprite = Sprites.Get("PreLoadSprites/resources/GOLD");
        var view = Scenes.Add(new Camera()).View;
        for (var i = 0; i < 2000; i++)
            Scenes.Add(new SpriteRenderer(sprite).Scaled(0.5f)).Object.Position =
                view.At(new(Chance.Decor.Unit(), Chance.Decor.Unit()));

        App.TargetFrameRate = 0;
        using var bare = new BareLoop();
        // Nothing steps the scene after this, so one capture serves all 300 pairs.
        bare.Capture();
        return Figure.AtMost("draw-2000-sprites-x-bare", Ratio(Frames, window.Present, bare.DrawFrame), 1.3);
    }

    /// <summary>
    /// Never ends, so the routines last through the whole measurement.
    /// </summary>
    static IEnumerator<Wait> WaitForEver(Wait wait)
    {
        while (true)
            yield return wait;
    }

    sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected override void OnFrame() => Ticks++;
    }
}
