/*
 * Checks how the client's messaging socket retries and what it logs in two cases: a server that
 * accepts and closes connections, and a session signed out by a second client. The first runs
 * against the private DroppingServer on a loopback port, the second against the shared StandIn.
 * Both open a LogCapture before the client starts, so that early lines are caught, and then wait
 * on conditions because the socket works in the background.
 */
using System.Net;
using System.Net.Sockets;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Tests.Foundation.Log;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.Tests.Online.Transport;

/// <summary>The client's one socket when its backend goes, and when the backend ends its session.</summary>
[Collection(GlobalLogCollection.Name)]
public sealed class BackendSocketTests(StandIn standIn) : IClassFixture<StandIn>
{
    private static readonly TimeSpan Guard = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task A_backend_that_drops_every_connection_is_tried_again_and_again_with_one_log_line()
    {
        using var log = new LogCapture();
        using var dropping = new DroppingServer();
        var client = new BackendService(new BackendClientSettings(dropping.Address, Path.Combine(Path.GetTempPath(), "delvora-socket", Guid.NewGuid().ToString("N"))));

        client.Messaging.Initialize();
        await Eventually.True(() => Lines(log).Any(line => line.Contains("Backend unreachable", StringComparison.Ordinal)), "the outage logged", Guard);
        // Read only after the outage is logged, so the further tries are counted from there: with
        // 2 tries so far, the wait is for 6.
        var tries = dropping.Tries;
        await Eventually.True(() => dropping.Tries >= tries + 4, "more tries after the first", Guard);
        await client.Auth.SignOutAsync();

        // The filter takes in any line with "Backend ", so a second outage line written by the
        // retries would fail here.
        Assert.Single(Lines(log), line => line.Contains("Backend ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_session_the_backend_ended_is_not_tried_again()
    {
        using var log = new LogCapture();
        var signedIn = standIn.NewClient("ended");
        await signedIn.Auth.SignInAnonymouslyAsync().Within();
        signedIn.Messaging.Initialize();
        // The same session on a second start of the profile, signed out there: the server ends it and closes its sockets.
        var elsewhere = standIn.NewClient("ended");
        await elsewhere.SetUp().Within();
        await elsewhere.Auth.SignOutAsync().Within();

        await Eventually.True(() => Lines(log).Any(line => line.Contains("refused the session", StringComparison.Ordinal)), "the ended session refused");
        Assert.DoesNotContain(Lines(log), line => line.Contains("trying again", StringComparison.Ordinal));
    }

    /// <summary>
    /// Copies the lines under the lock on the list itself, so the callers' queries run on a
    /// snapshot while the client may still be logging.
    /// </summary>
    private static string[] Lines(LogCapture log)
    {
        lock (log.Lines)
            return [.. log.Lines];
    }

    /// <summary>Takes each connection and closes it at once, as a backend going down does.</summary>
    private sealed class DroppingServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, which is why Address reads it back from the
        /// started listener.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private int _tries;

        public DroppingServer()
        {
            _listener.Start();
            _ = Task.Run(Accept);
        }

        public Uri Address => new("http://127.0.0.1:" + ((IPEndPoint)_listener.LocalEndpoint).Port + "/");

        public int Tries => Volatile.Read(ref _tries);

        /// <summary>
        /// Stopping the listener makes the pending accept throw, and the filter in Accept turns
        /// that into the normal end of the loop.
        /// </summary>
        public void Dispose() => _listener.Stop();

        private async Task Accept()
        {
            try
            {
                while (true)
                {
                    // The using closes the connection at the end of the pass, right after the try
                    // is counted.
                    using var socket = await _listener.AcceptSocketAsync();
                    Interlocked.Increment(ref _tries);
                }
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // Stopped.
            }
        }
    }
}
