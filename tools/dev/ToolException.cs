namespace OrchardKeep.Dev;

/// <summary>The game did not do what a tool expected, or the tool was asked for something it cannot do.</summary>
public sealed class ToolException(string message) : Exception(message);
