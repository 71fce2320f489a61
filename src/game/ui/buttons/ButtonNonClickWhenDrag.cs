/*
 * Times each press from down to up and raises onClick only when the release found it no longer
 * than the threshold.
 */
namespace OrchardKeep.UI;

/// <summary>A click that does not count when the press was long.</summary>
public sealed class ButtonNonClickWhenDrag : Component, IPressHandler, IClickHandler
{
    /// <summary>In game seconds.</summary>
    public float holdThreshold = 0.5f;

    public Button? button;

    bool isHolding;
    double pointerDownTime;

    public event Action? onClick;

    void IPressHandler.OnPointerDown(PointerEvent press) => (isHolding, pointerDownTime) = (false, Time.Game);

    void IPressHandler.OnPointerUp(PointerEvent press)
    {
        // OnClick reads this result, so the release has to be handled before the click. The
        // comparison is strict: at the default 0.5, a press of exactly 0.5 still clicks and one of
        // 0.6 does not.
        isHolding = Time.Game - pointerDownTime > holdThreshold;
        if (isHolding)
            Log.Info("Hold detected - Custom logic for holding.");
    }

    void IClickHandler.OnClick(PointerEvent click)
    {
        Log.Info(isHolding ? "Click ignored due to hold." : "Click detected - Execute custom onClick logic.");
        if (!isHolding)
            onClick?.Invoke();
    }

    protected override void OnCreate() => button ??= Object.Find<Button>();

    [Template("Widgets/")]
    static Button Layout(ButtonNonClickWhenDrag tap) => Theme.IconButton("info");
}
