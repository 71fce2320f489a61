namespace OrchardKeep.Platform;

/// <summary>
/// Secrets in the system's credential store. Where there is none they last for this run; they are never written in the clear.
/// </summary>
/// <param name="store">None: secrets last for this run by design, as on a simulated device.</param>
public sealed class Credentials(ISecretStore? store)
{
    readonly Dictionary<string, string> held = [];
    bool isAnyUnkept, isTold;

    public Credentials(string folder, string owner)
        : this(new SystemSecretStore(folder, owner))
    {
    }

    public string? Read(string name)
    {
        if (held.TryGetValue(name, out var secret))
            return secret;
        WithStore(() => secret = store?.Read(name));
        return secret;
    }

    /// <returns>False when the store was out of reach, so that the secret lasts only for this run.</returns>
    public bool Write(string name, string secret)
    {
        held[name] = secret;
        var isKept = WithStore(() => store?.Write(name, secret));
        isAnyUnkept |= !isKept;
        return isKept;
    }

    /// <summary>True the first time it is asked after a secret could not be kept: the player is told once in a run.</summary>
    public bool TakeNotKeptNotice()
    {
        if (!isAnyUnkept || isTold)
            return false;
        return isTold = true;
    }

    bool WithStore(Action use)
    {
        try
        {
            use();
            return true;
        }
        // Each system fails in its own way: a missing library, no session bus, a keyring left locked.
        catch (Exception error)
        {
            Log.Warning($"The system's credential store is out of reach ({error.GetType().Name}).");
            return false;
        }
    }
}
