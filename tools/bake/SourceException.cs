namespace OrchardKeep.Bake;

/// <summary>A mistake in a source file, worded for its author.</summary>
public sealed class SourceException(string message, int line = 1) : Exception(message)
{
    public int Line { get; } = line;
}
