namespace OrchardKeep.Backend;

public static class StatisticNames
{
    public const string Power = "Power";
    public const string DestroyEnemy = "DestroyEnemy";

    /// <summary>Changed only by the match script.</summary>
    public const string PvPPoint = "PvPPoint";

    public static IReadOnlyList<string> All { get; } = [Power, DestroyEnemy, PvPPoint];
}

public sealed record SetStatistic(string Name, int Value) : Request<Done>;

public sealed record GetStatistic(string Name) : Request<StatisticReply>;

public sealed record StatisticReply(int? Value);

/// <summary>The best players of the statistic's current version, or of the version named.</summary>
public sealed record GetLeaderboard(string Name, int Count, int? Version = null, bool WithAvatars = false) : Request<Leaderboard>;

/// <summary>The caller amid their neighbours; no entries while the caller has no value.</summary>
public sealed record GetLeaderboardAroundPlayer(string Name, int Count, bool WithAvatars = false) : Request<Leaderboard>;

public sealed record Leaderboard(IReadOnlyList<LeaderboardEntry> Entries, int Version, DateTimeOffset? NextReset)
{
    /// <summary>Counting stops here: everyone further down shares this position.</summary>
    public const int LastPosition = 9999;
}

/// <param name="Position">0 for the best player.</param>
public sealed record LeaderboardEntry(int Position, string PlayerId, int Value, string? DisplayName, string? Avatar);
