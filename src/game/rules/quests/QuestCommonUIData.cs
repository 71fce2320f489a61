namespace OrchardKeep.Rules;

/// <summary>One step of the quest ladder.</summary>
public sealed class QuestCommonUIData
{
    /// <summary>From 0 to 1.</summary>
    public float progress;

    public int gem;
    public bool isClaimed;
}
