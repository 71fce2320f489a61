namespace OrchardKeep.Data;

/// <summary>How far a switch of this device to another account has gone. Kept in the preferences until it ends.</summary>
public sealed class AccountSwitch
{
    /// <summary>The new account's login; its password waits in the credential storage under a name of its own.</summary>
    public string email = "";
    public string playerId = "";

    // What the preferences said of the old game, to be said again if it comes back.
    public string? fromPlayerId;
    public bool wasUnmerged;
    public bool wasOffline;

    /// <summary>The new account's save has been written here: from now on the switch can only end.</summary>
    public bool isSaveInHand;
}
