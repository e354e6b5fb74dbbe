using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Push;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>"storeFCMNotificationToken": the caller's device gets the caller's push messages, and no one else's.</summary>
public sealed class StoreNotificationTokenCloudFunction(PushTokens tokens) : ICloudFunction
{
    public string Name => "storeFCMNotificationToken";

    public JsonNode? Call(FunctionCall call)
    {
        tokens.Store(call.CallerId, call.BoundedText("fcmNotificationToken"));
        return null;
    }
}
