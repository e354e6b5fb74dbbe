using System.Net;
using System.Net.Sockets;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;
using Xunit;

namespace Tovrin.Delvora.Backend.Tests.Hosting;

/// <summary>Connections that send nothing cannot take the stand-in down, nor keep anyone else out.</summary>
public sealed class ConnectionLimitTests : IClassFixture<ConnectionLimitTests.FewConnectionsBackend>
{
    // Room for the few connections of one app instance, whose calls overlap.
    private const int PerClient = 16;
    private static readonly IPAddress Attacker = IPAddress.Parse("127.0.0.2");

    private readonly FewConnectionsBackend _backend;

    public ConnectionLimitTests(FewConnectionsBackend backend)
    {
        _backend = backend;
    }

    public sealed class FewConnectionsBackend : RunningBackend
    {
        protected override BackendSettings Adjust(BackendSettings settings) =>
            settings with { Connections = settings.Connections with { PerClient = PerClient, Total = 256, Upgraded = 64 } };
    }

    [Fact]
    public async Task Past_its_cap_a_client_address_has_its_new_connections_closed_while_another_signs_in_and_plays()
    {
        var silent = new List<Socket>();
        try
        {
            var ends = new List<Task>();
            for (var i = 0; i < 3 * PerClient; i++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(Attacker, 0));
                silent.Add(socket);
                ends.Add(Ended(socket));
            }

            await Eventually.True(() => ends.Count(end => end.IsCompleted) >= 2 * PerClient, "the connections over the cap closed");

            var bot = await OnlineBot.SignIn(_backend);
            await bot.Join(1000);
            Assert.NotNull(await bot.Call<ServerResponse>("messages", new Message(MessageType.StartPressed, bot.Id)));
            await bot.Call<object>("exitTableCallable");
        }
        finally
        {
            silent.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>Done when the server closed the connection: it reads as ended, or it was reset before its connect was seen.</summary>
    private async Task Ended(Socket socket)
    {
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, _backend.App.Address.Port);
            await socket.ReceiveAsync(new byte[16], SocketFlags.None);
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // Reset by the server, or given up by the test.
        }
    }
}
