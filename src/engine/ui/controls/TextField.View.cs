/*
 * Draws the field and turns pointer positions into caret places. Presses and drags pick the
 * nearest stop through StopAt, move the editor's caret and finish with Redraw, which copies the
 * editor's state to the label, caret and highlight. The caret and highlight are children of the
 * label, so an offset along the text places them, and sliding the label carries all three.
 */
namespace OrchardKeep.Engine;

public sealed partial class TextField : IPressHandler, IDragHandler
{
    const float CaretWidth = 4;
    const double BlinkPeriod = 1, DoubleClickTime = 0.35;

    readonly Image highlight = Ui.Fill(Color.Hex(0x2B9BF5, 0.3f));
    readonly Image caret;
    /// <summary>
    /// Negative infinity keeps the first press from counting as the second of a double click.
    /// </summary>
    double touchedAt, pressedAt = double.NegativeInfinity;

    /// <summary>Arranges the two texts, the caret and the highlight in <see cref="Viewport"/>.</summary>
    public TextField(Text label, Text? placeholder = null)
    {
        (Label, Placeholder) = (label, placeholder);
        (label.IsRich, label.Wrap, label.MinFontSize, label.Align) = (false, false, 0, Align.Left);
        caret = Ui.Fill(label.Color).Named("Caret").Anchor(Align.Left).Size(CaretWidth, label.FontSize * 1.15f);
        highlight.Named("Selection").Anchor(Align.Left).Size(0, label.FontSize * 1.3f);
        Viewport = Ui.Box(label.Stretch().With(highlight, caret)).Named("Viewport").Masked().NoHits().Stretch().Rect;
        if (placeholder is not null)
            Viewport.With(placeholder.Aligned(Align.Left).Stretch());
    }

    public Text Label { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; }

    public RectTransform Viewport { get; }

    void IPressHandler.OnPointerDown(PointerEvent press)
    {
        Focus();
        var stop = StopAt(press);
        if (Time.Real - pressedAt < DoubleClickTime && stop == editor.Caret)
            editor.SelectAll();
        else
            editor.MoveTo(stop, extend: false);
        pressedAt = Time.Real;
        Redraw();
    }

    /// <summary>
    /// A drag up or down is left to a handler above, if one wants it.
    /// </summary>
    bool IDragHandler.WantsDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y);

    void IDragHandler.OnDrag(PointerEvent drag)
    {
        editor.MoveTo(StopAt(drag), extend: true);
        Redraw();
    }

    /// <summary>
    /// Redraw resets touchedAt, so after a change the caret shows for 0.5 seconds before it first
    /// hides.
    /// </summary>
    protected override void OnLateFrame() => caret.Enabled = IsFocused && (Time.Real - touchedAt) % BlinkPeriod < BlinkPeriod / 2;

    int StopAt(PointerEvent pointer)
    {
        var x = Label.Object.WorldToLocal(pointer.Position).X - Label.Object.Rect.Local.Min.X;
        return editor.Stops.MinBy(stop => MathF.Abs(Label.OffsetOf(stop) - x));
    }

    void Redraw()
    {
        touchedAt = Time.Real;
        // One dot per UTF-16 unit keeps the editor's indices valid for Label.OffsetOf, which is
        // called only after the new text is set.
        Label.Value = IsMasked ? new string('•', Value.Length) : Value;
        Placeholder?.Object.SetActive(Value.Length == 0);
        caret.Enabled = highlight.Enabled = IsFocused;
        if (!IsFocused)
        {
            Label.At(0, 0);
            return;
        }

        var (at, start) = (Label.OffsetOf(editor.Caret), Label.OffsetOf(editor.Start));
        caret.At(at, 0);
        highlight.At(start, 0).Width(Label.OffsetOf(editor.End) - start);

        // The line slides just enough to keep the caret in view, and never leaves a gap after its end.
        var room = MathF.Max(Viewport.Size.X - CaretWidth, 0);
        // With a room of 300 and the caret at 350, an unslid line slides by 50. Room is never
        // negative, because Math.Clamp throws when its bounds cross.
        var slide = Math.Clamp(-Label.Object.Rect.Position.X, at - room, at);
        Label.At(-Math.Clamp(slide, 0, MathF.Max(Label.OffsetOf(Value.Length) - room, 0)), 0);
    }
}
