namespace OrchardKeep.UI;

/// <summary>A slow sway for scenery, each at a pace of its own.</summary>
public sealed class IdleTree : Component
{
    public float leftAngle = -5, rightAngle = 5;

    /// <summary>The bounds of one sway there and back, in seconds.</summary>
    public float minInterval = 10, maxInterval = 18;

    float interval = 6;
    Sequence? sequence;
    Routine? updateTask;

    /// <summary>A sway that is under way plays to its end.</summary>
    public void SetFx(bool isEnable)
    {
        sequence?.EndAfterThisLoop();
        sequence = null;
        if (!isEnable || !IsAlive)
            return;
        sequence = this.Sequence().Append(Sway(rightAngle)).Append(Sway(leftAngle));
        sequence.Looped().InRealTime();
    }

    protected override void OnEnable()
    {
        Object.LocalRotation = leftAngle;
        interval = Chance.Decor.Range(minInterval, maxInterval);
        updateTask = CoroutineUtil.Instance.ExecuteDelay(Chance.Decor.Range(0, interval / 2), () => SetFx(true));
    }

    protected override void OnDisable()
    {
        CoroutineUtil.StopRunningCoroutine(updateTask);
        SetFx(false);
    }

    [Template("Widgets/")]
    static Image Layout(IdleTree tree) => Theme.Icon("ui/frames/sprig", 132).Pivot(Align.Bottom);

    Tween Sway(float angle) => this.TweenRotation(angle, interval / 2);
}
