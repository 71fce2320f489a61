using System.Net;
using System.Net.Sockets;

namespace OrchardKeep.Backend;

/// <summary>Whom the accounts that clients create, and the data that those accounts add, are counted for.</summary>
static class Sources
{
    const int SiteBits = 48;

    /// <summary>
    /// An IPv6 source stands for its /48, the least that is given to one site, so that a site cannot count as the many
    /// networks within it; any other source stands for itself.
    /// </summary>
    public static string Site(string source)
    {
        if (!IPNetwork.TryParse(source, out var network) || network.BaseAddress.AddressFamily != AddressFamily.InterNetworkV6
            || network.PrefixLength < SiteBits)
            return source;
        var bytes = network.BaseAddress.GetAddressBytes();
        bytes.AsSpan(SiteBits / 8).Clear();
        return new IPNetwork(new IPAddress(bytes), SiteBits).ToString();
    }
}
