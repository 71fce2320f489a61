/*
 * Drives an iterator of waits from one wait to the next. Resume calls Step until a wait is reached
 * or the routine ends, and IsDue tells from what Step stored whether that wait is over. Nested
 * steps run on a stack of callers, so the whole chain shares one handle and one current wait.
 */
namespace OrchardKeep.Engine;

/// <summary>A running routine and its handle. Handles are never reused, so stopping a stale one is harmless.</summary>
public sealed class Routine
{
    /// <summary>Keeps sixty frames of 1/60 s from falling just short of a second.</summary>
    const double Slack = 1e-5;

    readonly Component owner;
    /// <summary>
    /// Taken from the owner at the start. Once StopAllRoutines raises the owner's number the two
    /// differ, and the routine counts as ended without being visited.
    /// </summary>
    readonly int epoch;
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? callers;
    Func<bool>? condition;
    long waitFrame;
    double due;

    internal Routine(Component owner, IEnumerator<Wait>? steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    public Component Owner => owner;

    public bool IsRunning => steps is not null && epoch == owner.RoutineEpoch;

    internal WaitKind Awaits { get; private set; }

    public void Stop()
    {
        steps = null;
        callers = null;
        condition = null;
    }

    /// <summary>
    /// The frame test comes first, so a wait begun in this frame is not over within it, not even
    /// Seconds(0).
    /// </summary>
    internal bool IsDue() => waitFrame != Time.Frame && Awaits switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameTime => Time.Game >= due,
        WaitKind.RealTime => Time.Real >= due,
        WaitKind.Condition => IsConditionMet(),
        _ => false,
    };

    internal void Resume()
    {
        try
        {
            while (IsRunning && !Step())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    /// <summary>True when the routine has reached a wait.</summary>
    bool Step()
    {
        var current = steps!;
        if (!current.MoveNext())
        {
            steps = callers is { Count: > 0 } ? callers.Pop() : null;
            return false;
        }

        // The code just run may have stopped this routine; going on would let a nested wait set
        // steps again and revive it.
        if (!IsRunning)
            return false;

        var wait = current.Current;
        if (wait.Kind == WaitKind.Steps)
        {
            (callers ??= []).Push(current);
            steps = (IEnumerator<Wait>)wait.Subject!;
            return false;
        }

        Awaits = wait.Kind;
        waitFrame = Time.Frame;
        condition = wait.Subject as Func<bool>;
        var now = wait.Kind == WaitKind.GameTime ? Time.Game : Time.Real;
        // Seconds(1) yielded at game time 10 is due at 10.99999.
        due = wait.Duration > 0 ? now + wait.Duration - Slack : now;
        return true;
    }

    bool IsConditionMet()
    {
        try
        {
            return condition!();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
            return false;
        }
    }
}
