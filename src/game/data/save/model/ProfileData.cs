namespace OrchardKeep.Data;

public sealed class ProfileData
{
    /// <summary>The public name on leaderboards; null until the player sets one.</summary>
    public string? displayName;
    public ShareData? shareData;
    public List<string> ownedProducts = [];
    public List<string> processedExtraData = [];
}
