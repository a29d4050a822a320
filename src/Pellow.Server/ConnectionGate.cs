using System.Net;
using Microsoft.AspNetCore.Connections;
using Pellow.Server.Requests;

namespace Pellow.Server;

/// <summary>Closes a new connection at once when its address has as many open as it may; an IPv6 address counts by its /64.</summary>
internal sealed class ConnectionGate(int perAddress)
{
    private readonly Dictionary<string, int> open = [];
    private readonly Lock gate = new();

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        var address = AddressKey.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (!TryEnter(address))
            return;
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(address);
        }
    };

    private bool TryEnter(string address)
    {
        lock (gate)
        {
            var count = open.GetValueOrDefault(address);
            if (count >= perAddress)
                return false;
            open[address] = count + 1;
            return true;
        }
    }

    private void Leave(string address)
    {
        lock (gate)
        {
            if (open[address] > 1)
                open[address]--;
            else
                open.Remove(address);
        }
    }
}
