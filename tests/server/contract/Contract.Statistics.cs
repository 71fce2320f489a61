/*
 * Checks score statistics and their leaderboards through requests sent as players, so every
 * back-end form that runs these tests must give the same answers. Scores come in by SetStatistic,
 * or straight into the scores table where thousands are needed or the request is refused. They are
 * read back as a whole board, as a window around one player or as a single value. Positions count
 * from 0, and tied players must keep one order in both kinds of board.
 */
namespace OrchardKeep.Server.Tests;

public abstract partial class Contract
{
    const string Kills = StatisticNames.DestroyEnemy;

    [Fact]
    public async Task The_top_and_the_rows_around_a_player_agree_even_among_ties()
    {
        List<Player> players = [];
        foreach (var value in new[] { 50, 30, 30, 30, 10, -5 })
        {
            players.Add(await NewPlayer());
            // The 999 goes first so that the real value has to replace it: a store that kept the
            // best score would leave all six players at 999.
            await players[^1].Send(new SetStatistic(Kills, 999));
            await players[^1].Send(new SetStatistic(Kills, value));
        }
        var top = (await players[0].Send(new GetLeaderboard(Kills, 10))).Entries;

        Assert.Equal([(0, 50), (1, 30), (2, 30), (3, 30), (4, 10), (5, -5)], top.Select(entry => (entry.Position, entry.Value)));
        foreach (var player in players)
        {
            var own = top.Single(entry => entry.PlayerId == player.Id);
            Assert.Equal([own], (await player.Send(new GetLeaderboardAroundPlayer(Kills, 1))).Entries);
            // The window of three is centred on the player but stays inside the six rows, so it
            // starts between 0 and 3. Position 0 gives rows 0 to 2, position 2 gives 1 to 3 and
            // position 5 gives 3 to 5.
            Assert.Equal(
                top.Skip(Math.Clamp(own.Position - 1, 0, 3)).Take(3),
                (await player.Send(new GetLeaderboardAroundPlayer(Kills, 3))).Entries);
        }
        // A player without a score gets no rows, not a row with a default value.
        Assert.Empty((await (await NewPlayer()).Send(new GetLeaderboardAroundPlayer(Kills, 1))).Entries);
    }

    [Fact]
    public async Task A_rank_is_exact_up_to_the_last_position()
    {
        var ann = await NewPlayer();
        // The crowd holds the even values 2 to 21000, so an odd score ties with nobody.
        await Database.Execute($"""
            WITH RECURSIVE crowd (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM crowd WHERE n < 10500)
            INSERT INTO scores (name, version, player_id, value) SELECT '{Kills}', 0, 'p' || n, 2 * n FROM crowd
            """);

        foreach (var (ahead, position) in new[] { (9998, 9998), (9999, 9999), (10400, Leaderboard.LastPosition) })
        {
            // For 9998 ahead the score is 2 * 502 + 1 = 1005, which the players from n = 503 to
            // 10500 beat: exactly 9998 of them.
            await ann.Send(new SetStatistic(Kills, 2 * (10500 - ahead) + 1));
            Assert.Equal(position, (await ann.Send(new GetLeaderboardAroundPlayer(Kills, 1))).Entries[0].Position);
        }
    }

    [Fact]
    public async Task A_new_version_starts_empty_and_keeps_the_old_one_readable()
    {
        var ann = await NewPlayer();
        await ann.Send(new SetDisplayName("Ann"));
        await ann.Send(new SetAvatar("hat"));
        await ann.Send(new SetStatistic(Kills, 7));
        Assert.Equal(7, (await ann.Send(new GetStatistic(Kills))).Value);
        Assert.Null((await ann.Send(new GetLeaderboard(Kills, 10))).Entries[0].Avatar);

        // Moves the statistic from version 0 to version 1.
        await new ScoreStore(Database).StartNextVersion(Kills);

        var current = await ann.Send(new GetLeaderboard(Kills, 10));
        Assert.Equal((1, 0), (current.Version, current.Entries.Count));
        Assert.Null((await ann.Send(new GetStatistic(Kills))).Value);
        Assert.Equal(
            [new LeaderboardEntry(0, ann.Id, 7, "Ann", "hat")],
            (await ann.Send(new GetLeaderboard(Kills, 10, Version: 0, WithAvatars: true))).Entries);
        // Version 2 lies beyond the current version 1, so it is refused, unlike the empty but
        // existing board above.
        await Refused(ErrorCode.NotFound, ann.Send(new GetLeaderboard(Kills, 10, Version: 2)));
        await Refused(ErrorCode.InvalidParameters, ann.Send(new GetLeaderboard(Kills, -1)));
        await Refused(ErrorCode.InvalidParameters, ann.Send(new SetStatistic("", 1)));
    }

    [Fact]
    public async Task No_match_that_a_player_reports_moves_anyones_points()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        // Only Bob gets a row, so the end of the test can tell an untouched score from one that
        // was never created.
        await Database.Execute(
            "INSERT INTO scores (name, version, player_id, value) VALUES (@name, 0, @id, 20)",
            new { name = StatisticNames.PvPPoint, id = bob.Id });
        async Task<string> PointsOf(Player player) =>
            (await ann.Send(new StatisticArguments(player.Id, StatisticNames.PvPPoint).ToRequest())).Result;

        await Refused(ErrorCode.Forbidden, ann.Send(new SetStatistic(StatisticNames.PvPPoint, 999)));
        // The reporting player wins as attacker, loses as attacker and wins as opponent.
        foreach (var (attacker, opponent, winner) in new[] { (ann, bob, ann), (ann, bob, bob), (bob, ann, ann) })
        {
            var match = new MatchArguments(attacker.Id, opponent.Id, winner.Id, "Ann", IsRevenge: false);
            await Refused(ErrorCode.Forbidden, ann.Send(match.ToRequest()));
        }

        Assert.Equal("""{"success":false,"statisticValue":0}""", await PointsOf(ann));
        Assert.Equal("""{"success":true,"statisticValue":20}""", await PointsOf(bob));
    }
}
