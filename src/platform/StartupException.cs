namespace OrchardKeep.Platform;

/// <summary>Why the game cannot start, in one line that is fit for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
