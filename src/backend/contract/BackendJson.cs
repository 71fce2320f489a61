using System.Text.Json.Serialization;

namespace OrchardKeep.Backend;

/// <summary>The wire format. It is strict, so that a missing or null member is an error at the border.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(LoginWithDevice))]
[JsonSerializable(typeof(LoginWithEmail))]
[JsonSerializable(typeof(GetAccount))]
[JsonSerializable(typeof(AddEmailLogin))]
[JsonSerializable(typeof(SendRecoveryEmail))]
[JsonSerializable(typeof(ResetPassword))]
[JsonSerializable(typeof(AddLink))]
[JsonSerializable(typeof(RemoveLink))]
[JsonSerializable(typeof(SetDisplayName))]
[JsonSerializable(typeof(SettleRename))]
[JsonSerializable(typeof(SetAvatar))]
[JsonSerializable(typeof(GetTime))]
[JsonSerializable(typeof(GetPlayerData))]
[JsonSerializable(typeof(SetPlayerData))]
[JsonSerializable(typeof(GetTitleData))]
[JsonSerializable(typeof(SetStatistic))]
[JsonSerializable(typeof(GetStatistic))]
[JsonSerializable(typeof(GetLeaderboard))]
[JsonSerializable(typeof(GetLeaderboardAroundPlayer))]
[JsonSerializable(typeof(RunScript))]
[JsonSerializable(typeof(Done))]
[JsonSerializable(typeof(LoginReply))]
[JsonSerializable(typeof(AccountInfo))]
[JsonSerializable(typeof(RenameSettled))]
[JsonSerializable(typeof(ServerTime))]
[JsonSerializable(typeof(DataReply))]
[JsonSerializable(typeof(StatisticReply))]
[JsonSerializable(typeof(Leaderboard))]
[JsonSerializable(typeof(ScriptReply))]
[JsonSerializable(typeof(ErrorReply))]
[JsonSerializable(typeof(MatchArguments))]
[JsonSerializable(typeof(StatisticArguments))]
[JsonSerializable(typeof(StatisticResult))]
public sealed partial class BackendJson : JsonSerializerContext;
