namespace OrchardKeep.Engine;

/// <summary>How a quad's texels are coloured.</summary>
/// <param name="Flash">A colour to fill the picture with; its alpha says how much.</param>
public readonly record struct Paint(Color Color, Color Flash = default, bool IsGrey = false, bool IsAdditive = false)
{
    public Paint Tinted(Color tint) => this with { Color = Color * tint };
}
