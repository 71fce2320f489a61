/*
 * Sets and reads players' statistics and builds leaderboards from them. Each request first has its
 * name checked by Known, then asks the store for that statistic's current board, and reads or
 * writes through that board. Top and Around differ in which rows they fetch, and both hand them to
 * Reply, which drops avatars unless they were asked for.
 */
namespace OrchardKeep.Backend;

sealed class Statistics(ScoreStore scores)
{
    public static string Known(string? name)
    {
        Check.That(name is not null && StatisticNames.All.Contains(name), "There is no such statistic.");
        return name;
    }

    public async Task<Done> Set(string player, SetStatistic set)
    {
        // Refused before the store is touched, so a client cannot set this one for itself.
        Check.That(set.Name != StatisticNames.PvPPoint, "The host keeps this statistic.", ErrorCode.Forbidden);
        await scores.Set(await scores.Current(Known(set.Name)), player, set.Value);
        return Done.Reply;
    }

    public async Task<StatisticReply> Get(string player, GetStatistic get) =>
        new(await scores.Find(await scores.Current(Known(get.Name)), player));

    public async Task<Leaderboard> Top(GetLeaderboard get)
    {
        var board = await scores.Current(Known(get.Name));
        if (get.Version is { } version)
        {
            // With the current version at 3, versions 0 to 3 pass, while -1 and 4 are not found.
            Check.That(version >= 0 && version <= board.Version, "The statistic has no such version.", ErrorCode.NotFound);
            // The copy carries the requested version into both the query and the reply.
            board = board with { Version = version };
        }
        return Reply(board, await scores.Top(board, Rows(get.Count)), get.WithAvatars);
    }

    public async Task<Leaderboard> Around(string player, GetLeaderboardAroundPlayer get)
    {
        var board = await scores.Current(Known(get.Name));
        return Reply(board, await scores.Around(board, player, Rows(get.Count)), get.WithAvatars);
    }

    static int Rows(int count)
    {
        // A count outside the range is refused, not clamped, so 0 is an error.
        Check.That(count is >= 1 and <= Limits.LeaderboardRows, "The number of rows is out of range.");
        return count;
    }

    // A statistic moves to its next version only by hand, so no reset is ever due.
    static Leaderboard Reply(Board board, List<LeaderboardEntry> entries, bool withAvatars) =>
        new(withAvatars ? entries : entries.ConvertAll(entry => entry with { Avatar = null }), board.Version, NextReset: null);
}
