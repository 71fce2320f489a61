using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public enum QUEST
{
    DESTROY_ENEMY, UPGRADE_KING_FRUIT, LEVEL_UP_HERO, CLAIM_FREE_GEM, RESEARCH_TECH, SUMMON_HERO, FINISH_QUEST,
    UPGRADE_ATK, UPGRADE_HP, UPGRADE_AS, DESTROY_BOSS,
}

public sealed class QuestConfig
{
    // Each turn draws questPerTurn quests from the pool and lasts turnHours.
    public List<QuestItemConfig> listQuest;
    public int questPerTurn;
    public float turnHours;

    /// <summary>How often in a turn an advertisement can renew the quests.</summary>
    public int videoResetTimes;

    // The ladder: each claimed quest gives points, and each step has a target and a reward in gems.
    public int pointPerQuest;
    public List<int> commonPointTarget;
    [ConfigRule(NotNegative)]
    public List<int> commonReward;

    public int unlockStage;
}

public sealed class QuestItemConfig
{
    public QUEST type;
    public long target;
    [ConfigRule(NotNegative)]
    public int gem;
    public string? unitCodeName;
}
