using System.Text.Json.Serialization;

namespace OrchardKeep.Data;

/// <summary>The roots that <see cref="GameJson"/> can read and write.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(UserData))]
[JsonSerializable(typeof(UserPublicData))]
[JsonSerializable(typeof(UserExtraData))]
[JsonSerializable(typeof(PvPLogData))]
[JsonSerializable(typeof(ShareData))]
[JsonSerializable(typeof(LeaderBoardData))]
[JsonSerializable(typeof(AccountSwitch))]
sealed partial class GameJsonContext : JsonSerializerContext;
