namespace OrchardKeep.Engine;

/// <summary>One drawable's named shader values. Those named here take effect; others are only kept.</summary>
public sealed class MaterialProperties
{
    /// <summary>How far, from 0 to 1, the picture is filled with the flash colour. Sprites use this name.</summary>
    public const string FlashAmount = "_FlashAmount";

    /// <summary>The skeletons' name for the same value.</summary>
    public const string FillPhase = "_FillPhase";

    /// <summary>The flash colour, white unless set; its alpha weakens the flash.</summary>
    public const string FillColor = "_FillColor";

    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Color> colors = new() { [FillColor] = Color.White };

    internal Color Flash { get; private set; }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Color GetColor(string name) => colors.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        RefreshFlash();
    }

    public void SetColor(string name, Color value)
    {
        colors[name] = value;
        RefreshFlash();
    }

    void RefreshFlash()
    {
        var color = GetColor(FillColor);
        Flash = color with { A = color.A * MathF.Max(GetFloat(FlashAmount), GetFloat(FillPhase)) };
    }
}
