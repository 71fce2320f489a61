/*
 * Stores the unlocked slots and the trip in each, with its resource, quantity, step, start and
 * claim.
 */
namespace OrchardKeep.Data;

public sealed class HorseData
{
    public int unlockSlot;

    /// <summary>The trips, by slot index.</summary>
    public Dictionary<int, HorseGoingData> horseGoingData = [];
}

public sealed class HorseGoingData
{
    public RESOURCE_TYPE targetResource;
    public long targetQuantity;
    public int step;
    public long startTime;
    public bool claimed;
}
