/*
 * Writes a number into the text on its object, either at once or through a routine that calls
 * CountTo with each step.
 */
namespace OrchardKeep.UI;

/// <summary>A number that counts up, in real time, to each new value.</summary>
public sealed class NumberTx : Component
{
    public bool useChangeFx = true;
    public float changeFxTime = 0.8f;

    Text numberTx = null!;
    long curValue;
    Routine? updateTask;

    public void SetValue(long newValue)
    {
        // Two running counts would write to the same text in turn.
        CoroutineUtil.StopRunningCoroutine(updateTask);
        if (useChangeFx)
            updateTask = CoroutineUtil.Instance.ExcuteSmoothChangeRealTime(CountTo, curValue, newValue, changeFxTime);
        else
            Draw(newValue);
    }

    protected override void OnCreate() => numberTx = Object.Get<Text>();

    /// <summary>
    /// The routine runs on CoroutineUtil's instance, not on this component, so it is stopped here
    /// by hand.
    /// </summary>
    protected override void OnDestroy() => CoroutineUtil.StopRunningCoroutine(updateTask);

    [Template("Widgets/")]
    static Text Layout(NumberTx number) => Theme.Label(size: 64);

    /// <summary>
    /// Keeping each step lets a value that arrives mid-count start from the number reached.
    /// </summary>
    void CountTo(long value) => Draw(curValue = value);

    void Draw(long value) => numberTx.Value = FormatUtil.FormatNumber(value, 3, false);
}
