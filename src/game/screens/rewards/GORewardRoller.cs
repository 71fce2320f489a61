/*
 * Moves an indicator over a strip of four multipliers and tells where it stopped. StartRoll runs
 * the looped sweep, StopRoll freezes it and returns the X position, and Reset puts the indicator
 * back in the middle. Turning that position into a GO_ROLL_RESULT is left to the caller: with
 * cells 170 wide around 0, x1 spans -340 to -170, x1.5 reaches to 0, x2 to 170 and x4 to 340.
 */
namespace OrchardKeep.Screens;

public enum GO_ROLL_RESULT { X1, X15, X2, X4 }

/// <summary>An indicator that sweeps along a strip of multipliers. Its place is the rolled value.</summary>
public sealed class GORewardRoller : Component
{
    const float IndicatorY = -58.7f;
    const float CellWidth = 170;

    /// <summary>
    /// Both are X positions, the two ends of the strip at -340 and 340. Layout copies them into the
    /// sweep, so later changes do not alter it.
    /// </summary>
    public float indicatorPosXLeft = -2 * CellWidth, indicatorPosYRight = 2 * CellWidth;
    public SceneObject rollerIndicator = null!;

    Animator Sweep => Object.Get<Animator>();

    public void Reset() => rollerIndicator.Rect.Position = new Vector2(0, IndicatorY);

    public void StartRoll() => (Sweep.Enabled, Sweep.Speed) = (true, 1);

    public float StopRoll()
    {
        (Sweep.Speed, Sweep.Enabled) = (0, false);
        return GetCurrentValue();
    }

    public float GetCurrentValue() => rollerIndicator.Rect.Position.X;

    [Template("Prefabs/UI/")]
    static SceneObject Layout(GORewardRoller roller)
    {
        var indicator = roller.rollerIndicator = Theme.Icon("upgrade", 72).At(0, IndicatorY).Object;
        // The legs cover 340 in 0.3, 680 in 0.6 and 340 in 0.3, an equal average pace, and the end
        // at 0 meets the start of the next loop.
        var sweep = new Clip()
            .X(indicator, (0, 0), (0.3f, roller.indicatorPosYRight), (0.9f, roller.indicatorPosXLeft), (1.2f, 0))
            .Looped();

        // The animator starts disabled, so the indicator rests until StartRoll.
        return Ui.Box(
            Ui.Row(0, Cell(1, Tone.Plain), Cell(1.5f, Tone.Confirm), Cell(2, Tone.Info), Cell(4, Tone.Gold)).Stretch(),
            indicator).Size(4 * CellWidth, 180).And(new Animator { IsRealTime = true, Enabled = false }.Playing(sweep));

        static Image Cell(float factor, Tone tone) => Ui.Image(tone.ButtonSprite).Size(CellWidth, 104)
            .With(Theme.Label().Saying("x" + GamePlayUtil.FormatDecimal(factor)).Stretch(8, 0, 8, 14));
    }
}
