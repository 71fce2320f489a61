namespace OrchardKeep.Engine;

/// <summary>A script's typefaces with a finish. Widths are fractions of the font size, so one font serves every size.</summary>
public sealed record Font
{
    public static Font Plain { get; } = new();

    /// <summary>None follows <see cref="Fonts.Script"/>.</summary>
    public FontScript? Script { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a soft halo reaches beyond the outline.</summary>
    public float Glow { get; init; }

    public Color GlowColor { get; init; } = Color.White;

    /// <summary>How far below the letters their outline is drawn once more.</summary>
    public float Shadow { get; init; }
}
