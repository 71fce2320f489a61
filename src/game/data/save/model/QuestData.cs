/*
 * Stores the current quests with their progress, target and gems, beside the common points and the
 * steps claimed.
 */
namespace OrchardKeep.Data;

public sealed class QuestData
{
    public long resetTime;
    public int videoResetCount;
    public List<QuestItemData> curQuestList = [];
    public int commonPoint;
    public List<int> claimedSteps = [];
}

public sealed class QuestItemData
{
    public QUEST type;
    public long progress;
    public long target;
    public int gem;
    public bool isClaimed;
}
