/*
 * Calls scripts on the back-end within an allowance that the client counts. SubmitPvPMatch and
 * GetPlayerStatisticValue build a request and give it to Run, which checks the allowance, sends,
 * and logs the reply or the error. No RequestKind is used, so overlapping calls are each answered.
 */
using System.Text.Json;
using OrchardKeep.Backend;

namespace OrchardKeep.Data;

public sealed partial class BackendManager
{
    const int ScriptsPerRun = 10;

    public int cloudScriptCount;

    /// <summary>Counts one more script call; past the run's allowance it tells the player and answers false.</summary>
    public bool CheckCloudScriptCount()
    {
        // Refused calls are counted too. Calls 1 to 10 pass and the 11th is refused, as are later
        // ones until ResetCloudScripCount.
        if (++cloudScriptCount <= ScriptsPerRun)
            return true;
        LoadingPopup.Instance.ShowAndAutoHide(Localization.GetString("ALERT_SERVER_ERROR"));
        return false;
    }

    public void ResetCloudScripCount() => cloudScriptCount = 0;

    public void SubmitPvPMatch(string attackerId, string opponentId, string winnerId, string? atkerName, bool isRevenge) =>
        Run(new MatchArguments(attackerId, opponentId, winnerId, atkerName, isRevenge).ToRequest(), onResult: null);

    public void GetPlayerStatisticValue(string playerId, string statisticKey, Action<int>? onDone) =>
        Run(new StatisticArguments(playerId, statisticKey).ToRequest(), result =>
        {
            // A value of 0 passes this test and reaches onDone; only an unreadable result stops
            // here, without a call.
            if (ParseStatistic(result) is not { } value)
                return;
            Log.Info($"Got stat: {value}");
            onDone?.Invoke(value);
        });

    static int? ParseStatistic(string result)
    {
        try
        {
            // An empty result is thrown as a JsonException so that it shares the catch below with
            // malformed text.
            return JsonSerializer.Deserialize(result, BackendJson.Default.StatisticResult)?.StatisticValue
                ?? throw new JsonException("The result is empty.");
        }
        catch (JsonException exception)
        {
            Log.Error("Failed to parse result: " + exception.Message);
            return null;
        }
    }

    void Run(RunScript script, Action<string>? onResult)
    {
        // When the allowance is spent nothing is sent and onResult is not called; the popup is the
        // only sign.
        if (CheckCloudScriptCount())
            Send(script, OnReply, error => Log.Error("CloudScript error: " + error.Report));

        void OnReply(ScriptReply reply)
        {
            Log.Info("CloudScript success: " + reply.Result);
            onResult?.Invoke(reply.Result);
        }
    }
}
