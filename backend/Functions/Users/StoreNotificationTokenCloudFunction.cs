using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Connections;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Push;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>
/// "storeFCMNotificationToken": the caller's device gets the caller's push messages, and no one else's, until that
/// device signs out. Only this authenticated call binds a token: a socket that asked for it hears its pushes from now on.
/// </summary>
public sealed class StoreNotificationTokenCloudFunction(PushTokens tokens, ConnectionRegistry connections, RateLimiters limiters) : ICloudFunction
{
    public string Name => "storeFCMNotificationToken";

    public JsonNode? Call(FunctionCall call)
    {
        var token = call.BoundedText("fcmNotificationToken");
        if (!limiters.NotificationTokensPerAccount.TryTake(call.CallerId))
        {
            throw FunctionFailure.TooManyRequests("notification tokens");
        }

        tokens.Store(call.CallerId, call.SessionHash, token);
        connections.BindRequested(call.CallerId, token);
        return null;
    }
}
