using Steps = System.Collections.Generic.IEnumerator<OrchardKeep.Engine.Wait>;

namespace OrchardKeep.Core;

/// <summary>
/// Linear value tweens, in game time or on the wall clock. The first value is delivered inside the request and the last is
/// exactly the target; whole numbers in between are cut towards zero.
/// </summary>
public static class TweenTasks
{
    extension(ITaskRunner runner)
    {
        public Routine ExcuteSmoothChange<T>(Action<T> task, T from, T to, float duration, Action? completeCallBack = null)
            where T : struct =>
            runner.StartRoutine(runner.SmoothChangeTask(task, from, to, duration, completeCallBack));

        public Routine ExcuteSmoothChangeRealTime<T>(
            Action<T> task, T from, T to, float duration, Action? completeCallBack = null) where T : struct =>
            runner.StartRoutine(runner.SmoothChangeTaskRealTime(task, from, to, duration, completeCallBack));

        public Steps SmoothChangeTask<T>(Action<T> task, T from, T to, float duration, Action? completeCallBack = null)
            where T : struct =>
            Change(task, from, to, duration, completeCallBack, isRealTime: false);

        public Steps SmoothChangeTaskRealTime<T>(Action<T> task, T from, T to, float duration, Action? completeCallBack = null)
            where T : struct =>
            Change(task, from, to, duration, completeCallBack, isRealTime: true);
    }

    static Steps Change<T>(Action<T> task, T from, T to, float duration, Action? onComplete, bool isRealTime) where T : struct
    {
        var step = isRealTime ? Wait.RealSeconds(0.01f) : Wait.EndOfFrame;
        var (lastTicks, passedTicks, startGameTime) = (WallTicks, 0L, Time.Game);
        for (var progress = 0f; progress <= 1;)
        {
            // A clock that is set back must not hold up the tween, and with it a tutorial that waits for its end.
            var ticks = WallTicks;
            (passedTicks, lastTicks) = (passedTicks + Math.Max(ticks - lastTicks, 0), ticks);
            var elapsed = isRealTime ? passedTicks / (float)TimeSpan.TicksPerSecond : Time.Game - startGameTime;
            progress = duration > 0 ? (float)elapsed / duration : float.PositiveInfinity;
            task(Between(from, to, Math.Clamp(progress, 0, 1)));
            yield return step;
        }

        // The last delivery may stop this very task, which must then not complete: a routine checks that between steps.
        task(to);
        yield return Wait.For(Call(onComplete));
    }

    static Steps Call(Action? action)
    {
        action?.Invoke();
        yield break;
    }

    static long WallTicks => Time.Clock.GetUtcNow().UtcTicks;

    static T Between<T>(T from, T to, float share) where T : struct =>
        share >= 1 ? to : Interpolation<T>.Lerp(from, to, share);

    static class Interpolation<T>
    {
        public static readonly Func<T, T, float, T> Lerp = (Func<T, T, float, T>)(Delegate)(default(T) switch
        {
            int => (int from, int to, float share) => (int)(from + share * ((float)to - from)),
            long => (long from, long to, float share) => (long)(from + share * ((float)to - from)),
            float => (float from, float to, float share) => from + (to - from) * share,
            double => (double from, double to, float share) => from + (to - from) * share,
            Vector2 => (Vector2 from, Vector2 to, float share) => from + (to - from) * share,
            Vector3 => (Vector3 from, Vector3 to, float share) => from + (to - from) * share,
            _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be tweened."),
        });
    }
}
