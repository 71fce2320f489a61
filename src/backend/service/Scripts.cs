using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;

namespace OrchardKeep.Backend;

sealed class Scripts(PlayerStore players, ScoreStore scores, ILogger logger)
{
    const int WinnerGains = 10;
    const int LoserLoses = 5;

    public async Task<ScriptReply> Run(string player, RunScript run)
    {
        var result = run.Name switch
        {
            MatchArguments.Script => await SubmitMatch(player, Read(run, BackendJson.Default.MatchArguments)),
            StatisticArguments.Script => await ReadStatistic(Read(run, BackendJson.Default.StatisticArguments)),
            _ => throw new BackendException(ErrorCode.NotFound, "There is no such script."),
        };
        if (run.RecordEvent)
            logger.LogInformation("Player {Player} ran {Script}", player, run.Name);
        return new ScriptReply(JsonSerializer.Serialize(result, BackendJson.Default.StatisticResult));
    }

    async Task<StatisticResult> SubmitMatch(string player, MatchArguments match)
    {
        Check.That(match.AttackerId == player, "A player submits only their own matches.", ErrorCode.Forbidden);
        Check.Line(match.AttackerName ?? "", "A name", 0, Limits.KeyLength);
        Check.That(Check.PlayerId(match.OpponentId) != player, "A match takes two players.");
        Check.That(match.WinnerId == player || match.WinnerId == match.OpponentId, "The winner must have played.");
        Check.That(await players.Find(match.OpponentId) is not null, "There is no such opponent.", ErrorCode.NotFound);

        var board = await scores.Current(StatisticNames.PvPPoint);
        var loser = match.WinnerId == player ? match.OpponentId : player;
        await scores.Add(board, (match.WinnerId, WinnerGains), (loser, -LoserLoses));
        return new StatisticResult(true, await scores.Find(board, player) ?? 0);
    }

    async Task<StatisticResult> ReadStatistic(StatisticArguments query)
    {
        var value = await scores.Find(await scores.Current(Statistics.Known(query.StatisticKey)), Check.PlayerId(query.PlayerId));
        return new StatisticResult(value is not null, value ?? 0);
    }

    static T Read<T>(RunScript run, JsonTypeInfo<T> type)
    {
        Check.That(run.Arguments.ValueKind == JsonValueKind.Object, "The script's arguments must be an object.");
        try
        {
            return run.Arguments.Deserialize(type)!;
        }
        catch (JsonException)
        {
            throw new BackendException(ErrorCode.InvalidParameters, "The script's arguments are incomplete.");
        }
    }
}
