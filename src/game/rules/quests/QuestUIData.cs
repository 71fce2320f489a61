/*
 * Holds a snapshot of one quest, filled by GetQuestUIDataList for display.
 */
namespace OrchardKeep.Rules;

public sealed class QuestUIData
{
    public QUEST type;
    public long target;
    public long progress;
    public long gem;
    public bool isCompleted;
    public bool isClaimed;
}
