using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace OrchardKeep.Platform;

/// <summary>
/// Secrets in the system's credential store. Where there is none they last for this run; they are never written in the clear.
/// </summary>
/// <param name="owner">Keeps apart the secrets of several homes of one user.</param>
public sealed class Credentials(string folder, string owner, bool useSystemStore)
{
    const string Service = "OrchardKeep";

    readonly Dictionary<string, string> held = [];

    public string? Read(string name)
    {
        if (held.TryGetValue(name, out var secret))
            return secret;
        WithStore(name, store => secret = store.ReadData() is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : null);
        return secret;
    }

    public void Write(string name, string secret)
    {
        held[name] = secret;
        WithStore(name, store => store.WriteData(Encoding.UTF8.GetBytes(secret)));
    }

    void WithStore(string name, Action<Storage> use)
    {
        if (!useSystemStore)
            return;
        try
        {
            use(Storage.Create(new StorageCreationPropertiesBuilder(name + ".protected", folder)
                .WithMacKeyChain(Service, $"{owner}/{name}")
                .WithLinuxKeyring(
                    Service, MsalCacheHelper.LinuxKeyRingDefaultCollection, "Orchard Keep",
                    new("owner", owner), new("name", name))
                .Build()));
        }
        // Each system fails in its own way: a missing library, no session bus, a keyring left locked.
        catch (Exception error)
        {
            Log.Warning($"The system's credential store is out of reach ({error.GetType().Name}).");
        }
    }
}
