/*
 * Lays out a season: its time span and its steps, each with a free and a paid reward.
 */
namespace OrchardKeep.Data;

/// <summary>Part of the format; the game has no seasons yet.</summary>
public sealed class SeasonPassConfig
{
    public int seasonIndex;
    public string? name;
    public long startTime, endTime;
    public int bossPoint;
    public List<SeasonPassStepConfig>? StepsConfig;
    public List<string>? seasonCards;

    /// <summary>
    /// Steps count from 0; a missing list or a step outside it gives null.
    /// </summary>
    public SeasonPassStepConfig? GetSeasonStepConfig(int step) => StepsConfig?.ElementAtOrDefault(step);

    /// <summary>
    /// The number is read as DateTime ticks of 100 nanoseconds, not as Unix time.
    /// </summary>
    public DateTime GetStartTime() => new(startTime);

    public DateTime GetEndTime() => new(endTime);
}

public sealed class SeasonPassStepConfig
{
    public int point;
    public SeasonRewardConfig? freeReward, iapReward;
}

public sealed class SeasonRewardConfig
{
    public RewardConfig? resourceReward;
    public string? decorate;
}
