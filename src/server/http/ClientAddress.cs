using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace OrchardKeep.Server;

/// <summary>Whom the limits of one client count: the socket's address, or the one that a trusted proxy forwarded.</summary>
static class ClientAddress
{
    const int SiteBits = 64;

    public static string Of(HttpContext context) => Of(context.Connection.RemoteIpAddress);

    /// <summary>An address of IPv6 stands for its /64, which one home or one machine is given whole.</summary>
    public static string Of(IPAddress? address)
    {
        if (address is null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4().ToString();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(SiteBits / 8).Clear();
        return new IPNetwork(new IPAddress(bytes), SiteBits).ToString();
    }
}
