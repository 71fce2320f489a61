namespace OrchardKeep.UI;

public enum PROBRESS_BAR_TYPE
{
    HORIZONTAL,
    VERTICAL,
}

/// <summary>A bar sized by a value within a range, with an optional caption and a marker for being full.</summary>
public sealed partial class ProgressBar : Component
{
    public PROBRESS_BAR_TYPE type;
    public RectTransform? barRec;
    public Text? valueTx;
    public SceneObject? fullAlert;

    /// <summary>The bar's size when empty and when full.</summary>
    public float minWidth, maxWidth = 1;

    /// <summary>Sizes are fractions of the bar's parent, so that a layout may give the track any length.</summary>
    public bool isRelative;

    /// <summary>In real seconds.</summary>
    public float timeFx = 0.1f;

    public float minValue, maxValue = 1;
    public float curValue;

    int updateCount;

    int Axis => type == PROBRESS_BAR_TYPE.HORIZONTAL ? 0 : 1;

    public void Init(int min, int max) => Init((float)min, max);

    public void Init(float min, float max) => (minValue, maxValue) = (min, max);

    /// <summary>An empty range counts as full.</summary>
    public float ValueToProgress(float value)
    {
        if (value >= minValue)
            return value >= maxValue && !float.IsNormal(maxValue - minValue) ? 1 : (value - minValue) / (maxValue - minValue);
        Log.Info("Wrong value");
        return 0;
    }

    public float ProgressToSize(float progress) => minWidth + (maxWidth - minWidth) * progress;

    public float GetBarSize() => barRec is null ? 0 : isRelative ? barRec.AnchorMax[Axis] : barRec.Size[Axis];

    public void SetBarSize(float size)
    {
        if (isRelative)
            barRec?.AnchorMax = barRec.AnchorMax.WithElement(Axis, size);
        else
            barRec?.Size = barRec.Size.WithElement(Axis, size);

        // A bar with round ends keeps some length at zero, where it should show none.
        barRec?.Object.Find<Image>()?.Enabled = size > 0;
    }

    public void UpdateValue(int value, bool isWithFx = false, Action? onFxDone = null) =>
        UpdateValue((float)value, isWithFx, onFxDone);

    /// <param name="onFxDone">Runs only with the effect.</param>
    public void UpdateValue(float value, bool isWithFx = false, Action? onFxDone = null)
    {
        var progress = MathF.Min(ValueToProgress(value), 1);
        ForceSetFullNotice(progress >= 1);
        updateCount++;
        if (isWithFx)
        {
            Glide(ProgressToSize(progress), value, onFxDone);
            return;
        }

        curValue = value;
        Draw(ProgressToSize(progress), value);
    }

    public void ForceSetFullNotice(bool isShow) => fullAlert?.SetActive(isShow);

    protected override void OnCreate()
    {
        if (barRec is null)
            Log.Info("Error: " + Object.Name);
    }

    // A glide that a later update has overtaken still reports its end, but must not draw its stale value over the new one.
    void Glide(float size, float value, Action? onFxDone)
    {
        var (update, fromSize, fromValue) = (updateCount, GetBarSize(), curValue);
        CoroutineUtil.Instance.ExcuteSmoothChangeRealTime(Step, 0f, 1f, timeFx, onFxDone);

        void Step(float share)
        {
            if (update == updateCount)
                Draw(float.Lerp(fromSize, size, share), curValue = share < 1 ? float.Lerp(fromValue, value, share) : value);
        }
    }

    void Draw(float size, float value)
    {
        SetBarSize(size);
        valueTx?.Value = $"{FormatUtil.FormatNumber(value, 3, false)}/{FormatUtil.FormatNumber(maxValue, 3, false)}";
    }
}
