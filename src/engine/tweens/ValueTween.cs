/*
 * Blends a value from its start to a goal by eased progress and writes it back whenever Tween
 * shows a moment.
 */
namespace OrchardKeep.Engine;

/// <summary>Carries one value from wherever it is to a goal.</summary>
sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> read;
    readonly Action<T> write;
    readonly Func<T, T, float, T> blend;
    readonly T goal;
    T? start;

    public ValueTween(ISceneNode owner, Func<T> read, Action<T> write, Func<T, T, float, T> blend, T goal, float seconds)
        : base(owner)
    {
        (this.read, this.write, this.blend, this.goal) = (read, write, blend, goal);
        Duration = seconds;
    }

    private protected override void Show(float time, int loop)
    {
        // Kept once read, so loops and rewinds replay from the same start.
        start ??= read();
        var progress = Duration > 0 ? time / Duration : 1;
        // Odd loops of a yoyo mirror progress before easing: 0.25 becomes 0.75.
        write(blend(start.Value, goal, Ease.At(IsYoyo && loop % 2 == 1 ? 1 - progress : progress)));
    }
}
