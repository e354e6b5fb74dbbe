using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Push;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>"removeFCMNotificationToken": the device stops getting the caller's push messages; another user's binding stays.</summary>
public sealed class RemoveNotificationTokenCloudFunction(PushTokens tokens) : ICloudFunction
{
    public string Name => "removeFCMNotificationToken";

    public JsonNode? Call(FunctionCall call)
    {
        tokens.Remove(call.CallerId, call.BoundedText("fcmNotificationToken"));
        return null;
    }
}
