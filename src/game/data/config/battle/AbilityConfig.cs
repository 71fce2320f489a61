namespace OrchardKeep.Data;

public sealed class AbilityConfig
{
    /// <summary>The class name of the ability, which gives the values their meaning.</summary>
    public string scriptName;

    public string? buffEffect;

    /// <summary>The key in <see cref="GameConfig.effectsCfg"/> of the effect that the ability's hits apply.</summary>
    public string? atkEffect;

    public float value1, value2, value3;
    public string? stringValue;
}
