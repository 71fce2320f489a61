namespace OrchardKeep.Rules;

public sealed class HorseUIData
{
    public bool isOwned;
    public bool isGoging;

    // Of the trip under way, or else of the last one.
    public RESOURCE_TYPE targetResource;
    public int step;

    public long targetQuantity;

    /// <summary>Negative once the horse is back.</summary>
    public TimeSpan remainTime;
}
