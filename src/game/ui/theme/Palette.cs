namespace OrchardKeep.UI;

/// <summary>The interface's colours. The dark ones are for text on parchment, the bright ones for outlined text.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3A2418);
    public static readonly Color Brown = Color.Hex(0x5E3B22);
    public static readonly Color Muted = Color.Hex(0x8C6A48);
    public static readonly Color Good = Color.Hex(0x2F8524);
    public static readonly Color Bad = Color.Hex(0xC92433);

    public static readonly Color Cream = Color.Hex(0xFDF0D0);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Lime = Color.Hex(0xA4EE58);
    public static readonly Color Coral = Color.Hex(0xFF7C66);
    public static readonly Color Sky = Color.Hex(0x7FD8FF);
    public static readonly Color Lilac = Color.Hex(0xDB9BFF);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x160C06, 0.68f);

    // The grounds of screens.
    public static readonly Color Forest = Color.Hex(0x3C8A4E);
    public static readonly Color Lake = Color.Hex(0x2C86A0);
    public static readonly Color Dusk = Color.Hex(0x6A4AA8);
    public static readonly Color Clay = Color.Hex(0xB0623A);
}
