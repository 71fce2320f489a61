namespace OrchardKeep.Data;

public sealed class KingFruitData
{
    public int level;
    public double exp;

    /// <summary>Upgrade points not yet spent.</summary>
    public int point;

    /// <summary>Keyed by the name of an <c>ATTRIBUTE</c>.</summary>
    public Dictionary<string, int> attLevels = [];
}
