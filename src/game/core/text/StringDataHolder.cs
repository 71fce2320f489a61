namespace OrchardKeep.Core;

/// <summary>A text with the version of its format.</summary>
public sealed class StringDataHolder(int version, string content)
{
    public int version = version;
    public string content = content;
}
