namespace OrchardKeep.Data;

/// <summary>A rename that has been paid for and asked of the host, and whose answer has not come yet.</summary>
public sealed class PendingRename
{
    public string name = "";
    public double price;
}
