namespace OrchardKeep.Data;

/// <summary>A timed gold boost. Part of the format, but not read.</summary>
public sealed class ExtraGoldConfig
{
    public float goldMul, duration;
    public float iapGoldMul, iapDuration;
}
