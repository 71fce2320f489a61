namespace OrchardKeep.UI;

// A text made with a key follows the language; one made without is filled by its window.
// Give a text a size and it shrinks to fit; leave it none in a row or column and it takes the room it needs.
public static partial class Theme
{
    public static readonly Font Outlined = new() { Outline = 0.11f, OutlineColor = Palette.Ink, Shadow = 0.05f };

    /// <summary>For the ribbon of a dialog or a screen.</summary>
    public static Text Title(string? key = null) => Label(key, 58).Named(nameof(Title));

    /// <summary>White with a dark outline, legible on anything. One line.</summary>
    public static Text Label(string? key = null, float size = 44) => Write(key, size, Outlined, Color.White).OneLine();

    /// <summary>A name or a heading on parchment. One line.</summary>
    public static Text Heading(string? key = null, float size = 44) => Write(key, size, Font.Plain, Palette.Ink).OneLine();

    /// <summary>Running text on parchment.</summary>
    public static Text Body(string? key = null, float size = 42) => Write(key, size, Font.Plain, Palette.Brown);

    /// <summary>Small print on parchment.</summary>
    public static Text Note(string? key = null, float size = 32) => Write(key, size, Font.Plain, Palette.Muted);

    /// <summary>Shows a text that needs no translation.</summary>
    public static Text Saying(this Text text, string value)
    {
        text.Value = value;
        return text;
    }

    public static Text Wrapped(this Text text)
    {
        text.Wrap = true;
        return text;
    }

    public static Text OneLine(this Text text)
    {
        text.Wrap = false;
        return text;
    }

    /// <summary>For a player's name, which comes from outside: one line that stays in its box, cut short if it must be.</summary>
    public static Text Confine(this Text text)
    {
        text.Confined = true;
        return text;
    }

    static Text Write(string? key, float size, Font font, Color color)
    {
        var text = Ui.Text("", size, font).Tinted(color);
        if (key is null)
            return text;
        var variant = font.Outline > 0 ? FONT_VARIANT.OUT_LINE : FONT_VARIANT.NORMAL;
        return text.And(new LocalizationText { textId = key, fontVariant = variant }).Named(key);
    }
}
