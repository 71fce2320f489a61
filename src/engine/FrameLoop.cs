namespace OrchardKeep.Engine;

/// <summary>The order of a frame. Drawing is a pass apart (<see cref="Painter"/>), which a headless run leaves out.</summary>
public static class FrameLoop
{
    /// <summary>Destroys everything and starts afresh. The same clock, seed and input then give the same game.</summary>
    public static void Reset(TimeProvider clock, int seed)
    {
        Scenes.Reset();
        Routines.Reset();
        BusyList.ResetAll();
        MainThread.Reset();
        Input.Reset();
        UiEvents.Reset();
        Fonts.Script = default;
        Display.Reset();
        App.Reset();
        Time.Reset(clock);
        Chance.Seed(seed);
    }

    public static void Step(float seconds)
    {
        if (App.IsSuspended)
        {
            StepSuspended(seconds);
            return;
        }

        Time.Advance(seconds);
        Input.BeginFrame();
        UiEvents.Dispatch();

        var hasStepped = false;
        while (Time.TakePhysicsStep())
        {
            Bodies.BeforeStep();
            Hooks.Run(Hook.PhysicsStep);
            Triggers.Step();
            hasStepped = true;
        }
        if (hasStepped)
            Bodies.AfterSteps();

        MainThread.RunPosted();
        Hooks.Run(Hook.Start);
        Hooks.Run(Hook.Frame);
        Routines.ResumeDue();
        Crowd.Step();
        BusyList.StepAll();
        Hooks.Run(Hook.LateFrame);
        Routines.ResumeEndOfFrame();
        Destruction.Run();
        Scenes.ApplyChanges();
        Layouter.UpdateAll();
    }

    /// <summary>
    /// Only real time and the pointer go on; whatever falls due meanwhile runs in the first frame after the resume.
    /// </summary>
    static void StepSuspended(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        UiEvents.Dispatch();
        Hooks.Run(Hook.SuspendedFrame);
        Layouter.UpdateAll();
    }
}
