/*
 * Describes achievements as lists of steps, each with a target and an optional reward, found by
 * the type's name, so renaming an enum member breaks the lookup.
 */
namespace OrchardKeep.Data;

public enum ACHIEVEMENT_TYPE { EVENT_PLAY }

public sealed class AchievementConfig
{
    /// <summary>By the name of an <see cref="ACHIEVEMENT_TYPE"/>.</summary>
    public Dictionary<string, List<AchievementStep>> achievementList = [];
}

public sealed class AchievementStep
{
    public int target;
    public RewardConfig? reward;
}

public sealed class AchievementTypeConfig
{
    public List<AchievementStep> stepList;
}
