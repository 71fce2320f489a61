namespace OrchardKeep.Engine;

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard for runs without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
