namespace OrchardKeep.Tests;

/// <summary>A fresh engine on a stepped clock. Any exception that the engine logs fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    protected EngineTest()
    {
        Log.Sink = Logged;
        FrameLoop.Reset(Clock, seed: 1);
    }

    protected SteppedClock Clock { get; } = new();

    protected LogRecorder Logged { get; } = new();

    protected Finger Finger => field ??= new Finger(() => Step());

    public void Dispose()
    {
        FrameLoop.Reset(Clock, seed: 1);
        CleanUp();
        GC.SuppressFinalize(this);
        if (Logged.TakeFaults() is [_, ..] faults)
            throw new AggregateException(faults);
    }

    /// <summary>Runs after the scene has been destroyed.</summary>
    protected virtual void CleanUp() { }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            FrameLoop.Step(FrameSeconds);
        }
    }

    /// <summary>Steps through that many seconds of real time.</summary>
    protected void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));
}
