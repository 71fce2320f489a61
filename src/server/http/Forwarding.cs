using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using IPNetwork = System.Net.IPNetwork;

namespace OrchardKeep.Server;

/// <summary>Takes the client's address from the proxies that the settings trust, and from no others.</summary>
static class Forwarding
{
    const int MappedBits = 96;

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
                options.KnownProxies.Add(Unmapped(address));
            else if (!IPNetwork.TryParse(entry, out var network))
                throw new ArgumentException($"\"{entry}\" is neither an address nor a network");
            else if (IsTooWide(network))
                throw new ArgumentException($"\"{entry}\" is wider than 10.0.0.0/8 or fc00::/7, and would let clients name themselves");
            else if (network.BaseAddress.IsIPv4MappedToIPv6)
                options.KnownIPNetworks.Add(new IPNetwork(network.BaseAddress.MapToIPv4(), network.PrefixLength - MappedBits));
            else
                options.KnownIPNetworks.Add(network);
        }
        return options;
    }

    /// <summary>
    /// Gives the socket's address and those that proxies forwarded in their IPv4 form where they come as IPv6 addresses that
    /// map one, as from a socket that takes both: the framework's network test takes some of those for members of IPv6
    /// networks that they are not in, such as 1.2.3.4 for one of fc00::/7, which would let them name themselves.
    /// </summary>
    public static void Unmap(HttpContext context)
    {
        if (context.Connection.RemoteIpAddress is { IsIPv4MappedToIPv6: true } remote)
            context.Connection.RemoteIpAddress = remote.MapToIPv4();
        var headers = context.Request.Headers;
        if (!headers.TryGetValue(ForwardedHeadersDefaults.XForwardedForHeaderName, out var forwarded))
            return;
        var entries = forwarded.SelectMany(value => (value ?? "").Split(',')).Select(entry => entry.Trim()).ToArray();
        var hasMapped = false;
        for (var i = 0; i < entries.Length; i++)
        {
            if (IPEndPoint.TryParse(entries[i], out var point) && point.Address.IsIPv4MappedToIPv6)
            {
                point.Address = point.Address.MapToIPv4();
                entries[i] = point.Port == 0 ? point.Address.ToString() : point.ToString();
                hasMapped = true;
            }
        }
        if (hasMapped)
            headers[ForwardedHeadersDefaults.XForwardedForHeaderName] = string.Join(", ", entries);
    }

    static IPAddress Unmapped(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    /// <summary>Wider than the widest private networks; an IPv6 network that holds mapped IPv4 addresses counts as IPv4.</summary>
    static bool IsTooWide(IPNetwork network)
    {
        if (network.BaseAddress.AddressFamily == AddressFamily.InterNetwork)
            return network.PrefixLength < 8;
        if (network.PrefixLength > MappedBits)
            return network.BaseAddress.IsIPv4MappedToIPv6 && network.PrefixLength - MappedBits < 8;
        // Compared by hand: the network's own test does not answer soundly for mapped addresses.
        var mapped = IPAddress.Any.MapToIPv6().GetAddressBytes();
        for (var bit = network.PrefixLength; bit < mapped.Length * 8; bit++)
            mapped[bit / 8] &= (byte)~(0x80 >> (bit % 8));
        return network.PrefixLength < 7 || network.BaseAddress.Equals(new IPAddress(mapped));
    }
}
