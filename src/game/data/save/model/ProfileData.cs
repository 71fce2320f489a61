namespace OrchardKeep.Data;

public sealed class ProfileData
{
    /// <summary>The public name on leaderboards; null until the player sets one.</summary>
    public string? displayName;
    public ShareData? shareData;

    /// <summary>Written with the payment, so that a start after a kill can settle it; older games ignore it.</summary>
    public PendingRename? renaming;

    /// <summary>The ids of the last renames that this save paid for and saw made, so that no merge makes it pay twice.</summary>
    public List<string> madeRenames = [];
    public List<string> ownedProducts = [];
    public List<string> processedExtraData = [];
}
