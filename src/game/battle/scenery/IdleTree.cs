namespace OrchardKeep.Battle;

/// <summary>A slow sway for scenery, in real time. Each draws its own pace and start, so that a row never moves as one.</summary>
public sealed class IdleTree : Component
{
    public float leftAngle = -5;
    public float rightAngle = 5;
    public float minInterval = 10;
    public float maxInterval = 18;

    float interval = 6;
    Sequence? sequence;
    Routine? updateTask;

    /// <summary>A sway that is under way plays to its end.</summary>
    public void SetFx(bool isEnable)
    {
        if (!IsAlive)
            return;

        sequence?.EndAfterThisLoop();
        sequence = null;
        if (!isEnable)
            return;

        sequence = this.Sequence().Append(Lean(rightAngle)).Append(Lean(leftAngle));
        sequence.Looped().InRealTime();
    }

    protected override void OnEnable()
    {
        Object.LocalRotation = leftAngle;
        interval = Chance.Decor.Range(minInterval, maxInterval);
        updateTask?.Stop();
        updateTask = StartRoutine(StartAfter(Chance.Decor.Range(0, interval / 2)));
    }

    protected override void OnDisable()
    {
        updateTask?.Stop();
        SetFx(false);
    }

    IEnumerator<Wait> StartAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        SetFx(true);
    }

    Tween Lean(float angle) => this.TweenRotation(angle, interval / 2).Eased(Ease.InOutSine);
}
