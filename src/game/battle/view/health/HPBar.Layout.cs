namespace OrchardKeep.Battle;

public sealed partial class HPBar
{
    // In the units of the bars' art, which is scaled to the size that a unit needs.
    const float Height = 56, Rim = 8;

    /// <summary>A small bar that shows once its unit is hurt. Widths are in world units.</summary>
    public static HPBar Overhead(float width) => new HPBar { isHideWhenFull = true }.WithBar(Tone.Danger, width, height: 0.19f);

    /// <summary>A large bar that tells the HP.</summary>
    public static HPBar Captioned(float width)
    {
        var display = new HPBar { isFullView = true }.WithBar(Tone.Confirm, width, height: 0.6f);
        display.bar!.With(display.bar!.valueTx = Theme.Label(size: 36).Stretch());
        return display;
    }

    HPBar WithBar(Tone tone, float width, float height)
    {
        var length = width / height * Height;
        var fill = Ui.Image(tone.BarSprite).Size(0, Height - 2 * Rim).Anchor(Align.Left, Rim, 0);
        bar = new ProgressBar { barRec = fill.Object.Rect, minWidth = Height / 2, maxWidth = length - 2 * Rim };
        return this.And(new Canvas { IsInWorld = true, SortingLayer = Common.SL_FRONT_GROUND, SortingOrder = 50 })
            .And(new CanvasGroup())
            .Scaled(height / Height)
            .With(Ui.Image("ui/bars/track").Size(length, Height).And(bar).With(fill));
    }
}
