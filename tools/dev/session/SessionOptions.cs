namespace OrchardKeep.Dev;

public sealed record SessionOptions
{
    /// <summary>None for a temporary folder that goes with the session.</summary>
    public string? Home { get; init; }

    public int Seed { get; init; } = 1;

    public Vector2 WindowSize { get; init; } = new(540, 960);

    /// <summary>Shows every frame in a window, at its natural pace.</summary>
    public bool IsWatched { get; init; }

    /// <summary>For tests: a credential store in place of none.</summary>
    public ISecretStore? SecretStore { get; init; }

    /// <summary>Values in place of those in settings.json.</summary>
    public IReadOnlyDictionary<string, string?>? Settings { get; init; }
}
