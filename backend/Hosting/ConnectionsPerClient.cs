/*
 * Counts the open connections of each remote address and aborts a new one past the limit; Guard
 * pairs TryOpen and Closed around a connection's whole life, and both change the dictionary under
 * one lock.
 */
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>Closes a new connection of a client address that already holds as many as it may.</summary>
public sealed class ConnectionsPerClient(int limit)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<IPAddress, int> _open = [];

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        var client = (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;
        if (!TryOpen(client))
        {
            connection.Abort();
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Closed(client);
        }
    };

    private bool TryOpen(IPAddress client)
    {
        lock (_lock)
        {
            // Check and increment share the lock: with a limit of 2 and one open, two simultaneous
            // arrivals cannot both get in.
            var open = _open.GetValueOrDefault(client);
            if (open >= limit)
            {
                return false;
            }

            _open[client] = open + 1;
            return true;
        }
    }

    private void Closed(IPAddress client)
    {
        lock (_lock)
        {
            // Removing the entry at zero keeps addresses without connections from piling up.
            if (--_open[client] == 0)
            {
                _open.Remove(client);
            }
        }
    }
}
