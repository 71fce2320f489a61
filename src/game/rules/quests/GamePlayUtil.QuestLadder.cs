namespace OrchardKeep.Rules;

// Claimed quests fill a ladder of steps, each on top of the earlier ones, and each step pays once.
public static partial class GamePlayUtil
{
    static IEnumerable<int> LadderSteps => Enumerable.Range(0, QuestCfg.commonPointTarget.Count);

    public static float GetQuestCommonProgress(int step) => Share(PointsOnStep(step), StepTarget(step));

    public static bool IsCanClaimQuestCommon(int step) =>
        !Quests.claimedSteps.Contains(step) && PointsOnStep(step) >= StepTarget(step);

    /// <summary>Records the step as paid, and saves; false when it was already.</summary>
    public static bool SetClaimQuestCommon(int step)
    {
        if (Quests.claimedSteps.Contains(step)) return false;
        Quests.claimedSteps.Add(step);
        SaveAndNotify();
        return true;
    }

    public static bool IsCanResetQuestCommon() => GetQuestCommonProgress(QuestCfg.commonPointTarget.Count - 1) >= 1;

    public static List<QuestCommonUIData> GetQuestCommonUIDataList() =>
    [
        .. LadderSteps.Select(step => new QuestCommonUIData
        {
            progress = GetQuestCommonProgress(step),
            gem = ConfigHelper.GetValueInCfgList(QuestCfg.commonReward, step),
            isClaimed = Quests.claimedSteps.Contains(step),
        }),
    ];

    static int StepTarget(int step) => ConfigHelper.GetValueInCfgList(QuestCfg.commonPointTarget, step);

    // Plain loops, as the quests' red dot asks every second.
    static int PointsOnStep(int step)
    {
        var points = Quests.commonPoint;
        for (var below = 0; below < step; below++)
            points -= StepTarget(below);
        return points;
    }

    static bool IsCanClaimAnyStep()
    {
        for (var step = 0; step < QuestCfg.commonPointTarget.Count; step++)
            if (IsCanClaimQuestCommon(step)) return true;
        return false;
    }
}
