namespace OrchardKeep.Engine;

/// <summary>
/// A change over time, and its handle. It plays from the moment it is made, in game time, also on an inactive object, and ends
/// without a word when its object is destroyed. Its start value is read when it first moves.
/// </summary>
public abstract class Tween : IBusy
{
    public const int Forever = int.MaxValue;

    /// <summary>Keeps sixty frames of 1/60 s from falling just short of a second.</summary>
    const double Slack = 1e-5;

    Action? onComplete;
    double elapsed;
    float delay;
    float speed = 1;
    int loops = 1;
    int loop;
    bool isRealTime;
    bool isNested;

    private protected Tween(ISceneNode owner)
    {
        Owner = owner.Object;
        BusyList.Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed, or its object has been destroyed.</summary>
    public bool IsRunning { get => field && Owner.IsAlive; private set; } = true;

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    internal float TotalDuration => delay + Duration * loops;
    private protected SceneObject Owner { get; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected bool IsYoyo { get; private set; }
    bool IBusy.IsListed { get; set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween AtSpeed(float factor)
    {
        speed = factor;
        return this;
    }

    public Tween Looped(int times = Forever)
    {
        loops = times;
        return this;
    }

    /// <summary>Every second loop runs backwards. A sequence always runs forwards.</summary>
    public Tween Yoyo(int times = Forever)
    {
        (loops, IsYoyo) = (times, true);
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Lets the present loop play out and starts no other.</summary>
    public void EndAfterThisLoop() => loops = loop + 1;

    bool IBusy.Step()
    {
        if (isNested || !IsRunning)
            return false;
        elapsed += (isRealTime ? Time.RealDelta : Time.Delta) * speed;
        if (Seek(elapsed))
            Kill();
        return IsRunning;
    }

    /// <summary>From now on a sequence drives this tween.</summary>
    internal void Nest() => isNested = true;

    internal virtual void Rewind() => loop = 0;

    /// <summary>Moves forwards to that many seconds after the beginning. True when that is the end.</summary>
    internal bool Seek(double time)
    {
        time -= delay;
        if (time < 0)
            return false;
        while (IsRunning && time + Slack >= (loop + 1.0) * Duration)
        {
            Show(Duration, loop);
            if (loop + 1 >= loops || Duration <= 0)
            {
                if (IsRunning)
                    Complete();
                return true;
            }
            loop++;
            BeginLoop();
        }
        if (IsRunning)
            Show((float)Math.Max(time - (double)loop * Duration, 0), loop);
        return !IsRunning;
    }

    private protected abstract void Show(float time, int loop);

    private protected virtual void BeginLoop() { }

    void Complete()
    {
        IsRunning = isNested;
        Guard.Run(onComplete);
    }
}
