namespace OrchardKeep.Data;

public sealed class LabData
{
    public int labSlot;

    /// <summary>Keyed by the name of a <c>LAB_ATT</c>.</summary>
    public Dictionary<string, int> labAttLevel = [];
    public List<LabResearchingData> researchingItems = [];
}

public sealed class LabResearchingData
{
    public int slotIndex;

    /// <summary>The name of a <c>LAB_ATT</c>.</summary>
    public string att = "";
    public long startTime;
}
