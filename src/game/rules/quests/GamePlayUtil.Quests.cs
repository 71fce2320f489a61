namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    static QuestConfig QuestCfg => Config.questConfig;
    static QuestData Quests => Save.questData ??= new QuestData();

    /// <summary>Draws a turn of quests when there is none or the last has ended.</summary>
    public static void CheckQuestData()
    {
        if (Quests.curQuestList.Count == 0) Save.questData = new QuestData();
        if (Quests.resetTime < Now.Ticks) ResetCurQuestList(false);
    }

    /// <summary>Progress keeps growing past the target and after the claim.</summary>
    public static void UpdateQuest(QUEST type, int addMore)
    {
        if (!IsUnlockQuest()) return;
        if (Quests.curQuestList.Count == 0) CheckQuestData();
        GetQuestItemData(type)?.progress += addMore;
    }

    public static QuestItemData? GetQuestItemData(QUEST type)
    {
        foreach (var quest in Quests.curQuestList)
            if (quest.type == type) return quest;
        return null;
    }

    public static bool IsQuestComplete(QUEST type) => GetQuestItemData(type) is { } quest && IsComplete(quest);

    /// <summary>Marks the quest and adds its ladder points. The caller checks that it is complete, and grants its gems.</summary>
    public static bool ClaimQuestReward(QUEST type)
    {
        if (!IsUnlockQuest() || GetQuestItemData(type) is not { isClaimed: false } quest) return false;

        quest.isClaimed = true;
        Quests.commonPoint += QuestCfg.pointPerQuest;
        UpdateQuest(QUEST.FINISH_QUEST, 1);
        return true;
    }

    /// <summary>Draws new quests. A full ladder starts again; otherwise an advertisement keeps the turn's end.</summary>
    public static void ResetCurQuestList(bool isVideo)
    {
        var isLadderFull = IsCanResetQuestCommon();
        if (isLadderFull) Save.questData = new QuestData();
        else Quests.videoResetCount = isVideo ? Quests.videoResetCount + 1 : 0;

        if (isLadderFull || !isVideo) Quests.resetTime = Now.Ticks + Hours(QuestCfg.turnHours).Ticks;
        Quests.curQuestList = GetRandomQuestList()
            .ConvertAll(quest => new QuestItemData { type = quest.type, target = quest.target, gem = quest.gem });
    }

    /// <summary>A turn's quests, of different kinds whose features are open; fewer when the pool runs out.</summary>
    public static List<QuestItemConfig> GetRandomQuestList()
    {
        List<QuestItemConfig> pool = [.. QuestCfg.listQuest], drawn = [];
        while (pool.Count > 0 && drawn.Count < QuestCfg.questPerTurn)
        {
            var index = Chance.Play.Range(0, pool.Count);
            var quest = pool[index];
            if (IsUnlockQuest(quest.type) && !drawn.Exists(other => other.type == quest.type)) drawn.Add(quest);
            else pool.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>Negative once the turn has ended.</summary>
    public static TimeSpan GetQuestTurnRemainTime() => -Since(Quests.resetTime);

    public static List<QuestUIData> GetQuestUIDataList() => Quests.curQuestList.ConvertAll(quest => new QuestUIData
    {
        type = quest.type,
        target = quest.target,
        progress = quest.progress,
        gem = quest.gem,
        isCompleted = IsComplete(quest),
        isClaimed = quest.isClaimed,
    });

    public static bool IsShowQuestNotify() =>
        IsUnlockQuest()
        && (Quests.curQuestList.Exists(quest => !quest.isClaimed && IsComplete(quest)) || IsCanClaimAnyStep());

    static bool IsComplete(QuestItemData quest) => quest.progress >= quest.target;
}
