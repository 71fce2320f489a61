namespace OrchardKeep.Data;

/// <summary>The growth and the prices of an upgradable attribute. No other record holds one yet.</summary>
public sealed class AttributeLevelConfig
{
    public float Base, X, A, Max;
    public float goldBase, goldX, goldA;
    public float coinBase, coinX, coinA;

    public bool IsConstant() => X == 0 && A == 0;
}
