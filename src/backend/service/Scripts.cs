/*
 * Runs a script that a client names and answers with its result as JSON text. Run picks the branch
 * by name, and Read first turns the arguments into that script's own type. The match script is
 * refused even when its arguments are well formed, so only the statistic script yields a result.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;

namespace OrchardKeep.Backend;

sealed class Scripts(ScoreStore scores, ILogger logger)
{
    public async Task<ScriptReply> Run(string player, RunScript run)
    {
        var result = run.Name switch
        {
            MatchArguments.Script => RefuseMatch(Read(run, BackendJson.Default.MatchArguments)),
            StatisticArguments.Script => await ReadStatistic(Read(run, BackendJson.Default.StatisticArguments)),
            _ => throw new BackendException(ErrorCode.NotFound, "There is no such script."),
        };
        // A refused or failed script has thrown by now, so only completed runs are logged.
        if (run.RecordEvent)
            logger.LogInformation("Player {Player} ran {Script}", player, run.Name);
        return new ScriptReply(JsonSerializer.Serialize(result, BackendJson.Default.StatisticResult));
    }

    // A match is played on the client, so its result is only what the caller claims; no points move by it.
    static StatisticResult RefuseMatch(MatchArguments _) =>
        throw new BackendException(ErrorCode.Forbidden, "This host records no match that it did not referee.");

    async Task<StatisticResult> ReadStatistic(StatisticArguments query)
    {
        var value = await scores.Find(await scores.Current(Statistics.Known(query.StatisticKey)), Check.PlayerId(query.PlayerId));
        // A stored 0 gives true and 0, a missing score false and 0.
        return new StatisticResult(value is not null, value ?? 0);
    }

    static T Read<T>(RunScript run, JsonTypeInfo<T> type)
    {
        // A JSON null would deserialize to a null reference; refusing all but objects here lets
        // the result below count as non-null.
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
