namespace OrchardKeep.Engine;

/// <summary>
/// A label in the UI or in the world. It wraps and shrinks within its rectangle; without one it is aligned on its object.
/// Nothing is measured until the text is drawn or asked for its size.
/// </summary>
public sealed partial class Text(string value = "") : Drawable, IContentSized
{
    public string Value { get; set => Reshape(ref field, value ?? ""); } = value;

    /// <summary>Whether colour tags are read. A tag's colour replaces <see cref="Drawable.Color"/> but for its alpha.</summary>
    public bool IsRich { get; set => Reshape(ref field, value); } = true;

    public Font Font { get; set => Reshape(ref field, value); } = Font.Plain;

    /// <summary>In art units.</summary>
    public float FontSize { get; set => Refit(ref field, value); } = 40;

    /// <summary>Above 0, a text that does not fit shrinks, down to this size.</summary>
    public float MinFontSize { get; set => Refit(ref field, value); }

    /// <summary>False sets one line: it does not wrap, and reads a line break as a space.</summary>
    public bool Wrap { get; set => Reshape(ref field, value); } = true;

    /// <summary>
    /// One line that never draws outside its rectangle, for text from outside such as a player's name: too long even at its
    /// smallest size, it ends in an ellipsis, and marks stacked beyond the rectangle's height are cut off at its edge.
    /// </summary>
    public bool Confined { get; set => Reshape(ref field, value); }

    /// <summary>From one baseline to the next, as a multiple of the font size.</summary>
    public float LineSpacing { get; set => Refit(ref field, value); } = 1.22f;

    public Align Align { get; set; }

    /// <summary>Only this many characters of <see cref="Value"/> are drawn, each where it stands in the whole text.</summary>
    public int VisibleLength { get; set; } = int.MaxValue;

    /// <summary>Makes text from outside safe to put inside a rich text: it looks the same and opens no tag.</summary>
    public static string Escape(string text) => text.Replace("<", "<\u2060", StringComparison.Ordinal);

    /// <summary>Shows text from outside as it is. Tags stay off until <see cref="IsRich"/> is set again.</summary>
    public void SetPlain(string text) => (IsRich, Value) = (false, text);

    void Reshape<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            (field, shapedWith) = (value, null);
    }

    void Refit<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            (field, fittedTo, measuredAt) = (value, null, null);
    }
}
