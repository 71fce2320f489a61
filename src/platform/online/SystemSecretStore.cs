using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace OrchardKeep.Platform;

/// <summary>The system's credential store: the keychain, the keyring, or data protected for the user.</summary>
/// <param name="owner">Keeps apart the secrets of several homes of one user.</param>
sealed class SystemSecretStore(string folder, string owner) : ISecretStore
{
    const string Service = "OrchardKeep";

    public string? Read(string name) => Open(name).ReadData() is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public void Write(string name, string secret) => Open(name).WriteData(Encoding.UTF8.GetBytes(secret));

    Storage Open(string name) => Storage.Create(new StorageCreationPropertiesBuilder(name + ".protected", folder)
        .WithMacKeyChain(Service, $"{owner}/{name}")
        .WithLinuxKeyring(
            Service, MsalCacheHelper.LinuxKeyRingDefaultCollection, "Orchard Keep", new("owner", owner), new("name", name))
        .Build());
}
