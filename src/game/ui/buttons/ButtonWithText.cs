namespace OrchardKeep.UI;

/// <summary>Dims a button's texts while it is pressed.</summary>
public sealed class ButtonWithText : Component, IPressHandler
{
    /// <summary>How many of the texts, from the first; 0 also means one.</summary>
    public int TextObjectNumber;

    void IPressHandler.OnPointerDown(PointerEvent press) => Tint(Color.Hex(0xDCDCDC));

    void IPressHandler.OnPointerUp(PointerEvent press) => Tint(Color.White);

    [Template("Widgets/")]
    static Button Layout(ButtonWithText dimmer) => Theme.Button("OK").Width(220);

    void Tint(Color color)
    {
        foreach (var text in Object.FindAllBelow<Text>(includeInactive: false).Take(Math.Max(TextObjectNumber, 1)))
            text.Color = color;
    }
}
