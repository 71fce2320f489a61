namespace OrchardKeep.Platform;

/// <summary>Where secrets outlast the run. Each call throws when the store is out of reach.</summary>
public interface ISecretStore
{
    /// <returns>Null for a secret that was never written.</returns>
    string? Read(string name);

    void Write(string name, string secret);
}
