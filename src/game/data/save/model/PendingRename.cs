namespace OrchardKeep.Data;

/// <summary>A rename that has been paid for and asked of the host, and whose answer has not come yet.</summary>
public sealed class PendingRename
{
    public string name = "";

    /// <summary>What this save paid, and gets back if the rename was not made.</summary>
    public double price;

    /// <summary>Sent with the rename, so that the host can tell whether it was made; null in a save of an older game.</summary>
    public string? id;

    /// <summary>
    /// What this save pays once the rename is known to be made: one carried over from a save that paid for it and then lost
    /// the merge to this one. Its <see cref="price"/> is 0, so that an older game gives nothing back for it.
    /// </summary>
    public double owed;
}
