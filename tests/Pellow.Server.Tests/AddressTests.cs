/*
 * Checks that an IPv4 address is its own key, even when mapped into IPv6, while IPv6 addresses
 * share a key when their first 64 bits agree.
 */
using System.Net;
using Pellow.Server.Requests;

namespace Pellow.Server.Tests;

public class AddressTests
{
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::/64")]
    public void AnIpv6AddressCountsByItsNetwork(string address, string key) => Assert.Equal(key, AddressKey.Of(IPAddress.Parse(address)));
}
