/*
 * Lowers the backend's cap on upgraded connections to two, opens that many WebSockets and tries
 * one more. The extra one must fail during the handshake with status 503, and afterwards a socket
 * opened earlier must still deliver a document report.
 */
using System.Net.WebSockets;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Tests.Support;
using Xunit;

namespace Tovrin.Delvora.Backend.Tests.Hosting;

/// <summary>Sockets are counted apart from the other connections, and past their cap a new one is refused cleanly.</summary>
public sealed class SocketLimitTests : IClassFixture<SocketLimitTests.FewSocketsBackend>
{
    private const int Sockets = 2;

    private readonly FewSocketsBackend _backend;

    public SocketLimitTests(FewSocketsBackend backend)
    {
        _backend = backend;
    }

    public sealed class FewSocketsBackend : RunningBackend
    {
        /// <summary>
        /// Nested with expressions replace the one limit and keep the other connection settings.
        /// </summary>
        protected override BackendSettings Adjust(BackendSettings settings) =>
            settings with { Connections = settings.Connections with { Upgraded = Sockets } };
    }

    [Fact]
    public async Task Past_the_socket_cap_a_new_socket_is_refused_with_503_and_the_open_ones_are_served_on()
    {
        using var player = await RawClient.Anonymous(_backend.App.Address);
        // Kept open until the end, as the cap is only reached while both are held.
        var open = new List<RawSocket>();
        for (var i = 0; i < Sockets; i++)
        {
            open.Add(await player.OpenSocket());
        }

        var refused = await Assert.ThrowsAsync<WebSocketException>(() => player.OpenSocket());
        // Registered after the refusal, to show that it did not disturb an open socket.
        await open[0].ListenToDocument(1, player.Uid);

        Assert.Contains("'503'", refused.Message, StringComparison.Ordinal);
        await Eventually.True(() => open[0].For(1).Any(report => report["event"]?.GetValue<string>() == "document"), "the document");
        foreach (var socket in open)
        {
            await socket.DisposeAsync();
        }
    }
}
