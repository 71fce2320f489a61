/*
 * Keeps started routines in one list, which ResumeDue and ResumeEndOfFrame walk by index. Ended
 * ones keep their place until the end-of-frame pass is over, so the indexes hold while routines
 * start or stop others.
 */
namespace OrchardKeep.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
public static class Routines
{
    static readonly List<Routine> running = [];

    public static int Count => running.Count(routine => routine.IsRunning);

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first step, so routines started by that step come after it.
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeDue()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            // IsRunning is tested before IsDue, so that the condition of an ended routine is not
            // called.
            if (routine.Awaits != WaitKind.EndOfFrame && routine.IsRunning && routine.IsDue())
                routine.Resume();
        }
    }

    internal static void ResumeEndOfFrame()
    {
        var anyEnded = false;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            if (routine.Awaits == WaitKind.EndOfFrame)
                routine.Resume();
            anyEnded |= !routine.IsRunning;
        }

        if (anyEnded)
            running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => running.Clear();
}
