namespace OrchardKeep.Rules;

public sealed class ProductOwnedUIData
{
    /// <summary>Null for an empty place.</summary>
    public string? productCodeName;

    public bool isOwned;
}
