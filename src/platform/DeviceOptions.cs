using Microsoft.Extensions.Logging;

namespace OrchardKeep.Platform;

public sealed record DeviceOptions(string HomeFolder, Settings Settings, TimeProvider Clock)
{
    /// <summary>
    /// For tools and tests: nothing outside the home is touched (no browser, no credential store), and what other threads
    /// answer arrives in lock step with the frames, so that a seed replays.
    /// </summary>
    public bool IsSimulated { get; init; }

    /// <summary>For tests: stands in for the system's credential store, which a simulated device does without.</summary>
    public ISecretStore? SecretStore { get; init; }

    /// <summary>Hears every log line beside the log file.</summary>
    public ILogger? LogListener { get; init; }
}
