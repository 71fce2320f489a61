using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.HttpOverrides;
using IPNetwork = System.Net.IPNetwork;

namespace OrchardKeep.Server;

/// <summary>Takes the client's address from the proxies that the settings trust, and from no others.</summary>
static class Forwarding
{
    /// <param name="trusted">Addresses and networks such as <c>10.0.0.0/8</c>, apart by commas or spaces.</param>
    /// <returns>Null when no proxy is trusted.</returns>
    public static ForwardedHeadersOptions? Options(string trusted)
    {
        var entries = trusted.Split([',', ';', ' '], StringSplitOptions.RemoveEmptyEntries);
        if (entries.Length == 0)
            return null;
        // Each proxy of a chain adds the address that it was reached from, so the entries are read from the last one
        // back, for as long as the one that added it is trusted.
        var options = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = null };
        options.KnownProxies.Clear();
        options.KnownIPNetworks.Clear();
        foreach (var entry in entries)
        {
            if (IPAddress.TryParse(entry, out var address))
                options.KnownProxies.Add(address);
            else if (IPNetwork.TryParse(entry, out var network))
                options.KnownIPNetworks.Add(network);
            else
                throw new ArgumentException($"The trusted proxy \"{entry}\" is neither an address nor a network.");
        }
        return options;
    }
}
