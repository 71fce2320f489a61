namespace OrchardKeep.Rules;

public sealed class KingFruitAttUIData
{
    public ATTRIBUTE att;
    public int level;

    // Percentages.
    public float curValue;
    public float nextValue;

    /// <summary>The price of the next level.</summary>
    public int upgradePoint;
}
