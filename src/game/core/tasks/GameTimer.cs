namespace OrchardKeep.Core;

/// <summary>A one-shot timer on game time, which its owner polls.</summary>
public sealed class GameTimer
{
    double endTime = double.NegativeInfinity;
    Action? onEnd;

    public void Apply(float time, Action? onEnd) => (endTime, this.onEnd) = (Time.Game + time, onEnd);

    public void Update()
    {
        if (IsRuning() || onEnd is not { } ended)
            return;

        // Cleared first, so that the callback can apply the timer again.
        onEnd = null;
        ended();
    }

    public bool IsRuning() => Time.Game < endTime;

    /// <summary>The callback stays, and runs at the next update.</summary>
    public void Reset() => endTime = double.NegativeInfinity;

    public void ForceEnd()
    {
        Reset();
        Update();
    }
}
