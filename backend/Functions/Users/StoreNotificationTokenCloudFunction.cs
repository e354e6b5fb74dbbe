using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Push;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>"storeFCMNotificationToken": this device's pushes go to the caller from now on.</summary>
public sealed class StoreNotificationTokenCloudFunction(PushTokens tokens) : ICloudFunction
{
    public string Name => "storeFCMNotificationToken";

    public JsonNode? Call(FunctionCall call)
    {
        tokens.Store(call.CallerId, PushTokenArgument.Of(call));
        return null;
    }
}
