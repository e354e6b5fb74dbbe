using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Social;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>"deleteFriendCallable": ends a friendship on both sides.</summary>
public sealed class DeleteFriendCloudFunction(SocialStore social) : ICloudFunction
{
    public string Name => "deleteFriendCallable";

    public JsonNode? Call(FunctionCall call)
    {
        social.DeleteFriendship(call.CallerId, call.Text("friendId"));
        return null;
    }
}
