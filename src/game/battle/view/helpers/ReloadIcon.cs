/*
 * SetCoolDown restarts the count from zero, and OnFrame adds game time to it until the total is
 * reached.
 */
namespace OrchardKeep.Battle;

/// <summary>An icon that fills during a cool-down and is empty after it.</summary>
public sealed class ReloadIcon : Component
{
    public Image icon = null!;
    public bool isShow;
    public float totalTime, passedTime;

    public void SetCoolDown(float time) => (totalTime, passedTime, isShow) = (time, 0, true);

    protected override void OnFrame()
    {
        if (!isShow)
            return;
        passedTime += Time.Delta;
        // Decided before the division: 0.5 of 2 seconds fills a quarter, while a total of 0 ends
        // at once and divides nothing.
        isShow = passedTime < totalTime;
        icon.FillAmount = isShow ? passedTime / totalTime : 0;
    }

    [Template("Widgets/")]
    static Image Layout(ReloadIcon reload)
    {
        reload.icon = Theme.Icon("clock", 128);
        (reload.icon.Fill, reload.icon.FillAmount) = (ImageFill.Clockwise, 0);
        return Theme.Frame("well").Size(160).With(reload.icon);
    }
}
