namespace OrchardKeep.Backend;

public sealed record GetTime : Request<ServerTime>;

public sealed record ServerTime(DateTimeOffset Now);

/// <summary>Reads the caller's own data, or the public keys of the player named.</summary>
public sealed record GetPlayerData(IReadOnlyList<string> Keys, string? PlayerId = null) : Request<DataReply>;

public sealed record SetPlayerData(Dictionary<string, string> Values, bool IsPublic) : Request<Done>;

public sealed record GetTitleData(IReadOnlyList<string> Keys) : Request<DataReply>;

/// <summary>Holds only the keys that were found.</summary>
public sealed record DataReply(Dictionary<string, string> Values);
