using System.Net;
using System.Net.Sockets;

namespace Pellow.Server.Requests;

/// <summary>What counts as one address for the limits: an IPv4 address, or the /64 network of an IPv6 one, which one home holds whole.</summary>
internal static class AddressKey
{
    private const int Ipv6NetworkBytes = 8;

    public static string Of(IPAddress? address)
    {
        if (address is null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4().ToString();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(Ipv6NetworkBytes).Clear();
        return new IPAddress(bytes).ToString() + "/64";
    }
}
