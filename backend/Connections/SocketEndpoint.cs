using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Hosting;

namespace Tovrin.Delvora.Backend.Connections;

/// <summary>GET /socket with the session token: the connection for listeners and push.</summary>
public static class SocketEndpoint
{
    public static void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet("/socket", async (HttpContext context, SessionIdentity identity, SocketServices services, BackendSettings settings) =>
        {
            if (!context.WebSockets.IsWebSocketRequest)
            {
                return HttpJson.Error("Expected a WebSocket request", StatusCodes.Status400BadRequest);
            }

            Session session;
            try
            {
                session = identity.SessionOf(context.Request);
            }
            catch (AuthFailure failure)
            {
                return HttpJson.Error(failure.Message, StatusCodes.Status401Unauthorized, (int)failure.Code);
            }

            WebSocket accepted;
            try
            {
                accepted = await context.WebSockets.AcceptWebSocketAsync();
            }
            catch (InvalidOperationException)
            {
                // The server holds as many sockets as it may; the client library tries again later.
                return HttpJson.Error("Too many connections; try again later", StatusCodes.Status503ServiceUnavailable);
            }

            using var socket = accepted;
            var connection = new ClientConnection(socket, session, settings.MaxQueuedCharacters);
            if (!services.Registry.Open(connection))
            {
                socket.Abort();
                return Results.Empty;
            }

            // A session that ended while this socket was being opened was not there to be closed: it ends here.
            if (!identity.IsValid(session))
            {
                services.Registry.Remove(connection);
                socket.Abort();
                return Results.Empty;
            }

            // A stopping server drops its sockets at once, so that clients reconnect to the next one.
            var stopping = context.RequestServices.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
            using var ended = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, stopping);
            await new SocketSession(socket, connection, services).Run(ended.Token);
            return Results.Empty;
        });
}
