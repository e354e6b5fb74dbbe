using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Connections;
using Tovrin.Delvora.Backend.Push;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>
/// "storeFCMNotificationToken": the caller's device gets the caller's push messages, and no one else's. Only this
/// authenticated call binds a token: a socket that asked for it hears its pushes from now on.
/// </summary>
public sealed class StoreNotificationTokenCloudFunction(PushTokens tokens, ConnectionRegistry connections) : ICloudFunction
{
    public string Name => "storeFCMNotificationToken";

    public JsonNode? Call(FunctionCall call)
    {
        var token = call.BoundedText("fcmNotificationToken");
        tokens.Store(call.CallerId, token);
        connections.BindRequested(call.CallerId, token);
        return null;
    }
}
