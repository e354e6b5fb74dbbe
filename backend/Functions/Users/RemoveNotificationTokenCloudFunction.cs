using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Push;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>"removeFCMNotificationToken": the device stops receiving the caller's pushes.</summary>
public sealed class RemoveNotificationTokenCloudFunction(PushTokens tokens) : ICloudFunction
{
    public string Name => "removeFCMNotificationToken";

    public JsonNode? Call(FunctionCall call)
    {
        tokens.Remove(call.CallerId, PushTokenArgument.Of(call));
        return null;
    }
}
