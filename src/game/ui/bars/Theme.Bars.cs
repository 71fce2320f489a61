namespace OrchardKeep.UI;

public static partial class Theme
{
    /// <summary>A bar of any width: give it one, let it flex, or leave it to span its column.</summary>
    /// <param name="hasCaption">Shows "value/max" on the bar.</param>
    public static ProgressBar ProgressBar(Tone tone = Tone.Confirm, float height = 52, bool hasCaption = true)
    {
        // The fill is never shorter than its two round ends, so its room starts that far in and it reaches back over them.
        var rim = height / 7;
        var ends = height - 2 * rim;
        var fill = Ui.Image(tone.BarSprite).Stretch(-ends, 0, 0, 0).Named("Fill");
        var bar = new ProgressBar { isRelative = true, barRec = fill.Object.Rect, timeFx = 0.2f };
        bar.SetBarSize(0);
        bar.And(new Image(Sprites.Get("ui/bars/track"))).Size(0, height).NoHits()
            .With(Ui.Box(fill).Stretch(rim + ends, rim, rim, rim));
        return hasCaption ? bar.With(bar.valueTx = Label(size: height * 0.66f).Stretch(14, 0).Named("Caption")) : bar;
    }
}
