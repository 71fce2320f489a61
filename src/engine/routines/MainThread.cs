using System.Collections.Concurrent;

namespace OrchardKeep.Engine;

/// <summary>The one way in for other threads.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Runs the action early in a later frame, never inside the call. Safe from any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard.Run(action);
    }

    internal static void Reset() => posted.Clear();
}
