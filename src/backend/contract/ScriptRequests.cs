using System.Text.Json;

namespace OrchardKeep.Backend;

public sealed record RunScript(string Name, JsonElement Arguments, bool RecordEvent) : Request<ScriptReply>;

/// <param name="Result">JSON text.</param>
public sealed record ScriptReply(string Result);

public sealed record MatchArguments(string AttackerId, string OpponentId, string WinnerId, string? AttackerName, bool IsRevenge)
{
    public const string Script = "SubmitPvPMatchResult";

    public RunScript ToRequest() =>
        new(Script, JsonSerializer.SerializeToElement(this, BackendJson.Default.MatchArguments), true);
}

public sealed record StatisticArguments(string PlayerId, string StatisticKey)
{
    public const string Script = "GetPlayerStatisticValue";

    public RunScript ToRequest() =>
        new(Script, JsonSerializer.SerializeToElement(this, BackendJson.Default.StatisticArguments), true);
}

/// <summary>What the statistic script answers. The match script is refused, since the host cannot vouch for a match.</summary>
public sealed record StatisticResult(bool Success, int StatisticValue);
