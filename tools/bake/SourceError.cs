namespace OrchardKeep.Bake;

public sealed record SourceError(string File, int Line, string Message)
{
    /// <summary>The form that build tools and editors link to the file.</summary>
    public override string ToString() => $"{File}({Line}): error BAKE: {Message}";
}
