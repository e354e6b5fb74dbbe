/*
 * Runs the backend's web server: Kestrel on loopback with its connection limits, the registered
 * services, and the endpoints for auth, functions, database and sockets. The constructor is
 * private, so callers go through StartAsync, which returns only once the server is listening and
 * its real address is written to the shared ServerAddress singleton. Address reads that same
 * singleton. The owner then awaits WaitForShutdown and disposes the instance, which stops the
 * server before releasing it.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Connections;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Realtime;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>The stand-in as one web application on the loopback address.</summary>
public sealed class BackendApp : IAsyncDisposable
{
    private readonly WebApplication _app;

    private BackendApp(WebApplication app)
    {
        _app = app;
    }

    /// <summary>The address it answers on, known once it has started (port 0 picks a free one).</summary>
    public Uri Address => Services.GetRequiredService<ServerAddress>().Base;

    public IServiceProvider Services => _app.Services;

    public static Task<BackendApp> StartAsync(BackendSettings settings, CancellationToken cancellation = default) =>
        StartAsync(settings, _ => { }, cancellation);

    /// <summary>Starts it with some of its services replaced, as a test gives it a clock or a password hasher of its own.</summary>
    public static async Task<BackendApp> StartAsync(BackendSettings settings, Action<IServiceCollection> replace, CancellationToken cancellation = default)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(options =>
        {
            var connections = settings.Connections;
            var perClient = new ConnectionsPerClient(connections.PerClient);
            // The guard wraps the whole connection below HTTP, so one that becomes a web socket
            // keeps its place in the client's count until it closes.
            options.Listen(IPAddress.Loopback, settings.Port, listen => listen.Use(perClient.Guard));
            options.Limits.MaxRequestBodySize = settings.MaxPayloadBytes;
            options.Limits.MaxConcurrentConnections = connections.Total;
            options.Limits.MaxConcurrentUpgradedConnections = connections.Upgraded;
            options.Limits.RequestHeadersTimeout = connections.RequestHeadersTimeout;
            options.Limits.KeepAliveTimeout = connections.KeepAliveTimeout;
        });
        BackendServices.Add(builder.Services, settings);
        // Must come after the defaults: the container resolves a single service to its last
        // registration, so a test's clock placed earlier would lose to TimeProvider.System.
        replace(builder.Services);
        var app = builder.Build();
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.FromSeconds(30) });
        AuthEndpoints.Map(app);
        FunctionEndpoints.Map(app);
        DatabaseEndpoints.Map(app);
        SocketEndpoint.Map(app);
        await app.StartAsync(cancellation);
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        // With port 0 the port really bound, say 49731, can be read only after the start; until
        // this line ServerAddress holds its default, which names no port.
        app.Services.GetRequiredService<ServerAddress>().Base = new Uri(address.Replace("[::]", "127.0.0.1", StringComparison.Ordinal) + "/");
        return new BackendApp(app);
    }

    public Task WaitForShutdown() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
