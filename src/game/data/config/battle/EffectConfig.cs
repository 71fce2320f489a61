namespace OrchardKeep.Data;

public sealed class EffectConfig
{
    /// <summary>The class name of the status effect, which gives the values their meaning.</summary>
    public string scriptName;

    public float value1, value2;
    public string? fxName;
}
