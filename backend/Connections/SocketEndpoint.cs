using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Realtime;

namespace Tovrin.Delvora.Backend.Connections;

/// <summary>GET /socket with the session token: the connection for listeners and push.</summary>
public static class SocketEndpoint
{
    public static void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet("/socket", async (HttpContext context, SessionIdentity identity) =>
        {
            if (!context.WebSockets.IsWebSocketRequest)
            {
                return HttpJson.Error("Expected a WebSocket request", StatusCodes.Status400BadRequest);
            }

            string uid;
            try
            {
                uid = identity.UidOf(context.Request);
            }
            catch (AuthFailure failure)
            {
                return HttpJson.Error(failure.Message, StatusCodes.Status401Unauthorized, (int)failure.Code);
            }

            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            var services = context.RequestServices;
            var session = new SocketSession(socket, new ClientConnection(socket, uid), services.GetRequiredService<RealtimeTree>(),
                services.GetRequiredService<TreeAccessRules>(), services.GetRequiredService<UserDocuments>(),
                services.GetRequiredService<ConnectionRegistry>());
            // A stopping server drops its sockets at once, so that clients reconnect to the next one.
            var stopping = services.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
            using var ended = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, stopping);
            await session.Run(ended.Token);
            return Results.Empty;
        });
}
